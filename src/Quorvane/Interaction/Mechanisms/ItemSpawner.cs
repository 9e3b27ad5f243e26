namespace Quorvane.Game.Interaction;

/// <summary>
/// Makes the item of its object's <see cref="IAppearItemSource"/> appear, as <see cref="ItemPlacement"/> puts it.
/// Each kind says when.
/// </summary>
public abstract class ItemSpawner : Component
{
    /// <summary>Puts the item just above this object even if there is a spawn point.</summary>
    public bool spawnInProceduralPoint;

    public Transform? spawnPoint;

    public Transform? ItemSpawnTransform => spawnPoint;

    /// <summary>Answers null if the source has no item to give.</summary>
    protected SceneObject? PlaceItem(bool turnLikeSpawnPoint) => Owner.Require<IAppearItemSource>()
        .PlaceItem(Transform, spawnInProceduralPoint ? null : spawnPoint, turnLikeSpawnPoint);
}
