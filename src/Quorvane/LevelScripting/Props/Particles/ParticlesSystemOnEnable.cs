namespace Quorvane.Game.Environment;

/// <summary>Starts an emitter each time it is switched on.</summary>
public sealed class ParticlesSystemOnEnable : Component
{
    [Required] public ParticleEmitter ps = null!;

    protected override void OnEnable() => ps.Play();
}
