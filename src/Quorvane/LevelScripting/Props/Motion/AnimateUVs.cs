namespace Quorvane.Game.Environment;

/// <summary>Scrolls a material's texture upwards, as water flows: every surface of that material moves with it.</summary>
public sealed class AnimateUVs : Component
{
    /// <summary>Texture heights a second; below 0 it scrolls down.</summary>
    public float y;

    [Required] public Material riversMat = null!;

    protected override void OnFrame() =>
        World.Stage.SetTextureOffset(riversMat, new Vector2(0, Clock.Time * y % 1));
}
