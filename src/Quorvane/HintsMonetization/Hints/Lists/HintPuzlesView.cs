/*
 * Shows puzzles in the panel's slots and turns a press on a slot into a sound and an event that
 * carries its puzzle.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

/// <summary>An item page's panel of the puzzles that use the item.</summary>
public class HintPuzlesView : HintIconsListView, IHintPuzlesView
{
    public List<PuzleDataHolder> puzleHolders = [];
    [Sound] public string clickedPuzleSoundName = "";

    public event Action<IPuzleData>? OnClickPuzleEvent;

    /// <summary>
    /// Each call rebinds the slots it fills, so a press reports the puzzle shown now, not one from
    /// an earlier fill.
    /// </summary>
    public virtual void SetPuzles(IReadOnlyList<IPuzleData> puzles) => FillInOrder(puzleHolders, puzles, OnClickPuzle);

    protected override IEnumerable<Holder> AllHolders() => puzleHolders;

    private void OnClickPuzle(IPuzleData puzle)
    {
        audioProvider.PlaySound(clickedPuzleSoundName);
        OnClickPuzleEvent?.Invoke(puzle);
    }

    public sealed class PuzleDataHolder : Holder;
}
