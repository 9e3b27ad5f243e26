/*
 * Hooks the emitter's Restart directly to the animator ability's OnTryCatchPlayer, so a lunge
 * while the effect still runs begins it anew.
 */
using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Shows the enemy's lunge at the player.</summary>
public sealed class PlayParticleSystemOnTryCatchPlayer : Component
{
    [Required] public ParticleEmitter ps = null!;
    public EnemyAnimatorAbility? animator;

    protected override void OnStart() =>
        this.Listen(animator, body => body.OnTryCatchPlayer += ps.Restart, body => body.OnTryCatchPlayer -= ps.Restart);
}
