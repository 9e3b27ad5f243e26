/*
 * Passes each impact that the object's Collisionable reports to the events provider as an achieve.
 * Collisionable filters first, so an impact below its minimum speed, or before its
 * fireEventsEnabled is set, achieves nothing.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event when its object reports an impact.</summary>
public sealed class AchieveCheckableEventOnCollision : OnCollision
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnCollisionName = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public override void DoOnCollision(Collision collision) =>
        checkableEventsProvider.Achieve(eventToAchieveOnCollisionName, achieveEventJustOnce);
}
