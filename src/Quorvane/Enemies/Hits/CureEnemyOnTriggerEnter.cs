namespace Quorvane.Game.IA.Enemy;

/// <summary>Cures the enemy that walks in.</summary>
public sealed class CureEnemyOnTriggerEnter : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other) => other.Owner.Get<IEnemyCurable>()?.Cure();
}
