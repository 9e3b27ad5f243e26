/*
 * Makes its one provider call synchronously inside Apply, so feedback that includes this effect
 * has no waiting to do for it.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Fails an event that is achieved.</summary>
public sealed class ConditionToInteractFailEventEffect : InstantConditionEffect
{
    [CheckableEvent(Achieves = true)] public string failEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void Apply() => checkableEventsProvider.Fail(failEventName, justOnce: true);
}
