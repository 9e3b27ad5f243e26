using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>
/// A charge that shocks whatever it touches that can be shocked, for that one's usual time. It is not used up: one
/// that glances off a wall still shocks what it rolls into.
/// </summary>
public sealed class ElectrifyEnemyProjectil : Component, ICollisionListener
{
    public void OnCollisionEnter(Collision collision) =>
        collision.Other.Owner.GetInParents<IElectrocutable>()?.Electrocute().Forget();
}
