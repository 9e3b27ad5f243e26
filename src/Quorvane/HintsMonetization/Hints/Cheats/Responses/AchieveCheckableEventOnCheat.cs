/*
 * Achieves a named checkable event as a consequence of the cheat, within the call, so the task it
 * returns is already complete.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Data.Progression.Cheat;

public class AchieveCheckableEventOnCheat : Component, IOnCheat
{
    [CheckableEvent] public string eventToAchieveOnCheatName = "";

    /// <summary>Spares the listeners a second achieve.</summary>
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        // The flag is handed on with the name; nothing is checked here first.
        checkableEventsProvider.Achieve(eventToAchieveOnCheatName, achieveEventJustOnce);
        return Task.CompletedTask;
    }
}
