/*
 * Asks the provider about each listed event name whenever the state is read, and keeps no result
 * of its own. A switch's configurator may replace the whole list.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Maze.Game;

/// <summary>Holds while all of a list of checkable events are achieved.</summary>
public sealed class ConditionToInteractMultiple : StateConditionToInteract, IAchieveEventsConfigurable
{
    [CheckableEvent] public List<string> mandatoryPreviousEventNames = [];

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public List<string> EventToAchieveNames
    {
        set => mandatoryPreviousEventNames = value;
    }

    /// <summary>
    /// TrueForAll is true for an empty list, so with no names the condition holds.
    /// </summary>
    protected override bool StateHolds => mandatoryPreviousEventNames.TrueForAll(checkableEventsProvider.IsAchieved);

    protected override void OnStateFound() { }
}
