/*
 * Shows its object whenever the trap springs, a forced spring included, as the trappable goes
 * unread.
 */
using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

public sealed class ActiveObjectOnTrappableEnter : OnTrappableEnterTrap
{
    [Required] public SceneObject objectToActive = null!;

    public override void TrapTrappable(ITrappable? trappable) => objectToActive.SetActive(true);
}
