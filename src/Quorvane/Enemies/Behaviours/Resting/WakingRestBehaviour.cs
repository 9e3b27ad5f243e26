using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>
/// A rest that a noise ends: the enemy gets up first, deaf to further noises, and only then changes state.
/// </summary>
public abstract class WakingRestBehaviour : RestBehaviour
{
    private bool wakingUp;

    public override void SetBehaviourFinished() => StopSleeping();

    public override async Task<State> DoOnHearNoise(
        Vector3 noisePosition, Location noiseLocation, CancellationToken cancellationToken)
    {
        if (wakingUp)
            return MyState;

        StopSleeping();
        wakingUp = true;
        try
        {
            await enemyAnimator.GetUp(cancellationToken);
        }
        finally
        {
            wakingUp = false;
        }

        OpenEyes();
        if (Follows(noiseLocation))
            SendTo(noisePosition);

        return GetNextState(Transition.HearNoise);
    }

    protected abstract bool Follows(Location noiseLocation);
}
