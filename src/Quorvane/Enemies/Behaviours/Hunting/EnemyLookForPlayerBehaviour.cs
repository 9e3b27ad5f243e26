/*
 * Searches for a player whom the enemy has lost. The begin opens the eyes, raises the looking
 * flag, sends one destination and sets off at a walk. A sighting, the arrival or a noise goes
 * through one helper that lowers the flag and answers with the matching transition, while a finish
 * from outside just lowers it.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>After a lost chase, walks to one place in a neighbouring zone, a hiding place if there is one.</summary>
public sealed class EnemyLookForPlayerBehaviour : EnemyBehaviour, IEnemyLookForPlayerBehaviour
{
    [Inject] private IZonesDataProvider zonesDataProvider = null!;

    public override State MyState => State.LookForPlayer;

    public override bool IsAgressiveBehaviour => true;

    public bool LookingForPlayer { get; private set; }

    public override void SetBehaviourFinished() => LookingForPlayer = false;

    public override Task<State> DoOnSeePlayer(CancellationToken cancellationToken) => StopLooking(Transition.SeePlayer);

    public override Task<State> DoOnTargetReached(CancellationToken cancellationToken) =>
        StopLooking(Transition.TargetReached);

    public override Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken) =>
        StopLooking(Transition.HearNoise);

    protected override Task Begin(CancellationToken cancellationToken)
    {
        OpenEyes();
        LookingForPlayer = true;
        // The walker's destination, left from the chase, serves as the last sighting, so it is
        // read before a new one is sent. Without a walker the search starts from the enemy's own
        // position.
        var playerLastSeenPosition = enemyAnimator.EnemyWalker?.Destination ?? Transform.Position;
        SendTo(zonesDataProvider.GetDestinationToSearch(Owner.Require<IZoneDetector>(), playerLastSeenPosition));
        enemyAnimator.StartWalking(run: false);
        return Task.CompletedTask;
    }

    private Task<State> StopLooking(Transition reason)
    {
        LookingForPlayer = false;
        return Answer(reason);
    }
}
