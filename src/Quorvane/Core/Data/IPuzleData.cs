namespace Quorvane.Data;

/// <summary>A puzzle, and the items, puzzles and places that its hints point to.</summary>
public interface IPuzleData : IAssetData
{
    IReadOnlyList<IItemData> Items { get; }

    IReadOnlyList<IPuzleData> Puzles { get; }

    IReadOnlyList<ISpawnLocationData> Locations { get; }

    /// <summary>Fills the three lists from the authored ones.</summary>
    void Initialize();
}
