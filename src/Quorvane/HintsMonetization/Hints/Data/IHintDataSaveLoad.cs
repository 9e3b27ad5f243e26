using Quorvane.Data.Hints;
using Quorvane.Views;

namespace Quorvane.Data;

/// <summary>
/// Keeps the record of unlocked hint panels. The entries it hands out are those it writes: set a flag on one, and the
/// next <see cref="Save"/> stores it.
/// </summary>
public interface IHintDataSaveLoad
{
    HintSaveData CurrentData { get; }

    void Save();

    void Load();

    /// <summary>Writes a fresh record, all locked, unless one is stored already.</summary>
    void Init(IHintsData? asset);

    /// <summary>Adds a locked entry if there is none.</summary>
    IHintSaveBaseData GetPuzle(IPuzleData puzle);

    /// <summary>Adds a locked entry if there is none.</summary>
    IHintSaveBaseData GetItem(IItemData item);

    /// <summary>Whether the entry's description, locations and linked panels are all unlocked.</summary>
    bool IsCompleted(ISelectableHintView? data);

    /// <summary>Unlocks it and saves at once.</summary>
    void UnlockItemDescription(IItemData asset);

    /// <summary>Unlocks it and saves at once.</summary>
    void UnlockPuzleDescription(IPuzleData asset);
}
