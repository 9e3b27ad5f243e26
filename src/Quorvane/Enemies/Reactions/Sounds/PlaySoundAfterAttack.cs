/*
 * Turns each OnPlayerIsDead into one draw against probabilityToPlay, which starts out as 1.
 */
namespace Quorvane.Game.IA.Enemy;

/// <summary>Gloats once the kill is over.</summary>
public sealed class PlaySoundAfterAttack : ChanceSoundReaction
{
    protected override void OnStart() =>
        this.ListenTo<IEnemyPlayerKiller>(
            killer => killer.OnPlayerIsDead += Play, killer => killer.OnPlayerIsDead -= Play);
}
