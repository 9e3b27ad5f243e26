using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Achieves an event when an enemy walks in; "once" spares it while the event stays achieved.</summary>
public sealed class AchieveCheckableEventOnEnemyTriggerEnter : Component, ITriggerEnterListener
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveName = "";
    public bool achieveOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Enemy is not null)
            checkableEventsProvider.Achieve(eventToAchieveName, justOnce: achieveOnce);
    }
}
