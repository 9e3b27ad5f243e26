/*
 * Checks that preferences survive saving, damage, odd encodings, oversized files and unwritable
 * folders, and that a lock admits one holder at a time. Each test works in a temporary folder of
 * its own, usually by writing a file, opening preferences on it, and comparing values, log entries
 * and the file that holds what was set aside. Saved data is checked through a second Preferences
 * on the same path, since the first could answer from memory. Some faults show only when a value
 * is read, so the order of reads and assertions matters.
 */
using System.Text;

namespace Quorvane.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The undamaged file that several tests share. Its one letter outside ASCII takes two bytes in
    /// UTF-8, so the byte count is one more than the length.
    /// </summary>
    private const string Whole = """
        {"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats": {"Music": 0.25}, "strings": {"Name": "Ñu"}}
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<LogEntry> logged = [];
    private readonly Log log = new();

    /// <summary>
    /// Collects the log entries, so tests can tell a silent recovery from a reported one and count
    /// the reports.
    /// </summary>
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

        // A value or a name that is not JSON costs its own entry alone, and the file is copied aside whole.
        { """{"ints": {"Coins": 1234, "Lives": yes, "NormalHighscore": 17}, "floats": {"Music": 0.25}}""",
            "Coins NormalHighscore Music", "\"Lives\": yes" },
        { """{"floats": {"Loud": NaN, "Music": 0.25}, "ints": {"Coins": 1234, "NormalHighscore": 17}}""",
            "Coins NormalHighscore Music", "NaN" },
        { """{"floats": {"Music": 0.25, "Loud": -Infinity}, "ints": {"Coins": 1234, "NormalHighscore": 17}}""",
            "Coins NormalHighscore Music", "-Infinity" },
        { """{"ints": {Lives: 3, "Coins": 1234, "NormalHighscore": 17 "Extra": 1}, "floats": {"Music": 0.25}}""",
            "Coins Music", "Lives: 3" },
        { "{\"ints\": {\"Coins\": 1234, \"Name\": \"Ñu,\n \"NormalHighscore\": 17}, \"floats\": {\"Music\": .5}}",
            "Coins NormalHighscore", "\"Ñu," },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}, "floats" 7, "strings": {}}""",
            "Coins NormalHighscore", "\"floats\" 7" },

        // A section set aside whole, commas and braces within it and all.
        { """{"hats": {"Top": [1, 2], "Brim": {"Wide": 3}}, "ints": {"Coins": 1234, "NormalHighscore": 17}}""",
            "Coins NormalHighscore", "\"Brim\"" },
        { """{"ints": {"Coins": 1234, "Lots": 3e9, "NormalHighscore": 17}, "floats": {"Music": 0.25}}""",
            "Coins NormalHighscore Music", "3e9" },

        // A name whose quote is left open costs its line alone; a stray bracket, or a slash after the end, its entry.
        { "{\"ints\": {\"Coins\": 1234,\n \"Lives: 3,\n \"NormalHighscore\": 17}, \"floats\": {\"Music\": 0.25}}",
            "Coins NormalHighscore Music", "\"Lives: 3" },
        { """{"ints": {"Coins": 1234, "Lives": 3], "NormalHighscore": 17}, "floats": {"Music": 0.25}}""",
            "Coins NormalHighscore Music", "3]" },
        { """{"ints": {"Coins": 1234, "NormalHighscore": 17}}/""", "Coins NormalHighscore", "}/" },
    };

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    /// <summary>
    /// The first file set aside gets this name; later ones add 2, 3 and so on, so that none is
    /// overwritten.
    /// </summary>
    private string AsidePath => FilePath + ".unreadable";

    /// <summary>
    /// Also removes lock files, copies and links that a test left in the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_frame_that_changed_something_saves_it_with_its_type()
    {
        using var world = new TestWorld(new() { Preferences = new Preferences(FilePath, log) });
        world.World.Preferences.SetInt("Coins", 7);
        // A whole number stored as a float has to come back as a float, so its type must survive
        // the file.
        world.World.Preferences.SetFloat("Sensitivity", 20);
        world.World.Preferences.SetString("Name", "Ñu \"1\"");

        // Many frames pass, but only one has changes to save, hence the write count of 1 below.
        world.Run(1);

        var again = new Preferences(FilePath, log);
        Assert.Equal(
            (7, 20f, "Ñu \"1\""), (again.GetInt("Coins"), again.GetFloat("Sensitivity"), again.GetString("Name")));
        Assert.Equal(1, world.World.Preferences.WriteCount);
        // Nothing else may stay in the folder, such as a temporary file from the save.
        Assert.Equal([FilePath], Directory.GetFiles(folder.FullName));
        // Nothing has changed since the save, so closing must not write again.
        world.World.Preferences.Close();
        Assert.Equal(1, world.World.Preferences.WriteCount);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_keeps_every_good_entry_and_sets_the_others_aside(
        string content, string survivors, string keptAside)
    {
        File.WriteAllText(FilePath, content);

        var preferences = new Preferences(FilePath, log);
        // Reading comes before the check of the file set aside, because an entry of the wrong
        // number type is moved there when it is asked for. The fallback of -1 matches none of the
        // wanted values, so a lost entry drops out of the list. A repeated name counts as
        // surviving with its first value: 1234 passes and 99 would not.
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
        // Damage is reported as a warning at most, since the game can go on.
        Assert.All(logged, entry => Assert.Equal(LogLevel.Warning, entry.Level));

        // The file is written again without what was set aside, and then reads as it stands.
        preferences.Flush();
        // Emptied so that the check below sees just the messages from reading the rewritten file,
        // which should have none.
        logged.Clear();
        Assert.Equal(preferences.Keys, new Preferences(FilePath, log).Keys);
        Assert.Empty(logged);
    }

    /// <summary>
    /// Covers a byte order mark, line and block comments, commas before a closing brace, a whole
    /// number written as 17.0, and a last comment that is never closed. The comments hold braces,
    /// brackets and commas, which must not be taken for structure.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF" + Whole)]
    [InlineData("""
        // Edited by hand.
        {
            "ints": { "Coins": 1234 /* was 99, once } */, "NormalHighscore": 17.0, },
            /* Louder. */ "floats": { "Music": 0.25 // not too loud, } or ]
            },
            "strings": { "Name": "Ñu" },
        }
        /* unfinished
        """)]
    [InlineData("""
        {// by hand
        "ints": {"Coins": 1234,"NormalHighscore": 17},"floats": {"Music": 0.25},"strings": {"Name": "Ñu"}}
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
        // A tolerated file is not copied aside, as nothing in it is lost.
        Assert.False(File.Exists(AsidePath));
    }

    [Fact]
    public void Text_in_UTF_16_or_with_a_broken_UTF_8_string_costs_nothing_else()
    {
        // UTF-16 in both byte orders, little-endian first, each written with its byte order mark.
        foreach (var encoding in (Encoding[])[new UnicodeEncoding(false, true), new UnicodeEncoding(true, true)])
        {
            File.WriteAllText(FilePath, Whole, encoding);
            var preferences = new Preferences(FilePath, log);
            Assert.Equal((1234, "Ñu"), (preferences.GetInt("Coins"), preferences.GetString("Name")));
        }

        Assert.Empty(logged);
        // The bytes 0xFF and 0xC0 never occur in valid UTF-8. They are placed inside one string,
        // so the entries after it can show that the damage stays there.
        byte[] broken =
        [
            .. """{"strings": {"Bad": """u8, (byte)'"', 0xFF, 0xC0, (byte)'"',
            .. """, "Name": "Ñu"}, "ints": {"Coins": 1234}}"""u8,
        ];
        File.WriteAllBytes(FilePath, broken);

        var damaged = new Preferences(FilePath, log);

        Assert.Equal((1234, "Ñu", false), (damaged.GetInt("Coins"), damaged.GetString("Name"), damaged.Has("Bad")));
        // Compared as bytes, because decoding and encoding again would have replaced the broken
        // ones.
        Assert.Equal(broken, File.ReadAllBytes(AsidePath));
        Assert.Contains("\"Bad\"", Assert.Single(logged).Message);
    }

    [Fact]
    public void A_file_far_too_large_to_be_a_save_or_a_link_to_an_endless_device_is_moved_aside_and_play_starts_fresh()
    {
        // Over a million letters in a single value. The JSON itself is valid, so size is the sole
        // reason to refuse it.
        var large = $$$"""{"strings": {"Big": "{{{new string('x', (1 << 20))}}}"}}""";
        File.WriteAllText(FilePath, large);
        Assert.Empty(new Preferences(FilePath, log).Keys);
        Assert.Equal(large, File.ReadAllText(AsidePath));
        // The file is moved rather than copied, leaving the path free for a fresh save.
        Assert.False(File.Exists(FilePath));

        // The largest file that is read, and one byte more.
        var document = Whole.PadRight(Preferences.MaxFileBytes - (Encoding.UTF8.GetByteCount(Whole) - Whole.Length));
        File.WriteAllText(FilePath, document);
        Assert.Equal(1234, new Preferences(FilePath, log).GetInt("Coins"));
        File.WriteAllText(FilePath, document + " ");
        Assert.Empty(new Preferences(FilePath, log).Keys);
        Assert.Equal(document + " ", File.ReadAllText(AsidePath + "2"));

        // Reading this link to its end would never finish, so it has to be refused without that.
        File.CreateSymbolicLink(FilePath, "/dev/zero");
        var preferences = new Preferences(FilePath, log);
        preferences.SetInt("Coins", 5);
        preferences.Flush();

        // The link itself was moved and still points to the device; its contents were not copied.
        Assert.Equal("/dev/zero", new FileInfo(AsidePath + "3").LinkTarget);
        Assert.Equal(5, new Preferences(FilePath, log).GetInt("Coins"));
        // One report for each of the three refused files, and none for the one at the limit.
        Assert.Equal(3, logged.Count);
    }

    [Fact]
    public void A_value_that_cannot_be_written_fails_the_save_without_throwing()
    {
        var preferences = new Preferences(FilePath, log);
        preferences.SetInt("Coins", 5);
        // Beyond what the JSON writer takes in one value.
        preferences.SetString("Name", new string('x', 170_000_000));

        preferences.Flush();

        Assert.True(preferences.LastWriteFailed);
        // The failed save leaves neither a partial file nor a temporary one.
        Assert.Empty(Directory.GetFiles(folder.FullName));
        // With a value that can be written, the next save succeeds, and the coins set before the
        // failure are still in memory to go with it.
        preferences.SetString("Name", "Ñu");
        preferences.Flush();
        Assert.Equal(5, new Preferences(FilePath, log).GetInt("Coins"));
    }

    [Fact]
    public void What_its_owner_cannot_use_is_kept_aside_and_an_unusable_key_is_known_to_have_been_there()
    {
        // Three kinds of trouble: a string among the ints, a bare word that is not JSON, and coins
        // filed under floats but asked for as an int. The record is valid JSON text that its owner
        // may find unusable.
        const string Content = """
            {"ints": {"Initialized": "yes", "Marker": yes, "Lives": 3}, "strings": {"Record": "{x"}, "floats": {"Coins": 5}}
            """;
        File.WriteAllText(FilePath, Content);
        var preferences = new Preferences(FilePath, log);

        // An unusable key reads as absent but is remembered as set aside, which lets a caller tell
        // it from one that was never saved. Lives is sound and therefore neither.
        Assert.Equal(
            (false, true, true, false),
            (preferences.Has("Initialized"), preferences.WasSetAside("Initialized"), preferences.WasSetAside("Marker"),
                preferences.WasSetAside("Lives")));
        // The tuple is evaluated from left to right: GetInt meets the float, sets it aside and
        // returns 0, and after that the key is gone.
        Assert.Equal((0, false), (preferences.GetInt("Coins"), preferences.Has("Coins")));
        // Returns the path of the copy, or null for a key that does not exist. The value itself
        // stays readable.
        Assert.Equal(AsidePath, preferences.KeepAside("Record"));
        Assert.Null(preferences.KeepAside("Missing"));
        Assert.Equal("{x", preferences.GetString("Record"));

        // The whole file was copied aside for the bare word, and holds everything else already.
        Assert.Equal(Content, File.ReadAllText(AsidePath));
    }

    [Fact]
    public void What_is_set_aside_in_one_run_goes_to_one_whole_file()
    {
        File.WriteAllText(FilePath, """{"floats": {"Coins": 5, "Lives": 3}}""");
        var preferences = new Preferences(FilePath, log);

        // Both values are floats, so asking for ints sets them aside one after the other, the
        // second after the file has already been written.
        _ = preferences.GetInt("Coins");
        _ = preferences.GetInt("Lives");

        // What was set aside forms a preferences file in its own right, with the entries still
        // under their type.
        var aside = new Preferences(AsidePath, log);
        Assert.Equal((5f, 3f), (aside.GetFloat("Coins"), aside.GetFloat("Lives")));
        // Both entries went into the first file, though each was reported on its own.
        Assert.False(File.Exists(AsidePath + "2"));
        Assert.Equal(2, logged.Count);
    }

    [Fact]
    public void Nothing_changed_while_a_world_is_torn_down_is_saved_or_kept()
    {
        var preferences = new Preferences(FilePath, log);
        var world = new TestWorld(new() { Preferences = preferences });
        world.Spawn(new SavesWhenDestroyed());
        // No frame runs after this, so it is the disposal that has to save the change.
        preferences.SetInt("Coins", 5);

        world.Dispose();

        // The value that the component set while being destroyed is neither on disk nor in memory.
        Assert.Equal((5, false), (new Preferences(FilePath, log).GetInt("Coins"), preferences.Has("Late")));
        // The ban ends with the teardown, and the same preferences take changes again.
        preferences.SetInt("Late", 1);
        Assert.True(preferences.Has("Late"));
    }

    [Fact]
    public void A_second_damaged_start_keeps_the_first_copy_aside()
    {
        File.WriteAllText(FilePath, "junk");
        _ = new Preferences(FilePath, log);
        File.WriteAllText(FilePath, "more junk");

        // The name for the first copy is taken, so this one gets the suffix 2, and the next one 3.
        _ = new Preferences(FilePath, log);
        File.WriteAllText(FilePath, "still junk");
        _ = new Preferences(FilePath, log);

        Assert.Equal(
            ("junk", "more junk", "still junk"),
            (File.ReadAllText(AsidePath), File.ReadAllText(AsidePath + "2"), File.ReadAllText(AsidePath + "3")));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_tried_again_at_each_change()
    {
        var blocked = Path.Combine(folder.FullName, "blocked");
        // A plain file at this path means that no folder can be created there, so every save
        // fails, whatever rights the user has.
        File.WriteAllText(blocked, "a file where the folder should be");
        var preferences = new Preferences(Path.Combine(blocked, "preferences.json"), log);

        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("Coins", coins);
            preferences.Flush();
            // Nothing changed since the failed attempt, so this second call must not try again.
            // Three changes therefore make three attempts, not six.
            preferences.Flush();
        }

        // Later failures stay silent, so a disk that stays unwritable does not fill the log.
        Assert.Single(logged);
        Assert.True(preferences.LastWriteFailed);
        // WriteCount includes attempts that failed, and the latest value is still served from
        // memory.
        Assert.Equal((3, 3), (preferences.GetInt("Coins"), preferences.WriteCount));

        File.Delete(blocked);
        // Closing tries once more although nothing has changed since the last attempt, because the
        // value is still unsaved. It now creates the folder as well.
        preferences.Close();
        Assert.False(preferences.LastWriteFailed);
        Assert.Equal(3, new Preferences(Path.Combine(blocked, "preferences.json"), log).GetInt("Coins"));
    }

    [Fact]
    public void One_process_at_a_time_holds_the_lock_and_a_kill_leaves_no_temporary_file_behind()
    {
        // Stands for leftovers of a killed process, one with a number in its name and one without;
        // both must be gone once the lock has been taken.
        File.WriteAllText(FilePath + ".tmp", "");
        File.WriteAllText($"{FilePath}.4242.tmp", "");

        File.WriteAllText(FilePath, Whole);
        using (var first = PreferencesLock.TryTake(FilePath))
        {
            Assert.True(first?.IsHeld);
            // Refused while the first is held, even within the same process, and answered with
            // null instead of an exception.
            Assert.Null(PreferencesLock.TryTake(FilePath));

            // The lock is a file of its own: the game still reads its preferences.
            Assert.Equal(1234, new Preferences(FilePath, log).GetInt("Coins"));
        }

        // Leaving the block above released the lock, so it can be taken again.
        using var again = PreferencesLock.TryTake(FilePath);
        Assert.True(again?.IsHeld);
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.tmp"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_is_still_locked_against_a_second_process()
    {
        var blocked = Path.Combine(folder.FullName, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        var path = Path.Combine(blocked, "preferences.json");

        try
        {
            // No lock file can be made beside the preferences here, so the lock is kept at
            // RuntimeLockPath instead and must exclude a second holder just the same.
            using (var first = PreferencesLock.TryTake(path))
            {
                Assert.True(first?.IsHeld);
                Assert.Null(PreferencesLock.TryTake(path));
            }

            using var again = PreferencesLock.TryTake(path);
            Assert.True(again?.IsHeld);
        }
        finally
        {
            // This lock file lies outside the test's own folder, so Dispose would not remove it.
            File.Delete(PreferencesLock.RuntimeLockPath(path));
        }

        // The fallback path depends on the preferences path, so two games or saves do not lock
        // each other out.
        Assert.NotEqual(
            PreferencesLock.RuntimeLockPath(path), PreferencesLock.RuntimeLockPath(Path.Combine(blocked, "other.json")));
    }

    /// <summary>
    /// Changes a preference during teardown, the moment at which changes must be dropped.
    /// </summary>
    private sealed class SavesWhenDestroyed : Component
    {
        protected override void OnDestroy() => World.Preferences.SetInt("Late", 1);
    }
}
