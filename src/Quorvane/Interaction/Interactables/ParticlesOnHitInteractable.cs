/*
 * Restarts the emitter and returns a completed task, so the next consequence doesn't wait for the
 * particles.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Restarts an emitter at each hit.</summary>
public sealed class ParticlesOnHitInteractable : Component, IHitInteractableConsequence
{
    [Required] public ParticleEmitter ps = null!;

    public Task OnHitInteractable(CancellationToken cancellationToken)
    {
        ps.Restart();
        return Task.CompletedTask;
    }
}
