namespace Quorvane.Data;

/// <summary>One named place where an item may start, and the exact spots in it.</summary>
public interface IItemSpawnLocationData
{
    ISpawnLocationData? Location { get; }

    /// <summary>The spots as of the last <see cref="Initialize"/>.</summary>
    IReadOnlyList<IItemSpawnPositionData> ItemPositions { get; }

    void AddPosition(Vector3 pos, Vector3 rot, ObjectReference guid);

    void SetLocation(SpawnLocationDataAsset item);

    void Clear();

    void Initialize();

    List<ItemSpawnPositionData> GetPositions();
}
