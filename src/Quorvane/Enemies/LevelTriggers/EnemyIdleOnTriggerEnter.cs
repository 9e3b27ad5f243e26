using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Stops the enemy that walks in, unless it is chasing the player.</summary>
public sealed class EnemyIdleOnTriggerEnter : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<IEnemyFollowPlayerBehaviour>() is not { FollowingPlayer: true })
            other.Owner.GetInParents<IEnemyAnimator>()?.EnemyWalker?.StopAbility();
    }
}
