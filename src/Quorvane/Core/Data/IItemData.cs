namespace Quorvane.Data;

/// <summary>A kind of item that the player can carry.</summary>
public interface IItemData : IAssetData
{
    /// <summary>Copies made when a game starts; with 0 the item is not placed.</summary>
    int StartItemAmount { get; }

    /// <summary>Switches <see cref="Locations"/> to the places used while designing the level.</summary>
    bool DevMode { get; set; }

    /// <summary>The places where the item may start.</summary>
    List<ItemSpawnLocationData> Locations { get; }

    Template? Prefab { get; }

    /// <summary>Starts the item's placement afresh, with no locations.</summary>
    void Initialize(Log log);

    void AddLocation();

    void RemoveLocation(ItemSpawnLocationData data);
}
