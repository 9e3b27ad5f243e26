/*
 * Follows the flag that OnTemporarilyDisabled carries: true plays the emitter, false stops it. No
 * timer here ends the effect, so it relies on the event coming with false.
 */
namespace Quorvane.Game.IA.Enemy;

/// <summary>Shows that the enemy is temporarily disabled.</summary>
public sealed class PlayParticleSystemWhileTemporarilyDisable : Component
{
    [Required] public ParticleEmitter ps = null!;

    protected override void OnStart() => this.ListenTo<IEnemyAnimator>(
        body => body.OnTemporarilyDisabled += Switch, body => body.OnTemporarilyDisabled -= Switch);

    private void Switch(bool disabled)
    {
        if (disabled)
            ps.Play();
        else
            ps.Stop();
    }
}
