using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>The base of the save modules of a puzzle's panels; each names its one flag of the record.</summary>
public abstract class SaveHintPuzleModule : SaveHintEntryModule<HintSavePuzleInfo>
{
    protected override string Kind => "a puzzle";

    protected override HintSavePuzleInfo? Find(IHintData info) =>
        info is IHintPuzleData puzle ? ((HintSavePuzleData)hintsMediator.SaveLoad.GetPuzle(puzle.PuzleData)).info : null;
}
