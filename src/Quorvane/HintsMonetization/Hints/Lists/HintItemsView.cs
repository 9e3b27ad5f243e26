/*
 * Shows items in the panel's slots and turns a press on a slot into a sound and an event that
 * carries its item.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

/// <summary>The item counterpart of <see cref="HintPuzlesView"/>, for a page that lists items alone.</summary>
public class HintItemsView : HintIconsListView, IHintItemsView
{
    public List<ItemDataHolder> itemHolders = [];
    [Sound] public string clickedItemSoundName = "";

    public event Action<IItemData>? OnClickItemEvent;

    /// <summary>
    /// With 3 slots, 5 items show only the first 3, while 2 items leave the third slot hidden.
    /// </summary>
    public virtual void SetItems(IReadOnlyList<IItemData> items) => FillInOrder(itemHolders, items, OnClickItem);

    protected override IEnumerable<Holder> AllHolders() => itemHolders;

    private void OnClickItem(IItemData item)
    {
        audioProvider.PlaySound(clickedItemSoundName);
        OnClickItemEvent?.Invoke(item);
    }

    public sealed class ItemDataHolder : Holder;
}
