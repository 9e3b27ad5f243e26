using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>No arms: the item glides into the hand, and leaves it at once.</summary>
public sealed class ItemsGrabberEasyAnimator : ItemsGrabberAbstractAnimator
{
    public override async Task DoGrabAnimation(IGrabbable itemGrabbable, CancellationToken cancellationToken)
    {
        await itemGrabbable.ItemToHand(playerHandTransform, inactiveOnGrab: false, cancellationToken);
        RaiseItemToHand();
    }

    public override Task DoDropAnimation(CancellationToken cancellationToken)
    {
        RaiseDropItem();
        return Task.CompletedTask;
    }
}
