/*
 * Starts with a chance of 0.5 instead of 1, and plays through PlayIfInAction, so an enemy out of
 * action stays quiet.
 */
using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Cries out at an electric shock.</summary>
public sealed class PlaySoundOnElectrocute() : ChanceSoundReaction(usualProbability: 0.5f)
{
    protected override void OnStart() =>
        this.ListenTo<IElectrocutable>(enemy => enemy.OnElectrocuted += React, enemy => enemy.OnElectrocuted -= React);

    private void React(float seconds) => PlayIfInAction();
}
