using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views.Hints;

/// <summary>
/// The base of the save modules that keep one flag of an entry of the record: a member gives the entry of its kind
/// and the flag.
/// </summary>
public abstract class SaveHintEntryModule<TInfo> : SaveHintModuleBase
    where TInfo : HintSaveInfo
{
    public override void OnSave(IHintData info)
    {
        base.OnSave(info);
        if (Entry(info) is { } entry)
            Flag(entry) = true;
    }

    public override bool Unlocked(IHintData info) => Entry(info) is { } entry && Flag(entry);

    protected abstract ref bool Flag(TInfo info);

    /// <summary>None for an entry of the other kind, a mistake of the book's authoring that keeps the panel locked.</summary>
    protected abstract TInfo? Entry(IHintData info);
}
