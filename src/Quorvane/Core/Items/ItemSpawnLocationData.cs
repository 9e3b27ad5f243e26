/*
 * Holds one starting place for an item; edits go to the positions list, while ItemPositions shows
 * the copy that Initialize took.
 */
namespace Quorvane.Data;

public sealed class ItemSpawnLocationData : IItemSpawnLocationData
{
    public SpawnLocationDataAsset? locationAsset;
    public List<ItemSpawnPositionData> positions = [];

    public ISpawnLocationData? Location => locationAsset;

    public IReadOnlyList<IItemSpawnPositionData> ItemPositions { get; private set; } = [];

    public void AddPosition(Vector3 pos, Vector3 rot, ObjectReference guid) =>
        positions.Add(new ItemSpawnPositionData { Position = pos, Rotation = rot, GUID = guid });

    public void SetLocation(SpawnLocationDataAsset item) => locationAsset = item;

    /// <summary>
    /// Assigns a new list, so one obtained earlier from GetPositions keeps its entries.
    /// </summary>
    public void Clear() => positions = [];

    /// <summary>
    /// Copies the list but not the poses: later additions stay out, while SetData on an included
    /// pose shows through.
    /// </summary>
    public void Initialize() => ItemPositions = [.. positions];

    public List<ItemSpawnPositionData> GetPositions() => positions;
}
