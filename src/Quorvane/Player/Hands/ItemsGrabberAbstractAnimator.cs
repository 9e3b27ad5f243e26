using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>The base of the two ways in which an item comes into the hand.</summary>
public abstract class ItemsGrabberAbstractAnimator : Component, IItemsGrabberAnimator
{
    [Required] public Transform playerHandTransform = null!;

    public event Action? OnItemToHand;

    public event Action? OnDropItem;

    public abstract Task DoGrabAnimation(IGrabbable itemGrabbable, CancellationToken cancellationToken);

    public abstract Task DoDropAnimation(CancellationToken cancellationToken);

    public virtual void DoIdle() { }

    public virtual void ShowItem() { }

    protected void RaiseItemToHand() => OnItemToHand?.Invoke();

    protected void RaiseDropItem() => OnDropItem?.Invoke();
}
