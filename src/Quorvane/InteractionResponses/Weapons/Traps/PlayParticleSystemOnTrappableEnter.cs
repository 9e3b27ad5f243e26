using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Plays its particles from the start at each catch.</summary>
public sealed class PlayParticleSystemOnTrappableEnter : OnTrappableEnterTrap
{
    [Required] public ParticleEmitter ps = null!;

    public override void TrapTrappable(ITrappable? trappable) => ps.Restart();
}
