namespace Quorvane.Game.Interaction;

/// <summary>Shows an emitter, and starts it unless it is playing.</summary>
public sealed class ConditionToInteractParticleSystemEffect : InstantConditionEffect
{
    public ParticleEmitter? ps;

    protected override void Apply()
    {
        ps?.Owner.SetActive(true);
        if (ps is { IsPlaying: false })
            ps.Play();
    }
}
