namespace Quorvane.Game.Interaction;

public interface ICollectablesFactory
{
    /// <summary>Spawns the collectables ordered, skipping those of an unknown name.</summary>
    void Populate(IEnumerable<CollectableSpawnData> spawnData);
}
