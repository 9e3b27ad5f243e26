using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The base of the save modules of a puzzle's panels; each names its one flag of the record.</summary>
public abstract class SaveHintPuzleModule : SaveHintModuleBase
{
    [Inject] protected IHintsMediator hintsMediator = null!;

    public override void OnSave(IHintData info)
    {
        base.OnSave(info);
        if (Entry(info) is { } entry)
            Flag(entry) = true;
    }

    public override bool Unlocked(IHintData info) => Entry(info) is { } entry && Flag(entry);

    protected abstract ref bool Flag(HintSavePuzleInfo info);

    /// <summary>An entry of the other kind is a mistake of the book's authoring, which keeps the panel locked.</summary>
    private HintSavePuzleInfo? Entry(IHintData info)
    {
        if (info is IHintPuzleData puzle)
            return ((HintSavePuzleData)hintsMediator.SaveLoad.GetPuzle(puzle.PuzleData)).info;

        Log.Error($"{this} is given an entry that is not of a puzzle.");
        return null;
    }
}
