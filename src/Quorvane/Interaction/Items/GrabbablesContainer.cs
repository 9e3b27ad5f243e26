/*
 * Keeps the list of items in step with two sources: the detector, which reports arrivals and
 * departures, and the player's grabber, which reports what was taken. Both ways off the list go
 * through RemoveIfListed, so an item that is grabbed and then leaves the volume is announced as
 * removed only once. Add and Remove change the list before they raise their event, so listeners
 * see the new state.
 */
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// The items in a detector's volume, in order of arrival. One that the player takes is off the list at once.
/// </summary>
public sealed class GrabbablesContainer : Component, IObjectContainer<IGrabbable>
{
    [Required] public GrabbablesDetector detector = null!;

    [Inject] private IPlayer player = null!;

    public event Action<IGrabbable>? OnAddedItem;

    public event Action<IGrabbable>? OnRemovedItem;

    public List<IGrabbable> Objects { get; set; } = [];

    public void Add(IGrabbable item)
    {
        Log.Info($"Add grabbable {item.ItemIdentifier}");
        Objects.Add(item);
        OnAddedItem?.Invoke(item);
    }

    /// <summary>
    /// Raises the event even if the item wasn't listed; RemoveIfListed is the way in that checks
    /// first.
    /// </summary>
    public void Remove(IGrabbable item)
    {
        Log.Info($"Remove grabbable {item.ItemIdentifier}");
        Objects.Remove(item);
        OnRemovedItem?.Invoke(item);
    }

    protected override void OnCreate()
    {
        var itemsGrabber = player.ItemsGrabber;
        Listen(() => detector.OnObjectDetected += OnDetected, () => detector.OnObjectDetected -= OnDetected);
        Listen(() => detector.OnObjectUndetected += OnUndetected, () => detector.OnObjectUndetected -= OnUndetected);
        Listen(() => itemsGrabber.OnItemGrabbed += RemoveIfListed, () => itemsGrabber.OnItemGrabbed -= RemoveIfListed);
    }

    private void OnDetected(IGrabbable item)
    {
        Log.Info("On Detect Grabbable en Grabbables Container");
        // An item with several colliders can be reported once for each, and must be listed only
        // once.
        if (!Objects.Contains(item))
            Add(item);
    }

    private void OnUndetected(IGrabbable item)
    {
        Log.Info("On UNDetect Grabbable en Grabbables Container");
        RemoveIfListed(item);
    }

    private void RemoveIfListed(IGrabbable item)
    {
        if (Objects.Contains(item))
            Remove(item);
    }
}
