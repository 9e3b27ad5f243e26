using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Sleeps on the spot. Once woken, it walks to the noise if that was made in its own location.</summary>
public sealed class EnemyRestBehaviour : WakingRestBehaviour
{
    protected override Task Begin(CancellationToken cancellationToken)
    {
        StartSleeping();
        enemyAnimator.Sleep();
        CloseEyes();
        return Task.CompletedTask;
    }

    protected override bool Follows(Location noiseLocation) => noiseLocation == Owner.Get<ILocationChanger>()?.Location;
}
