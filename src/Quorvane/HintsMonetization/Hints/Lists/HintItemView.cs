/*
 * Binds a list entry to an item: Initialize keeps the data and shows the item's icon and name.
 */
using Quorvane.Data.Hints;

namespace Quorvane.Views;

public class HintItemView : HintSelectableView, IHintItemView
{
    public virtual IHintItemData? ItemData { get; private set; }

    public virtual ISelectableHintView Selectable => this;

    public virtual void Initialize(IHintData data)
    {
        // Data of another kind becomes null: the icon and name stay as they were, and Data is
        // cleared below.
        ItemData = data as IHintItemData;
        if (ItemData is not null)
            Show(ItemData.ItemData);

        Data = ItemData;
    }
}
