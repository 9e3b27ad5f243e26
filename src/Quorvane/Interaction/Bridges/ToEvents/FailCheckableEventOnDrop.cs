/*
 * Sends a fail to the events provider under the authored name each time the drop response runs,
 * and keeps no state of its own.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Fails an event when its item is dropped.</summary>
public sealed class FailCheckableEventOnDrop : OnDrop
{
    [CheckableEvent(Achieves = true)] public string eventToFailOnDropName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnDrop() => checkableEventsProvider.Fail(eventToFailOnDropName);
}
