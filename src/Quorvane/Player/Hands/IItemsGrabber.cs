using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>
/// The player's hand, which holds at most one item. A call that meets a running take or drop is ignored.
/// </summary>
public interface IItemsGrabber
{
    event Action<IGrabbable>? OnItemGrabbed;

    /// <summary>Raised as a drop begins, while the item is still in the hand.</summary>
    event Action? OnItemDropped;

    bool CarryingItem { get; }

    IGrabbable? CurrentItem { get; set; }

    bool CanGrab { get; set; }

    /// <summary>Drops what is in the hand first.</summary>
    Task GrabItem(IGrabbable itemGrabbable, CancellationToken cancellationToken = default);

    /// <summary>Drops with the arms' animation.</summary>
    Task DropItem(CancellationToken cancellationToken);

    /// <summary>Drops at once, even during a take: the task is complete when it is returned.</summary>
    Task DropItem();

    /// <summary>Lets go of an item that is used up, and hides it.</summary>
    void OnConsumeItem();
}
