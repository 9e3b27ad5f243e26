using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The base of the save modules of an item's panels; each names its one flag of the record.</summary>
public abstract class SaveHintItemModule : SaveHintEntryModule<HintSaveItemInfo>
{
    [Inject] protected IHintsMediator hintsMediator = null!;

    protected override HintSaveItemInfo? Entry(IHintData info)
    {
        if (info is IHintItemData item)
            return ((HintSaveItemData)hintsMediator.SaveLoad.GetItem(item.ItemData)).info;

        Log.Error($"{this} is given an entry that is not of an item.");
        return null;
    }
}
