/*
 * Keeps a resting enemy on its feet, walking between places. An arrival walks on to the place last
 * handed in, which is kept until another replaces it.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Goes about its chores with open eyes, from one place that it is handed to the next.</summary>
public sealed class EnemyRestDoingStuffBehabiour : WakingRestBehaviour, IDestinationSettable
{
    [Required] public NPCDestinationsManager destinationsManager = null!;

    private Transform? nextDestination;

    public void SetNextDestination(Transform destinationTransform) => nextDestination = destinationTransform;

    public override Task<State> DoOnTargetReached(CancellationToken cancellationToken) => WalkOnTo(nextDestination);

    protected override Task Begin(CancellationToken cancellationToken)
    {
        // Sleep can switch the agent and collider off, so the walk must start after it to switch
        // them on again.
        enemyAnimator.Sleep();
        OpenEyes();
        enemyAnimator.StartWalking(run: false);
        destinationsManager.GoToNextDestination();
        return Task.CompletedTask;
    }

    protected override bool Follows(Location noiseLocation) => true;
}
