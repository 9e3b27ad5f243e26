/*
 * Keeps an item's authored values in public fields and offers them through the properties of
 * IItemData. Two location lists exist side by side, and DevMode decides which of them is read,
 * added to, removed from and cleared.
 */
namespace Quorvane.Data;

public sealed class ItemDataAsset : IItemData
{
    /// <summary>Unique: the key of the item's pool, of its hints and of every check for it.</summary>
    public string itemName = "";

    public string itemDescription = "";
    public Template? prefab;
    public int startItemAmount;
    public Sprite? icon;
    public List<ItemSpawnLocationData> locations = [];
    public List<ItemSpawnLocationData> devLocations = [];
    public bool hasCheats;

    public string Name => itemName;

    public string Description => itemDescription;

    public Sprite? Icon => icon;

    public bool HasCheats => hasCheats;

    public int StartItemAmount => startItemAmount;

    public bool DevMode { get; set; }

    public List<ItemSpawnLocationData> Locations => DevMode ? devLocations : locations;

    public Template? Prefab => prefab;

    public void Initialize(Log log)
    {
        log.Info("Initialize Item Asset " + itemName);
        // Empties just the list that DevMode selects at this moment, so DevMode has to be set
        // before the call; the other list keeps its entries.
        Locations.Clear();
    }

    public void AddLocation() => Locations.Add(new ItemSpawnLocationData());

    /// <summary>
    /// Does nothing when the selected list lacks the entry, as can happen after a switch of
    /// DevMode.
    /// </summary>
    public void RemoveLocation(ItemSpawnLocationData data) => Locations.Remove(data);
}
