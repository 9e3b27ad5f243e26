/*
 * Sets out a scene's items at the start of a game and looks them up by name afterwards.
 * OnStartGame has the spawn service build the pools, initializes the spawn entries, then picks a
 * spot for each item and passes it to Place. Lookups go from the name to the item data, and from
 * there to the pool.
 */
using Quorvane.Data;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Items;

public sealed class ItemsFacade : Component, IItemsFacade
{
    [Required] public IItemSourceService itemsSourceService = null!;
    [Required] public IItemSpawnService itemsSpawnService = null!;
    public ItemSpawnDataAsset? itemsSpawnData;

    /// <summary>Fills the pools, and shows one of each item at a random spot of one of its locations.</summary>
    public void OnStartGame()
    {
        if (itemsSpawnData is null)
        {
            Log.Error("No se ha encontrado el ItemSpawnerEditor");
            return;
        }

        // The pools must exist before placing, because GetItem returns null for an item without
        // one.
        itemsSpawnService.Spawn(itemsSourceService);
        foreach (var entry in itemsSpawnData.Items)
            entry.GameInitialize();

        // Items with a start amount of 0 aren't placed, though their pool can still supply them
        // later.
        foreach (var item in itemsSourceService.Items.Where(item => item.StartItemAmount != 0))
        {
            // An item without locations, or whose picked location has no spots, yields null here
            // and stays hidden in its pool.
            if (item.Locations.PickOrDefault(World.Random)?.ItemPositions.PickOrDefault(World.Random) is { } spot)
                Place(item, spot);
        }
    }

    public IItemData? GetItem(string itemName) =>
        itemsSourceService.Items.FirstOrDefault(item => item.Name == itemName);

    public SceneObject? GetGameplayItem(string itemName, bool activated, bool includeActive) =>
        GetItem(itemName) is { } item ? itemsSpawnService.GetItem(item, activated, includeActive) : null;

    private void Place(IItemData item, IItemSpawnPositionData spot)
    {
        // Takes an object not yet handed out; activating it both shows it and marks it as used.
        if (itemsSpawnService.GetItem(item, active: true, includeActive: false) is not { } instance)
            return;

        if (spot.GUID.Resolve(World) is { } holder)
            instance.SetParent(holder);

        // Set after the parent, so that the pose is relative to the holder when there is one.
        instance.Transform.LocalPosition = spot.Position;
        instance.Transform.LocalEulerAngles = spot.Rotation;
    }
}
