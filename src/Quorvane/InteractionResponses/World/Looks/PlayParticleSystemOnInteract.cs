namespace Quorvane.Game.Interaction;

/// <summary>Starts the first emitter on its object or below it, unless that is playing already.</summary>
public sealed class PlayParticleSystemOnInteract : InstantOnInteract
{
    protected override void Respond()
    {
        if (Owner.GetInChildren<ParticleEmitter>() is { IsPlaying: false } emitter)
            emitter.Play();
    }
}
