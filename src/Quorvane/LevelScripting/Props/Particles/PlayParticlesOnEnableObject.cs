namespace Quorvane.Game.Environment;

/// <summary>Starts the emitter of its own object, if it has one, when it starts.</summary>
public sealed class PlayParticlesOnEnableObject : Component
{
    protected override void OnStart() => Owner.Get<ParticleEmitter>()?.Play();
}
