using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>Achieves an event when the player walks in; "just once" spares it while the event stays achieved.</summary>
public sealed class AchieveCheckableEventOnPlayerTriggerEnter : PlayerTrigger
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCheatName = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnPlayerEnter(IPlayer player) =>
        checkableEventsProvider.Achieve(eventToAchieveOnCheatName, justOnce: achieveEventJustOnce);
}
