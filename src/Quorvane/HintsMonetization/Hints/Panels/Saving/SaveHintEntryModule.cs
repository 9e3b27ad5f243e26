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
    [Inject] protected IHintsMediator hintsMediator = null!;

    public override void OnSave(IHintData info)
    {
        base.OnSave(info);
        if (Entry(info) is { } entry)
            Flag(entry) = true;
    }

    public override bool Unlocked(IHintData info) => Entry(info) is { } entry && Flag(entry);

    protected abstract ref bool Flag(TInfo info);

    /// <summary>The entry of this kind, or none for one of the other kind.</summary>
    protected abstract TInfo? Find(IHintData info);

    /// <summary>"an item" or "a puzzle", for the log.</summary>
    protected abstract string Kind { get; }

    // An entry of the other kind is a mistake of the book's authoring, which keeps the panel locked.
    private TInfo? Entry(IHintData info)
    {
        if (Find(info) is { } entry)
            return entry;

        Log.Error($"{this} is given an entry that is not of {Kind}.");
        return null;
    }
}
