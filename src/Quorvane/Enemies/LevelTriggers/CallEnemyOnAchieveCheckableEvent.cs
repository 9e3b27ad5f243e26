using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Calls the enemy on its object out of its enclosure when a checkable event is achieved.</summary>
public abstract class CallEnemyOnAchieveCheckableEvent : CheckableEventReactor
{
    protected abstract Vector3 Destination { get; }

    protected override void EventCheckableOnAchieve() => Owner.Get<IEnclosableEnemy>()?.CallToPosition(Destination);
}
