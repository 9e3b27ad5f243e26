namespace Quorvane.Game.Player;

/// <summary>Keeps the layers around the player from touching what they shouldn't.</summary>
public sealed class CharacterLayers : Component
{
    protected override void OnCreate()
    {
        var matrix = World.Physics.Matrix;
        matrix.Restrict(Layers.HUD, LayerMask.None);
        matrix.Restrict(Layers.InteractableHudsDetector, LayerMask.Of(Layers.HUD));
        matrix.Set(Layers.IgnoreCharacters, Layers.Player, touch: false);
        matrix.Set(Layers.IgnoreCharacters, Layers.Enemy, touch: false);
    }
}
