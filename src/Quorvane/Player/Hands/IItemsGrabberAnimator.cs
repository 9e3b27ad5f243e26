using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>Plays the hand's motions, and says at which moment an item changes hands.</summary>
public interface IItemsGrabberAnimator
{
    event Action? OnItemToHand;

    event Action? OnDropItem;

    Task DoGrabAnimation(IGrabbable itemGrabbable, CancellationToken cancellationToken);

    Task DoDropAnimation(CancellationToken cancellationToken);

    void DoIdle();

    void ShowItem();
}
