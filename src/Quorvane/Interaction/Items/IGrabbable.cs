using Quorvane.Data;

namespace Quorvane.Game.Interaction;

/// <summary>An item that the player can carry. Which item is in hand, and when, is for the hand to decide.</summary>
public interface IGrabbable : IComponent
{
    /// <summary>The item has reached the hand.</summary>
    event Action? OnGrab;

    /// <summary>The item has been released.</summary>
    event Action? OnDrop;

    IItemData? ItemData { get; }

    /// <summary>The name by which recipes, conditions and hints know the item.</summary>
    string? ItemIdentifier { get; }

    /// <summary>What is carried; usually the item's root.</summary>
    Transform ItemTransform { get; set; }

    /// <summary>Its local pose is the item's pose in the hand.</summary>
    Transform? OffsetOnGrab { get; set; }

    /// <summary>The clips that the arms play while they hold this item.</summary>
    ClipOverrides? ItemAnimator { get; }

    bool CanDrop { get; }

    /// <summary>
    /// Flies the item into the hand; with <paramref name="inactiveOnGrab"/> puts it there at once, hidden.
    /// </summary>
    Task ItemToHand(Transform handTransform, bool inactiveOnGrab, CancellationToken cancellationToken = default);

    void Drop(Transform releasePosition, Vector3 dropDirection);

    /// <summary>Tells the item's grab responses; what hiding means is up to them.</summary>
    void Hide();

    void Show();
}
