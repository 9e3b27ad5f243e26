/*
 * Ties one item asset to its entry in the level's spawn list. AssetInitialization sets the asset
 * that the other methods work on, and GameInitialize readies its locations for play. Lookups by
 * name go through Find, which takes the first match.
 */
using Quorvane.Data;

namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IItemSpawnData"/>
public sealed partial class ItemSpawnLocation : IItemSpawnData
{
    [Required] public ItemDataAsset itemAsset = null!;

    public IItemData ItemData => itemAsset;

    public void GameInitialize()
    {
        itemAsset.DevMode = false;
        itemAsset.Locations.ForEach(static location => location.Initialize());
    }

    public void AssetInitialization(ItemDataAsset asset, Log log)
    {
        itemAsset = asset;
        // An asset that already has locations keeps them; only one with none is initialized.
        if (asset.Locations.Count > 0)
            return;

        log.Info("Initialize item");
        asset.Initialize(log);
    }

    public void AddItem() => itemAsset.AddLocation();

    public bool LocationExists(string name) => Find(name) is not null;

    public IItemSpawnLocationData? GetLocationData(ISpawnLocationData location) => Find(location.LocationName);

    /// <summary>
    /// Entries whose Location is null are passed over rather than failing the search.
    /// </summary>
    private ItemSpawnLocationData? Find(string name) =>
        itemAsset.Locations.Find(entry => entry.Location?.LocationName == name);
}
