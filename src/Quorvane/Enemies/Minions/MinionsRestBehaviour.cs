using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>A minion asleep in its cage. Each noise stirs it; the next behaviour opens its eyes.</summary>
public sealed class MinionsRestBehaviour : RestBehaviour
{
    public override Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        enemyAnimator.GetUpCage();
        return base.DoOnHearNoise(noisePosition, noiseLocation, cancellationToken);
    }

    protected override Task Begin(CancellationToken cancellationToken)
    {
        enemyAnimator.Sleep();
        CloseEyes();
        return Task.CompletedTask;
    }
}
