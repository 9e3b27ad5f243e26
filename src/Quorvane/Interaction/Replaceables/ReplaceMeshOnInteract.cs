namespace Quorvane.Game.Interaction;

/// <summary>Gives the held item its second look.</summary>
public sealed class ReplaceMeshOnInteract : HeldItemOnInteract
{
    protected override void Respond() => Player.HeldItem?.Get<IReplaceable>()?.Replace();
}
