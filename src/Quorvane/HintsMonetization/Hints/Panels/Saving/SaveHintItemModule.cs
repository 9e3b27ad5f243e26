using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The base of the save modules of an item's panels; each names its one flag of the record.</summary>
public abstract class SaveHintItemModule : SaveHintModuleBase
{
    [Inject] protected IHintsMediator hintsMediator = null!;

    public override void OnSave(IHintData info)
    {
        base.OnSave(info);
        if (Entry(info) is { } entry)
            Flag(entry) = true;
    }

    public override bool Unlocked(IHintData info) => Entry(info) is { } entry && Flag(entry);

    protected abstract ref bool Flag(HintSaveItemInfo info);

    /// <summary>An entry of the other kind is a mistake of the book's authoring, which keeps the panel locked.</summary>
    private HintSaveItemInfo? Entry(IHintData info)
    {
        if (info is IHintItemData item)
            return ((HintSaveItemData)hintsMediator.SaveLoad.GetItem(item.ItemData)).info;

        Log.Error($"{this} is given an entry that is not of an item.");
        return null;
    }
}
