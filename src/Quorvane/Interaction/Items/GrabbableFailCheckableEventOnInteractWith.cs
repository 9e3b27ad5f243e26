using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Names an event to fail when a response takes this item from the hand and puts it somewhere.</summary>
public sealed class GrabbableFailCheckableEventOnInteractWith : Component
{
    [CheckableEvent(Achieves = true)] public string eventToFailName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void FailEvent() => checkableEventsProvider.Fail(eventToFailName);
}
