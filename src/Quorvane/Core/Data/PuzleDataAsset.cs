/*
 * Holds a puzzle's authored lists of concrete assets and exposes them as lists of interfaces,
 * which stay empty until Initialize is called.
 */
namespace Quorvane.Data;

public sealed class PuzleDataAsset : IPuzleData
{
    public string puzleName = "";
    public string puzleDescription = "";
    public Sprite? icon;
    public List<SpawnLocationDataAsset> locations = [];
    public List<ItemDataAsset> items = [];
    public List<PuzleDataAsset> puzles = [];
    public bool hasCheats;

    public string Name => puzleName;

    public string Description => puzleDescription;

    public Sprite? Icon => icon;

    public bool HasCheats => hasCheats;

    public IReadOnlyList<IItemData> Items { get; private set; } = [];

    public IReadOnlyList<IPuzleData> Puzles { get; private set; } = [];

    public IReadOnlyList<ISpawnLocationData> Locations { get; private set; } = [];

    /// <summary>
    /// Copies the lists, so later additions to the authored fields stay unseen until the next call;
    /// the elements themselves are shared.
    /// </summary>
    public void Initialize() => (Items, Puzles, Locations) = ([.. items], [.. puzles], [.. locations]);
}
