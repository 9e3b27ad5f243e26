/*
 * Walks a character to a place handed over through SetNextDestination, which only stores it;
 * DoOnTargetReached gives the stored place to WalkOnTo once the current walk ends. Seeing the
 * player closes the eyes, awaits the fright and then asks GetNextState where to go; Begin opens
 * the eyes again.
 */
using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>
/// A character on its way to the place that it was last handed. The sight of the player frightens it.
/// </summary>
public sealed class NPCGoToCheckLocationBehaviour
    : EnemyBehaviour, IEnemyGoToCheckLocationBehaviour, IDestinationSettable, IScary
{
    private Transform? nextDestination;
    private bool gettingScared;

    public override State MyState => State.GoToCheckLocation;

    public void SetNextDestination(Transform destinationTransform) => nextDestination = destinationTransform;

    public override Task<State> DoOnTargetReached(CancellationToken cancellationToken) => WalkOnTo(nextDestination);

    public override async Task<State> DoOnSeePlayer(CancellationToken cancellationToken)
    {
        CloseEyes();
        await GetScared(cancellationToken);
        return GetNextState(Transition.SeePlayer);
    }

    public async Task GetScared(CancellationToken cancellationToken)
    {
        // A call during a fright returns at once, without waiting for the running one.
        if (gettingScared)
            return;

        gettingScared = true;
        try
        {
            await enemyAnimator.SeePlayerReaction(cancellationToken);
        }
        finally
        {
            // Cancellation and failure pass here too; a flag left set would block later frights.
            gettingScared = false;
        }
    }

    protected override Task Begin(CancellationToken cancellationToken)
    {
        enemyAnimator.StartWalking(run: false);
        OpenEyes();
        return Task.CompletedTask;
    }
}
