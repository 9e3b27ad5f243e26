/*
 * Fails a named checkable event as a consequence of the cheat, the counterpart of
 * AchieveCheckableEventOnCheat.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Data.Progression.Cheat;

public class FailCheckableEventOnCheat : Component, IOnCheat
{
    /// <summary>The event to fail.</summary>
    [CheckableEvent] public string eventToAchieveOnCheatName = "";

    /// <summary>Fails it only if it is achieved.</summary>
    public bool failEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        // Done before the method returns, so the event is handled before DoOnCheatConsequences
        // starts the next consequence.
        checkableEventsProvider.Fail(eventToAchieveOnCheatName, failEventJustOnce);
        return Task.CompletedTask;
    }
}
