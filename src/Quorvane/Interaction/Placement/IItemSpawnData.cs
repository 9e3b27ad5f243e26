using Quorvane.Data;

namespace Quorvane.Game.Interaction;

/// <summary>One item's entry in a level's list of where items may start.</summary>
public interface IItemSpawnData
{
    IItemData ItemData { get; }

    /// <summary>Readies the item's positions for play, leaving any test positions aside.</summary>
    void GameInitialize();

    /// <summary>Binds the entry to an item.</summary>
    void AssetInitialization(ItemDataAsset asset, Log log);

    bool LocationExists(string name);

    IItemSpawnLocationData? GetLocationData(ISpawnLocationData location);
}
