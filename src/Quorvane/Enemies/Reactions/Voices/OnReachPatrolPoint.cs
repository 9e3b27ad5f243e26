using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Reacts as the enemy begins to idle at a waypoint.</summary>
public abstract class OnReachPatrolPoint : Component
{
    protected override void OnStart() => this.ListenTo<IEnemyPatrolBehaviour>(
        patrolBehaviour => patrolBehaviour.OnReachPatrolWaypoint += DoOnReachPatrolPoint,
        patrolBehaviour => patrolBehaviour.OnReachPatrolWaypoint -= DoOnReachPatrolPoint);

    protected abstract void DoOnReachPatrolPoint();
}
