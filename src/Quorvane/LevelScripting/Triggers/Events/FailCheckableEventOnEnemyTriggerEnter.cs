/*
 * Turns an enemy's entry into the trigger into a failure of the named event, through the injected
 * events provider.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Fails an achieved event when an enemy walks in.</summary>
public sealed class FailCheckableEventOnEnemyTriggerEnter : Component, ITriggerEnterListener
{
    [CheckableEvent(Achieves = true)] public string eventToFailName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public void OnTriggerEnter(Collider other)
    {
        // A collider that carries no enemy leaves the event as it was.
        if (other.Enemy is not null)
            checkableEventsProvider.Fail(eventToFailName, justOnce: true);
    }
}
