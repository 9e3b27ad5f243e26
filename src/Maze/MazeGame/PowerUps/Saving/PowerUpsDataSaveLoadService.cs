/*
 * Loads, repairs and saves the one JSON document that holds the power-ups' levels. Until Load has
 * run, Save and GetPowerUpData throw. Load in turn needs the provider's power-ups collected, since
 * it checks stored names against them and takes the keys of a fresh document from them. After that
 * GetPowerUpData hands out entries, and Save writes them all.
 */
using Quorvane.Data;

namespace Maze.Game.PowerUps;

public sealed class PowerUpsDataSaveLoadService : Component, IPowerUpsDataSaveLoad
{
    public const string powerupsDataKey = "PowerUpsData";

    [Inject] private ISaveLoadService saveLoadService = null!;
    [Inject] private IPowerUpProvider provider = null!;

    private PowerUpsSaveData? currentData;

    public PowerUpsSaveData CurrentData =>
        currentData ?? throw new InvalidOperationException("The power-ups' save data has not been loaded.");

    public void Save() => saveLoadService.SaveService.SaveStringProperty(powerupsDataKey, CurrentData.ToJson());

    public void Load()
    {
        var (json, unreadable) = (saveLoadService.LoadService.LoadStringProperty(powerupsDataKey), new List<string>());
        currentData = PowerUpsSaveData.FromJson(json, unreadable);
        ReportUnknown();
        // A document read in full is left as stored, unknown names included.
        if (currentData is not null && unreadable.Count == 0)
            return;

        // Nothing stored means a first run, which needs no warning and no copy.
        if (json == "")
        {
            StartFresh();
            return;
        }

        // Kept beside the file as it was, before the next save writes over what could not be read.
        var aside = World.Preferences.KeepAside(powerupsDataKey) is { } path ? $"kept aside in {path}" : "left out";
        if (currentData is null)
        {
            Log.Warning($"The stored power-ups are unreadable, and start afresh; they are {aside}. They were: {json}");
            StartFresh();
            return;
        }

        foreach (var entry in unreadable)
            Log.Warning($"A stored power-up is unreadable, and starts afresh; it is {aside}. It was: {entry}");

        // Writes the document without the unreadable entries: of three with one bad, two stay, and
        // the third returns at level 0 when GetPowerUpData is asked for it.
        Save();
    }

    // A missing key reads as the empty text, which is no document either.
    public void Init() => Load();

    public IPowerUpSaveData GetPowerUpData(string puName)
    {
        var entries = CurrentData.PowerUps;
        // The first of two entries with one name wins. The caller gets the entry itself, so its
        // setters change what Save writes.
        if (entries.Find(entry => entry.pName == puName) is { } known)
            return known;

        entries.Add(new PowerUpSaveData { pName = puName });
        return entries[^1];
    }

    /// <summary>A power-up of another name, such as one in other letters, stays in the save, unused.</summary>
    private void ReportUnknown()
    {
        var names = currentData?.PowerUps.Select(entry => entry.pName) ?? [];
        foreach (var name in names.Where(name => provider.GetByKey(name) is null).Distinct(StringComparer.Ordinal))
            Log.Warning($"The stored power-up \"{name}\" is none of this game's, and is not used.");
    }

    private void StartFresh()
    {
        // A power-up that is not on offer gets its entry later, from GetPowerUpData.
        var keys = provider.GetAvailableList().Select(powerUp => powerUp.Configuration.PowerUpKey);
        currentData = new PowerUpsSaveData { PowerUps = [.. keys.Select(key => new PowerUpSaveData { pName = key })] };
        Save();
    }
}
