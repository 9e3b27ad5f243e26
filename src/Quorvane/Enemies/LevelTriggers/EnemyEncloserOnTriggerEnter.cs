using Quorvane.Game.IA.Enemy;

namespace Quorvane.Game.IA;

/// <summary>Shuts in the enemy that walks in.</summary>
public sealed class EnemyEncloserOnTriggerEnter : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other) => other.Owner.Get<IEnclosableEnemy>()?.Enclose();
}
