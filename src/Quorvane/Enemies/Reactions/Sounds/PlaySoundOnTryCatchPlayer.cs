/*
 * Plays one drawn sound at the enemy's transform for each lunge that the animator ability reports,
 * with no chance draw.
 */
using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Cries out on lunging at the player.</summary>
public sealed class PlaySoundOnTryCatchPlayer : SoundReaction
{
    public EnemyAnimatorAbility? animator;

    protected override void OnStart() =>
        this.Listen(animator, body => body.OnTryCatchPlayer += Play, body => body.OnTryCatchPlayer -= Play);

    private void Play() => PlayAt(Transform);
}
