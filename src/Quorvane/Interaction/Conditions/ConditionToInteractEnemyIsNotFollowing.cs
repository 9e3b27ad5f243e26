using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;

namespace Quorvane.Game.Interaction;

/// <summary>Met unless a living enemy is chasing the player. The event settings play no part.</summary>
public sealed class ConditionToInteractEnemyIsNotFollowing : ConditionToInteract
{
    [Required] public SceneObject enemy = null!;

    protected override bool ConditionIsMet()
    {
        if (enemy.Get<IEnemyFollowPlayerBehaviour>() is { } chase && enemy.Get<IKillable>() is { } killable)
            return !chase.FollowingPlayer || !killable.IsAlive;

        Log.Error("Enemy without following or killable in condition");
        return true;
    }
}
