using Quorvane.Game.IA.Enemy;

namespace Quorvane.Game.Environment;

/// <summary>Cures the enemy that a particle of the emitter on its object strikes.</summary>
public sealed class ParticleCollisionReceiver : Component
{
    protected override void OnCreate() => ListenTo<ParticleEmitter>(e => e.Hit += OnParticleCollision, e => e.Hit -= OnParticleCollision);

    private static void OnParticleCollision(SceneObject struck) => struck.Get<IEnemyCurable>()?.Cure();
}
