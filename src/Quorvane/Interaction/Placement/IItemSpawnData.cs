using Quorvane.Data;

namespace Quorvane.Game.Interaction;

/// <summary>One item's entry in a level's list of where items may start.</summary>
public interface IItemSpawnData
{
    IItemData ItemData { get; }

    /// <summary>Whether the designer has picked this entry.</summary>
    bool Selected { get; }

    void OnClick();

    /// <summary>Readies the item's positions for play, leaving any test positions aside.</summary>
    void GameInitialize();

    /// <summary>Binds the entry to an item.</summary>
    void AssetInitialization(ItemDataAsset asset, Log log);

    void SpawnAll();

    /// <summary>Shows a marker at each position of a location, unless that is unknown or on show already.</summary>
    bool Spawn(string name);

    void ClearAll();

    /// <summary>
    /// Takes a location's markers away and keeps their poses as its positions. With <paramref name="saveClones"/>,
    /// every marker of the item counts as one of them.
    /// </summary>
    void Clear(string name, bool saveClones);

    /// <summary>Takes a location's markers away, and leaves its positions as they were.</summary>
    void Cancel(string name);

    bool LocationExists(string name);

    IItemSpawnLocationData? GetLocationData(ISpawnLocationData location);
}
