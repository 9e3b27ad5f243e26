/*
 * StateHolds asks the events provider at each read and stores nothing, so the answer follows the
 * event if that is failed later.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Met while a checkable event is achieved.</summary>
public class ConditionToInteract : StateConditionToInteract
{
    [CheckableEvent] public string mandatoryPreviousEventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override bool StateHolds => checkableEventsProvider.IsAchieved(mandatoryPreviousEventName);
}
