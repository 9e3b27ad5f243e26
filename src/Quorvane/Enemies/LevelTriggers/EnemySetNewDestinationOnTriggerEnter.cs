using Quorvane.Game.IA.Enemy;

namespace Quorvane.Game.IA;

/// <summary>Tells the character that walks in where to go next.</summary>
public sealed class EnemySetNewDestinationOnTriggerEnter : Component, ITriggerEnterListener
{
    [Required] public Transform nextDestination = null!;

    public void OnTriggerEnter(Collider other) =>
        other.Owner.Get<IDestinationSettable>()?.SetNextDestination(nextDestination);
}
