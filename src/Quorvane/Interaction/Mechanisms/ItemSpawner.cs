namespace Quorvane.Game.Interaction;

/// <summary>Makes the item of its object's <see cref="IAppearItemSource"/> appear. Each kind says when.</summary>
public abstract class ItemSpawner : Component
{
    private const float HeightAboveSpawner = 0.5f;

    /// <summary>Puts the item just above this object even if there is a spawn point.</summary>
    public bool spawnInProceduralPoint;

    public Transform? spawnPoint;

    public Transform? ItemSpawnTransform => spawnPoint;

    /// <summary>Answers null if the source has no item to give.</summary>
    protected SceneObject? PlaceItem(bool turnLikeSpawnPoint)
    {
        if (Owner.Require<IAppearItemSource>().GetItem() is not { } item)
            return null;

        item.SetActive(true);
        var point = spawnInProceduralPoint ? null : spawnPoint;
        item.Transform.Position = point?.Position ?? Transform.Position + Vector3.Up * HeightAboveSpawner;
        if (turnLikeSpawnPoint && point is not null)
            item.Transform.Rotation = point.Rotation;

        return item;
    }
}
