using Quorvane.Game.Interaction;

namespace Quorvane.Data;

/// <summary>Where the items of a level may start: one entry for each item.</summary>
public sealed class ItemSpawnDataAsset : IItemSpawnEditor
{
    public List<ItemSpawnLocation> items = [];

    public IReadOnlyList<ItemSpawnLocation> Items => items;

    public void RemoveItem(ItemSpawnLocation item) => items.Remove(item);

    public ItemSpawnLocation AddItem()
    {
        items.Add(new ItemSpawnLocation());
        return items[^1];
    }
}
