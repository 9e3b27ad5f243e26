namespace Quorvane.Game.IA;

/// <summary>Blinds the enemy that walks in, and sends it back to its patrol.</summary>
public sealed class EnemyBlindOnTriggerEnter : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other) => other.Owner.Get<IAI>()?.GoBlind();
}
