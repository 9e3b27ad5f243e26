/*
 * Feeds the noise and alarm events of one listening ability into the same reaction, with an
 * initial chance of 0.5 and silence while out of action. Where the noise was makes no difference.
 */
using Quorvane.Game.Zones;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Speaks on hearing a noise or an alarm.</summary>
public sealed class PlaySoundOnHearNoise() : ChanceSoundReaction(usualProbability: 0.5f)
{
    protected override void OnStart()
    {
        var listenAbility = Owner.GetInParents<IEnemyListenNoiseAbility>();
        this.Listen(listenAbility, ears => ears.OnHearNoise += React, ears => ears.OnHearNoise -= React);
        this.Listen(listenAbility, ears => ears.OnHearAlarm += React, ears => ears.OnHearAlarm -= React);
    }

    private void React(Vector3 position, Location location) => PlayIfInAction();
}
