using Quorvane.Data;

namespace Quorvane.Views.Hints;

/// <summary>A puzzle page's panel of the items that the puzzle needs, then the puzzles linked to it, in shared slots.</summary>
public class HintItemsAndPuzlesView : HintIconsListView, IHintItemsView, IHintPuzlesView
{
    public List<ItemDataHolder> itemHolders = [];

    /// <summary>For items and puzzles alike.</summary>
    [Sound] public string clickedItemSoundName = "";

    public event Action<IItemData>? OnClickItemEvent;

    public event Action<IPuzleData>? OnClickPuzleEvent;

    public virtual void SetItems(IReadOnlyList<IItemData> items) => Take(items, OnClickItem);

    public virtual void SetPuzles(IReadOnlyList<IPuzleData> puzles) => Take(puzles, OnClickPuzle);

    /// <summary>The items first; the puzzles take what slots are left, and whatever finds none is left out.</summary>
    public void SetData(IReadOnlyList<IItemData> items, IReadOnlyList<IPuzleData> puzles)
    {
        itemHolders.ForEach(holder => holder.busy = false);
        SetItems(items);
        SetPuzles(puzles);
        foreach (var holder in itemHolders.Where(holder => !holder.busy))
            Empty(holder);
    }

    public ItemDataHolder? GetEmptyHolder() => itemHolders.Find(holder => !holder.busy);

    public void OnClickItem(IItemData item)
    {
        audioProvider.PlaySound(clickedItemSoundName);
        OnClickItemEvent?.Invoke(item);
    }

    public void OnClickPuzle(IPuzleData puzle)
    {
        audioProvider.PlaySound(clickedItemSoundName);
        OnClickPuzleEvent?.Invoke(puzle);
    }

    protected override IEnumerable<Holder> AllHolders() => itemHolders;

    private void Take<T>(IReadOnlyList<T> elements, Action<T> press) where T : IAssetData
    {
        foreach (var element in elements)
        {
            if (GetEmptyHolder() is not { } holder)
                return;

            holder.busy = true;
            Fill(holder, element, () => press(element));
        }
    }

    /// <summary>A slot, taken or free during one fill.</summary>
    public sealed class ItemDataHolder : Holder
    {
        public bool busy;
    }
}
