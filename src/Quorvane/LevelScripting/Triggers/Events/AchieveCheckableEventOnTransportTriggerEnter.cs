using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Achieves an event each time a transport comes in, if an earlier one is achieved where asked.</summary>
public sealed class AchieveCheckableEventOnTransportTriggerEnter : Component, ITriggerEnterListener
{
    [CheckableEvent(Achieves = true)] public string eventToAchieve = "";
    public bool previousCondition = true;
    [CheckableEvent] public string previousEvent = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Transport is null || (previousCondition && !checkableEventsProvider.IsAchieved(previousEvent)))
            return;

        checkableEventsProvider.Achieve(eventToAchieve);
    }
}
