/*
 * Makes its one provider call synchronously inside Apply, so the event has been dealt with before
 * the feedback call returns its completed task.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event that isn't achieved yet.</summary>
public sealed class ConditionToInteractAchieveEventEffect : InstantConditionEffect
{
    [CheckableEvent(Achieves = true)] public string achieveEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void Apply() => checkableEventsProvider.Achieve(achieveEventName, justOnce: true);
}
