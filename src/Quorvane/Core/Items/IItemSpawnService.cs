using Quorvane.Data;

namespace Quorvane.Game.Items;

/// <summary>A pool of objects for each kind of item. What is handed out is never given back.</summary>
public interface IItemSpawnService
{
    /// <summary>Starts new pools, filled with each item's start amount of hidden objects.</summary>
    void Spawn(IItemSourceService source);

    /// <summary>
    /// The first object not yet handed out, made if need be; or, with <paramref name="includeActive"/>, the very
    /// first, which is the one in play. Activating it hands it out. None for an item without a pool.
    /// </summary>
    SceneObject? GetItem(IItemData item, bool active, bool includeActive);
}
