namespace Quorvane.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string Whole = """
        {"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": {"Music": 0.25}, "strings": {"Name": "Ñu"}}
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<LogEntry> logged = [];
    private readonly Log log = new();

    public PreferencesTests() => log.Written += logged.Add;

    /// <summary>Each damaged file, what of it survives, and what is kept aside from it.</summary>
    public static TheoryData<string, string, string> DamagedFiles => new()
    {
        { """{"ints": {"Coins": 1234.5, "NormalHighscore": 17}, "floats": {"Music": 0.25}}""", "NormalHighscore Music",
            "\"Coins\": 1234.5" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": {"Music": "fast"}}""", "Coins NormalHighscore",
            "\"Music\": \"fast\"" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": {"Music": 1e39}}""", "Coins NormalHighscore",
            "\"Music\": 1e39" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": true}, "strings": {"Name": 5}}""", "Coins", "\"Name\": 5" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": {"Music": 0.25}, "hats": {"Top": 1}}""",
            "Coins NormalHighscore Music", "\"Top\": 1" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": 0.25}""", "Coins NormalHighscore",
            "\"floats\": 0.25" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17, "Coins": 99}}""", "Coins NormalHighscore",
            "\"Coins\": 99" },

        // Coins stored as a number with a point, where a whole one is wanted, are set aside when they are read.
        { """{"ints": {"NormalHighscore": 17}, "floats": {"Music": 0.25, "Coins": 1234}}""", "NormalHighscore Music",
            "\"Coins\": 1234" },

        // What breaks off keeps what came before, and the file is copied aside whole.
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": {"Mus""", "Coins NormalHighscore",
            "\"Mus" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}} and more""", "Coins NormalHighscore", "and more" },
        { "", "", "" },
        { "\0\0\0\0\0\0", "", "\0\0\0" },
        { "[1]", "", "[1]" },
    };

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    private string AsidePath => FilePath + ".unreadable";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_frame_that_changed_something_saves_it_with_its_type()
    {
        using var world = new TestWorld(new() { Preferences = new Preferences(FilePath, log) });
        world.World.Preferences.SetInt("Coins", 7);
        world.World.Preferences.SetFloat("Sensitivity", 20);
        world.World.Preferences.SetString("Name", "Ñu \"1\"");

        world.Run(1);

        var again = new Preferences(FilePath, log);
        Assert.Equal(
            (7, 20f, "Ñu \"1\""), (again.GetInt("Coins"), again.GetFloat("Sensitivity"), again.GetString("Name")));
        Assert.Equal(1, world.World.Preferences.WriteCount);
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_keeps_every_good_entry_and_sets_the_others_aside(
        string content, string survivors, string keptAside)
    {
        File.WriteAllText(FilePath, content);

        var preferences = new Preferences(FilePath, log);
        string[] read =
        [
            .. new (string Key, object Value)[]
                {
                    ("Coins", preferences.GetInt("Coins", -1)),
                    ("NormalHighscore", preferences.GetInt("NormalHighscore", -1)),
                    ("Music", preferences.GetFloat("Music", -1)),
                }
                .Where(entry => entry.Value is 1234 or 17 or 0.25f)
                .Select(entry => entry.Key),
        ];

        Assert.Equal(survivors, string.Join(' ', read));
        Assert.Contains(keptAside, File.ReadAllText(AsidePath));
        Assert.NotEmpty(logged);
        Assert.All(logged, entry => Assert.Equal(LogLevel.Warning, entry.Level));

        // The file is written again without what was set aside, and then reads as it stands.
        preferences.Flush();
        logged.Clear();
        Assert.Equal(preferences.Keys, new Preferences(FilePath, log).Keys);
        Assert.Empty(logged);
    }

    [Theory]
    [InlineData("\uFEFF" + Whole)]
    [InlineData("""
        // Edited by hand.
        {
            "ints": { "Coins": 1234, "NormalHighscore": 17.0, },
            /* Louder. */ "floats": { "Music": 0.25 },
            "strings": { "Name": "Ñu" },
        }
        """)]
    public void What_an_editor_leaves_in_the_file_is_no_damage(string content)
    {
        File.WriteAllText(FilePath, content);

        var preferences = new Preferences(FilePath, log);

        Assert.Equal(
            (1234, 17, 0.25f, "Ñu"),
            (preferences.GetInt("Coins"), preferences.GetInt("NormalHighscore"), preferences.GetFloat("Music"),
                preferences.GetString("Name")));
        Assert.Empty(logged);
        Assert.False(File.Exists(AsidePath));
    }

    [Fact]
    public void A_second_damaged_start_keeps_the_first_copy_aside()
    {
        File.WriteAllText(FilePath, "junk");
        _ = new Preferences(FilePath, log);
        File.WriteAllText(FilePath, "more junk");

        _ = new Preferences(FilePath, log);

        Assert.Equal(("junk", "more junk"), (File.ReadAllText(AsidePath), File.ReadAllText(AsidePath + "2")));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_tried_again_at_each_change()
    {
        var blocked = Path.Combine(folder.FullName, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var preferences = new Preferences(Path.Combine(blocked, "preferences.json"), log);

        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("Coins", coins);
            preferences.Flush();
            preferences.Flush();
        }

        Assert.Single(logged);
        Assert.True(preferences.LastWriteFailed);
        Assert.Equal((3, 3), (preferences.GetInt("Coins"), preferences.WriteCount));

        File.Delete(blocked);
        preferences.Close();
        Assert.False(preferences.LastWriteFailed);
        Assert.Equal(3, new Preferences(Path.Combine(blocked, "preferences.json"), log).GetInt("Coins"));
    }

    [Fact]
    public void One_process_at_a_time_holds_the_lock_and_a_kill_leaves_no_temporary_file_behind()
    {
        File.WriteAllText(FilePath + ".tmp", "");
        File.WriteAllText($"{FilePath}.4242.tmp", "");

        using (var first = PreferencesLock.TryTake(FilePath))
        {
            Assert.True(first?.IsHeld);
            Assert.Null(PreferencesLock.TryTake(FilePath));
        }

        using var again = PreferencesLock.TryTake(FilePath);
        Assert.True(again?.IsHeld);
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.tmp"));
    }
}
