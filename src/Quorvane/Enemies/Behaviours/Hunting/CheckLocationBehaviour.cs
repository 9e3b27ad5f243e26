using Quorvane.Game.Zones;
using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>
/// Goes on to the noise that the previous behaviour sent the enemy to, turns to newer ones, and listens for a moment
/// on arriving.
/// </summary>
public abstract class CheckLocationBehaviour : EnemyBehaviour
{
    private const int MillisecondsAtTarget = 2000;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public override Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        if (Follows(noiseLocation))
            SendTo(noisePosition);

        return base.DoOnHearNoise(noisePosition, noiseLocation, cancellationToken);
    }

    public override async Task<State> DoOnTargetReached(CancellationToken cancellationToken)
    {
        enemyAnimator.StopWalking();
        await timeAdapter.Delay(MillisecondsAtTarget, cancellationToken);
        return GetNextState(Transition.TargetReached);
    }

    protected virtual bool Follows(Location noiseLocation) =>
        noiseLocation == Owner.Get<IZoneDetector>()?.CurrentZone?.location;
}
