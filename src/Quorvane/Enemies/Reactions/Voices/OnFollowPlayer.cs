/*
 * Subscribes in OnStart and leaves the answer to DoOnFollowPlayer. A subclass that overrides
 * OnStart must call the base, or the event won't reach it.
 */
using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Reacts as the enemy sets off after the player.</summary>
public abstract class OnFollowPlayer : Component
{
    protected override void OnStart() => this.ListenTo<IEnemyFollowPlayerBehaviour>(
        followPlayerBehaviour => followPlayerBehaviour.OnStartFollowingPlayer += DoOnFollowPlayer,
        followPlayerBehaviour => followPlayerBehaviour.OnStartFollowingPlayer -= DoOnFollowPlayer);

    protected abstract void DoOnFollowPlayer();
}
