/*
 * Collectable.Collect finds this through IOnCollect and calls it after its own event and any
 * deactivation, so the achieve is sent even from an object just made inactive.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when its collectable is collected.</summary>
public sealed class AchieveEventOnCollect : Component, IOnCollect
{
    [CheckableEvent(Achieves = true)] public string eventToAchieve = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnCollect() => checkableEventsProvider.Achieve(eventToAchieve, achieveEventJustOnce);
}
