using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Achieves an event when something of a tag comes in; "once" spares it while it stays achieved.</summary>
public sealed class AchieveCheckableEventOnTagTriggerEnter : Component, ITriggerEnterListener
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveName = "";
    [Tag] public string tagToCheck = "";
    public bool achieveOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(tagToCheck))
            checkableEventsProvider.Achieve(eventToAchieveName, justOnce: achieveOnce);
    }
}
