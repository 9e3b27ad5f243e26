using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Catches what walked in, as that one falls into traps.</summary>
public sealed class TrapOnTrappableEnter : OnTrappableEnterTrap
{
    [Required] public Transform explosionPoint = null!;

    public override void TrapTrappable(ITrappable? trappable) =>
        trappable?.FallIntoTrap(explosionPoint.Position).Forget();
}
