using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>
/// An effect of the trap on its object, run at each catch in the order of subscription. A forced spring catches
/// nobody, and passes none.
/// </summary>
public abstract class OnTrappableEnterTrap : Component
{
    protected ITrap? trap;

    public abstract void TrapTrappable(ITrappable? trappable);

    protected override void OnStart()
    {
        trap = Owner.Get<ITrap>();
        Listen(trap, t => t.OnTrappableEnter += TrapTrappable, t => t.OnTrappableEnter -= TrapTrappable);
    }
}
