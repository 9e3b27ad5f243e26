using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The base of the save modules of an item's panels; each names its one flag of the record.</summary>
public abstract class SaveHintItemModule : SaveHintEntryModule<HintSaveItemInfo>
{
    protected override string Kind => "an item";

    protected override HintSaveItemInfo? Find(IHintData info) =>
        info is IHintItemData item ? ((HintSaveItemData)hintsMediator.SaveLoad.GetItem(item.ItemData)).info : null;
}
