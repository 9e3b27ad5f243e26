/*
 * Begins the check by running with open eyes and sets no destination, so the enemy keeps the one
 * it already had. Turning to newer noises and pausing on arrival come from CheckLocationBehaviour.
 */
namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Checks a noise at a run, with open eyes.</summary>
public sealed class EnemyAggressiveGoToCheckLocationBehaviour
    : CheckLocationBehaviour, IEnemyAggressiveGoToCheckLocationBehaviour
{
    public override State MyState => State.AggressiveGoToCheckLocation;

    public override bool IsAgressiveBehaviour => true;

    protected override Task Begin(CancellationToken cancellationToken)
    {
        enemyAnimator.StartWalking(run: true);
        OpenEyes();
        return Task.CompletedTask;
    }
}
