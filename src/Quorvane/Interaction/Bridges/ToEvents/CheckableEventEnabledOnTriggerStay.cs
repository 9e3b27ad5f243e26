/*
 * Translates the volume's enter and exit callbacks into an achieve and a fail of one event, for
 * colliders that belong to the player. It keeps no state: the provider holds whether the event is
 * achieved.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Keeps an event achieved while the player is inside its trigger volume.</summary>
public sealed class CheckableEventEnabledOnTriggerStay : Component, ITriggerEnterListener, ITriggerExitListener
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnTriggerStay = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        // The search climbs the parents, so a collider on a child object of the player counts as
        // the player.
        if (other.Owner.GetInParents<IPlayer>() is not null)
            checkableEventsProvider.Achieve(eventToAchieveOnTriggerStay);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.GetInParents<IPlayer>() is not null)
            checkableEventsProvider.Fail(eventToAchieveOnTriggerStay);
    }
}
