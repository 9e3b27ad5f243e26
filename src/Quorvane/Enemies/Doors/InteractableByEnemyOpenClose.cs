using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.IA;

/// <summary>A door that enemies use too. They hear it only when the player moves it.</summary>
public class InteractableByEnemyOpenClose : InteractableOpenClose, IInteractableByEnemy
{
    private IItemsSelector playerSelector = null!;

    /// <summary>The normal of the face from which it was last used.</summary>
    public Vector3 LastInteractionNormal { get; private set; }

    [Inject]
    public void Inject(IPlayer player) => playerSelector = player.ItemsSelector;

    public override Task<bool> Interact(CancellationToken cancellationToken = default)
    {
        (DoNoise, LastInteractionNormal) = (true, playerSelector.LastHit?.Normal ?? Vector3.Zero);
        return base.Interact(cancellationToken);
    }

    public Task InteractByEnemy(Vector3 normalVectorInteraction, CancellationToken cancellationToken)
    {
        (DoNoise, LastInteractionNormal) = (false, normalVectorInteraction);
        return base.Interact(cancellationToken);
    }

    public Vector3 GetClosestPositionToInteract(IEnemyWalker enemyWalker) =>
        EnemyToInteractTransform.NearestUnder(Owner.Parent ?? Owner, enemyWalker.Position);
}
