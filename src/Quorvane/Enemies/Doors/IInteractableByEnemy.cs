using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>Something, usually a door, that an enemy can use.</summary>
public interface IInteractableByEnemy : IInteractable
{
    /// <summary>The normal is that of the face which the enemy came up to.</summary>
    Task InteractByEnemy(Vector3 normalVectorInteraction, CancellationToken cancellationToken);

    /// <summary>The nearest marked spot to use it from; without one, where the enemy stands.</summary>
    Vector3 GetClosestPositionToInteract(IEnemyWalker enemyWalker);
}
