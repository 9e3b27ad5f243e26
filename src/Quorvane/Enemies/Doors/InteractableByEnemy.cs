using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>The handle by which an enemy uses another interactable.</summary>
public sealed class InteractableByEnemy : Interactable, IInteractableByEnemy
{
    [Required] public Interactable interactable = null!;

    /// <summary>Whether the enemy, like the player, must meet the other's conditions.</summary>
    public bool checkInteractableContidions = true;

    public Task InteractByEnemy(Vector3 normalVectorInteraction, CancellationToken cancellationToken) =>
        !Enabled ? Task.CompletedTask
        : checkInteractableContidions ? interactable.Interact(cancellationToken)
        : interactable.InteractWithoutCondition(cancellationToken);

    public Vector3 GetClosestPositionToInteract(IEnemyWalker enemyWalker) =>
        EnemyToInteractTransform.NearestUnder(interactable.Owner, enemyWalker.Position);
}
