using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The base of the save modules of a puzzle's panels; each names its one flag of the record.</summary>
public abstract class SaveHintPuzleModule : SaveHintEntryModule<HintSavePuzleInfo>
{
    [Inject] protected IHintsMediator hintsMediator = null!;

    protected override HintSavePuzleInfo? Entry(IHintData info)
    {
        if (info is IHintPuzleData puzle)
            return ((HintSavePuzleData)hintsMediator.SaveLoad.GetPuzle(puzle.PuzleData)).info;

        Log.Error($"{this} is given an entry that is not of a puzzle.");
        return null;
    }
}
