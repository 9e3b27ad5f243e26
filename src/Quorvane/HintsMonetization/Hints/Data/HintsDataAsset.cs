/*
 * Keeps the authored hint lists apart from the published ones, which stay empty until Initialize
 * copies them.
 */
namespace Quorvane.Data.Hints;

public class HintsDataAsset : IHintsData
{
    public List<HintItemData> items = [];
    public List<HintPuzleData> puzles = [];

    public virtual IReadOnlyList<IHintData> Items { get; private set; } = [];

    public virtual IReadOnlyList<IHintData> Puzles { get; private set; } = [];

    public virtual void Initialize()
    {
        // Copies the list but shares its entries.
        Items = [.. items];
        foreach (var puzle in puzles)
            puzle.puzleData.Initialize();

        Puzles = [.. puzles];
    }
}
