/*
 * Keeps a list of objects for each item name. Spawn must run first, since it creates the pools;
 * GetItem then searches a pool and makes another object when none fits. An entry's IsActive flag
 * marks it as handed out.
 */
using Quorvane.Data;
using Quorvane.Utils;

namespace Quorvane.Game.Items;

public sealed class ItemSpawnService : Component, IItemSpawnService
{
    [Inject] private IQuorvaneFactory factory = null!;

    public Dictionary<string, List<GamePlayItem>> ItemInstances { get; } = [];

    public void Spawn(IItemSourceService source)
    {
        ItemInstances.Clear();
        var parent = World.Scene.Spawn(new SceneObject("CurrentItems"));
        foreach (var item in source.Items)
        {
            if (item.Prefab is { } prefab)
                Fill(item, prefab, parent);
        }
    }

    public SceneObject? GetItem(IItemData item, bool active, bool includeActive)
    {
        if (!ItemInstances.TryGetValue(item.Name, out var pool) || item.Prefab is not { } prefab)
            return null;

        // With 2 start objects, two activating calls return the first and the second, and a third
        // call makes a new one. A call that doesn't activate leaves the entry free, so the next
        // call finds the same object.
        var entry = pool.Find(candidate => includeActive || !candidate.IsActive) ?? Grow(pool, prefab);
        if (active && !entry.IsActive)
            entry.SetActive(true);

        return entry.ItemInstance;
    }

    private void Fill(IItemData item, Template prefab, SceneObject parent)
    {
        // Added even for a start amount of 0, so that GetItem can still make objects on demand.
        // Items of the same name share one pool.
        ItemInstances.TryAdd(item.Name, []);
        for (var i = 0; i < item.StartItemAmount; i++)
            Grow(ItemInstances[item.Name], prefab).ItemInstance.SetParent(parent);
    }

    /// <summary>
    /// New objects start hidden and not handed out; only Fill puts them under the common parent.
    /// </summary>
    private GamePlayItem Grow(List<GamePlayItem> pool, Template prefab)
    {
        var entry = new GamePlayItem(factory.InstantiatePrefab(prefab));
        entry.ItemInstance.SetActive(false);
        pool.Add(entry);
        return entry;
    }
}
