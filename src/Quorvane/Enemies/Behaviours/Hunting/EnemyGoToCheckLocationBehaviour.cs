/*
 * Starts the enemy at a walk, never a run, when its state begins; the destination is not sent from
 * here.
 */
namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Checks a noise at a walk.</summary>
public class EnemyGoToCheckLocationBehaviour : CheckLocationBehaviour, IEnemyGoToCheckLocationBehaviour
{
    public override State MyState => State.GoToCheckLocation;

    protected override Task Begin(CancellationToken cancellationToken)
    {
        enemyAnimator.StartWalking(run: false);
        return Task.CompletedTask;
    }
}
