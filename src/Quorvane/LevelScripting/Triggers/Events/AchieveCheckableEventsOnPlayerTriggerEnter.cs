using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>Achieves each of several events that is not achieved yet, in order, when the player walks in.</summary>
public sealed class AchieveCheckableEventsOnPlayerTriggerEnter : PlayerTrigger
{
    [CheckableEvent(Achieves = true)] public List<string> eventsToAchieveNames = [];

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnPlayerEnter(IPlayer player) =>
        eventsToAchieveNames.ForEach(name => checkableEventsProvider.Achieve(name, justOnce: true));
}
