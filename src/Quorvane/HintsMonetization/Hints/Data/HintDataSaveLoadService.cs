using System.Text.Json;
using Quorvane.Data.Hints;
using Quorvane.Game;
using Quorvane.Views;

namespace Quorvane.Data;

/// <summary>
/// Stores the record of unlocked hint panels under one key, as one compact JSON document. The cheat and radar flags
/// last one game; the others for good.
/// </summary>
public class HintDataSaveLoadService : Component, IHintDataSaveLoad
{
    public const string hintDataSaveKey = "HintsData";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    [Inject] private ISaveLoadService saveLoadService = null!;
    [Inject(Optional = true)] private IGameRestarter? gameRestarter = null;

    private IHintsData? source;

    /// <summary>Whether <see cref="CurrentData"/> is the stored record, or stands for one that is not there.</summary>
    private bool recordRead;

    public HintSaveData CurrentData { get; private set; } = HintSaveData.Empty();

    private List<HintSaveItemData> Items => CurrentData.Items ??= [];

    private List<HintSavePuzleData> Puzles => CurrentData.Puzles ??= [];

    /// <summary>Writes nothing until the stored record has been read or made, since it would write over it.</summary>
    public virtual void Save()
    {
        if (recordRead)
            saveLoadService.SaveService.SaveStringProperty(hintDataSaveKey, JsonSerializer.Serialize(CurrentData, Json));
    }

    /// <summary>
    /// Keeps every entry and flag that reads and sets the others aside. Text that is no record, or one without either
    /// of its lists, is set aside whole and replaced by a fresh record; without hints data there is nothing to rebuild
    /// it from, so the stored text is left as it is.
    /// </summary>
    public virtual void Load()
    {
        var load = saveLoadService.LoadService;
        var text = load.LoadStringProperty(hintDataSaveKey);
        var damaged = false;
        var read = HintRecordReader.Read(text, (where, piece, complaint) =>
        {
            damaged = true;
            load.SetAside(hintDataSaveKey, where, piece, complaint);
        });
        if (read is not null)
        {
            (CurrentData, recordRead) = (read, true);

            // The stored text then holds no more than what was read from it.
            if (damaged)
                Save();

            return;
        }

        if (source is null)
        {
            // Nothing stored is nothing to lose.
            (CurrentData, recordRead) = (HintSaveData.Empty(), !load.HasKey(hintDataSaveKey));
            return;
        }

        if (text.Length > 0)
            load.SetAside(hintDataSaveKey, "", text, "is no record of hints; a fresh one is written");

        load.DeleteKey(hintDataSaveKey);
        Init(source);
    }

    public virtual void Init(IHintsData? asset)
    {
        source = asset;
        if (asset is null || saveLoadService.LoadService.HasKey(hintDataSaveKey))
            return;

        CurrentData = new HintSaveData
        {
            Items = [.. asset.Items.OfType<IHintItemData>().Select(item => NewItem(item.ItemData))],
            Puzles = [.. asset.Puzles.OfType<IHintPuzleData>().Select(puzle => NewPuzle(puzle.PuzleData))],
        };
        recordRead = true;
        Save();
    }

    public virtual IHintSaveBaseData GetPuzle(IPuzleData puzle) => FindPuzle(puzle) ?? Added(Puzles, NewPuzle(puzle));

    public virtual IHintSaveBaseData GetItem(IItemData item) => FindItem(item) ?? Added(Items, NewItem(item));

    public virtual bool IsCompleted(ISelectableHintView? data) => data switch
    {
        HintItemView { ItemData: { } entry } => ((HintSaveItemData)GetItem(entry.ItemData)).info is var info
            && info.dscUnlocked && info.locUnlocked && info.pzlsUnlocked,
        HintPuzleView { PuzleData: { } entry } => ((HintSavePuzleData)GetPuzle(entry.PuzleData)).info is var info
            && info.dscUnlocked && info.locUnlocked && info.itemsUnlocked,
        _ => false,
    };

    public virtual void UnlockItemDescription(IItemData asset)
    {
        ((HintSaveItemData)GetItem(asset)).info.dscUnlocked = true;
        Save();
    }

    public virtual void UnlockPuzleDescription(IPuzleData asset)
    {
        ((HintSavePuzleData)GetPuzle(asset)).info.dscUnlocked = true;
        Save();
    }

    protected override void OnStart()
    {
        if (gameRestarter is null)
            Log.Warning("Game restarter is NULL");

        Listen(gameRestarter, restarter => restarter.OnStartGame += LockPerGamePanels,
            restarter => restarter.OnStartGame -= LockPerGamePanels);
    }

    private static T Added<T>(List<T> entries, T entry)
    {
        entries.Add(entry);
        return entry;
    }

    private static HintSaveItemData NewItem(IItemData item) => new() { itemName = item.Name };

    private static HintSavePuzleData NewPuzle(IPuzleData puzle) => new() { puzleName = puzle.Name };

    private HintSaveItemData? FindItem(IItemData item) => Items.Find(entry => entry.itemName == item.Name);

    private HintSavePuzleData? FindPuzle(IPuzleData puzle) => Puzles.Find(entry => entry.puzleName == puzle.Name);

    private void LockPerGamePanels()
    {
        foreach (var info in Items.Select(entry => entry.info))
            (info.cheaterUnlocked, info.radar1Unlocked, info.radar2Unlocked) = (false, false, false);

        foreach (var info in Puzles.Select(entry => entry.info))
            (info.cheaterUnlocked, info.radar1Unlocked, info.radar2Unlocked) = (false, false, false);

        Save();
    }
}
