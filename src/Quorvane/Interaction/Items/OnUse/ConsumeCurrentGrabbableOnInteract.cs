namespace Quorvane.Game.Interaction;

/// <summary>Uses up the held item.</summary>
public sealed class ConsumeCurrentGrabbableOnInteract : HeldItemOnInteract
{
    /// <summary>Removes this response once it has met an item, so that later uses cost nothing.</summary>
    public bool consumeOnce;

    protected override void Respond()
    {
        if (Player.HeldItem is not { } item)
            return;

        item.Get<IConsumable>()?.Consume(deleteObject: true);
        if (consumeOnce)
            DestroyComponent();
    }
}
