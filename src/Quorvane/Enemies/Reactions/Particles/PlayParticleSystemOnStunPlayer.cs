/*
 * Restarts the emitter when the player is stunned within 1.5 of killTransform, a test that
 * ListenToOwnStuns makes before calling back.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Shows the blow that stuns the player.</summary>
public sealed class PlayParticleSystemOnStunPlayer : Component
{
    [Required] public ParticleEmitter ps = null!;
    [Required] public Transform killTransform = null!;

    [Inject] private IPlayer player = null!;

    protected override void OnStart() => this.ListenToOwnStuns(player, killTransform, ps.Restart);
}
