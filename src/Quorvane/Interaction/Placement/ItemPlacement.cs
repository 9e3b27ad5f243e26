namespace Quorvane.Game.Interaction;

/// <summary>How every component that makes an item appear puts it in the world.</summary>
public static class ItemPlacement
{
    private const float HeightAboveSpawner = 0.5f;

    extension(IAppearItemSource source)
    {
        /// <summary>
        /// Takes the source's item, activates it, and puts it at the spawn point, turned like it if asked, or else
        /// half a metre above the spawner, turned as it was. Answers null if the source has no item to give.
        /// </summary>
        public SceneObject? PlaceItem(Transform spawner, Transform? spawnPoint, bool turnLikeSpawnPoint)
        {
            if (source.GetItem() is not { } item)
                return null;

            item.SetActive(true);
            item.Transform.Position = spawnPoint?.Position ?? spawner.Position + Vector3.Up * HeightAboveSpawner;
            if (turnLikeSpawnPoint && spawnPoint is not null)
                item.Transform.Rotation = spawnPoint.Rotation;

            return item;
        }
    }
}
