using Maze.Game.PowerUps;
using Quorvane.Data;

namespace Maze.Playtest.Monkeys;

/// <summary>How a game comes to an end before the next one starts on the same data.</summary>
internal enum Ending
{
    Quit,
    Kill,

    /// <summary>Between writing the temporary file and renaming it over the old one.</summary>
    KillInMidSave,
}

/// <summary>
/// The game's data, in a temporary folder of its own, as the executable keeps it: locked while a game runs, and
/// written after each frame that changed something. A kill in the middle of a save is played out as a kill between
/// writing and renaming would leave things: the file as the save before it left it, and part of the new one in a
/// temporary file.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private static readonly (string Key, float Value)[] AbsurdNumbers =
    [
        (SettingKeys.Sensitivity, float.MaxValue), (SettingKeys.Sensitivity, -7), (SettingKeys.Sensitivity, 0),
        (SettingKeys.Music, -7), (SettingKeys.Music, 1e30f), (SettingKeys.Sound, float.MaxValue),
        (SettingKeys.Sound, -float.MaxValue), (SettingKeys.Transparency, 1e30f),
    ];

    private static readonly int[] AbsurdLevels = [-999_999, int.MinValue, 11, int.MaxValue];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantrel-monkey-");
    private PreferencesLock? sole;
    private Preferences? store;
    private byte[]? saved;
    private byte[]? savedBefore;
    private int writesSeen;

    public string FilePath => Path.Combine(folder.FullName, "Vantrel", "preferences.json");

    private string DataPath => Path.GetDirectoryName(FilePath)!;

    /// <summary>Whether the file was written after the last step.</summary>
    public bool SavedInLastStep { get; private set; }

    /// <summary>Starts as the executable does: it takes the lock, which clears what a kill left, then reads.</summary>
    /// <exception cref="ViolationException">The lock is not to be had, or a temporary file is left over.</exception>
    public Preferences Open(Log log)
    {
        sole = PreferencesLock.TryTake(FilePath)
            ?? throw new ViolationException("The data is locked, though no game runs on it");
        if (Directory.GetFiles(DataPath, "*.tmp").FirstOrDefault() is { } leftover)
            throw new ViolationException($"{Path.GetFileName(leftover)} is left over from the game before");

        store = new Preferences(FilePath, log);
        (saved, savedBefore, writesSeen, SavedInLastStep) = (ReadFile(), null, 0, false);
        return store;
    }

    /// <summary>What the file holds now, as the next game should find it.</summary>
    public SavedProgress Saved() => SavedProgress.Read(new Preferences(FilePath, new Log()));

    public void NoteStep()
    {
        SavedInLastStep = store!.WriteCount != writesSeen;
        if (SavedInLastStep)
            (writesSeen, savedBefore, saved) = (store.WriteCount, saved, ReadFile());
    }

    /// <exception cref="ViolationException">A second copy of the game could start on the same data.</exception>
    public void CheckSecondCopyIsKeptOut()
    {
        using var second = PreferencesLock.TryTake(FilePath);
        if (second is not null)
            throw new ViolationException("A second copy of the game could take the data of the first");
    }

    /// <summary>Ends the game that runs on the data; one that is killed is simply never stepped again.</summary>
    public void End(Ending ending, Action quit, Rng random)
    {
        if (ending == Ending.Quit)
            quit();
        else if (ending == Ending.KillInMidSave && SavedInLastStep)
            UndoLastSave(random);

        sole?.Dispose();
        (sole, store) = (null, null);
    }

    /// <summary>Puts a value in the file that no control could have set, as a hand edit might.</summary>
    public string EditByHand(Rng random)
    {
        var file = new Preferences(FilePath, new Log());
        if (random.Chance(0.7f))
        {
            var (key, value) = random.Pick(AbsurdNumbers);
            file.SetFloat(key, value);
            file.Flush();
            return $"{key} = {value}";
        }

        var document = PowerUpsDataSaveLoadService.powerupsDataKey;
        if (PowerUpsSaveData.FromJson(file.GetString(document)) is not { PowerUps.Count: > 0 } powerUps)
            return "nothing";

        var entry = random.Pick(powerUps.PowerUps);
        entry.SetLevel(random.Pick(AbsurdLevels));
        file.SetString(document, powerUps.ToJson());
        file.Flush();
        return $"level of {entry.pName} = {entry.level}";
    }

    public void Dispose()
    {
        sole?.Dispose();
        folder.Delete(recursive: true);
    }

    private void UndoLastSave(Rng random)
    {
        if (savedBefore is null)
            File.Delete(FilePath);
        else
            File.WriteAllBytes(FilePath, savedBefore);

        var whole = saved!;
        var part = whole.AsSpan(0, random.Range(0, whole.Length + 1));
        File.WriteAllBytes($"{FilePath}.{random.Range(100_000, 4_000_000)}.tmp", part);
    }

    private byte[]? ReadFile() => File.Exists(FilePath) ? File.ReadAllBytes(FilePath) : null;
}
