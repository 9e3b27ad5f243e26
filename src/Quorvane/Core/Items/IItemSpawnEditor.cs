using Quorvane.Game.Interaction;

namespace Quorvane.Data;

/// <summary>The list of a level's items, as a designer edits it.</summary>
public interface IItemSpawnEditor
{
    IReadOnlyList<ItemSpawnLocation> Items { get; }

    void RemoveItem(ItemSpawnLocation item);

    /// <summary>Appends an empty entry.</summary>
    ItemSpawnLocation AddItem();
}
