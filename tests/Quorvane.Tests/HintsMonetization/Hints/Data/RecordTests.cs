/*
 * Checks how the unlocked hints are stored as JSON text under one preferences key, read back,
 * repaired and written again. Most tests put a text in the store, call Begin so that the record is
 * read, and compare the stored text or the flags in memory, which Unlocked prints as one line.
 * Tests that need only memory use the default Preferences. Those about damaged text use FileStore,
 * because they also read the file of set-aside pieces. A text must be stored before Begin, since
 * that is when the record is loaded.
 */
using System.Reflection;
using System.Text.Json;
using Quorvane.Data;
using Quorvane.Game;

namespace Quorvane.Tests.HintsMonetization.Hints.Data;

public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// The six flags of a locked item, in the order in which the record writes them. The stored
    /// text is compared character by character, so reordering or renaming a flag breaks these
    /// tests.
    /// </summary>
    private const string Locked =
        "\"dscUnlocked\":false,\"locUnlocked\":false,\"pzlsUnlocked\":false,"
        + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false";

    /// <summary>
    /// The same for a puzzle, whose third flag is itemsUnlocked where an item has pzlsUnlocked.
    /// </summary>
    private const string PuzleLocked =
        "\"dscUnlocked\":false,\"locUnlocked\":false,\"itemsUnlocked\":false,"
        + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false";

    /// <summary>
    /// What a first start writes: Key, Lamp and Door in the order of the assets in HintsWorld, each
    /// with its flags locked.
    /// </summary>
    private const string FirstRecord =
        "{\"Items\":[{\"itemName\":\"Key\",\"info\":{" + Locked + "}},{\"itemName\":\"Lamp\",\"info\":{" + Locked
        + "}}],\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{" + PuzleLocked + "}}]}";

    /// <summary>
    /// Each test case gets its own folder, so the preferences file of one damaged record cannot
    /// reach the next case.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> logged = [];

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    private string AsidePath => FilePath + ".unreadable";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_first_start_stores_every_entry_locked_and_three_presses_complete_an_item_for_good()
    {
        // Both worlds get this same object, so it carries the record from the first to the second.
        // The first world is disposed before the second is made.
        var preferences = new Preferences();
        using (var world = new HintsWorld(preferences: preferences))
        {
            world.Begin();
            Assert.Equal(FirstRecord, world.Stored);

            world.OpenOn(items: true, entry: 0);
            var page = world.ItemPage;
            // These three panels set dscUnlocked, locUnlocked and pzlsUnlocked. That is enough for
            // the completed icon, with the cheat and radars still locked.
            foreach (var panel in new[] { page.Description, page.Locations, page.List })
                world.Press(page.Unlocks[panel]);

            Assert.True(world.Entries(items: true)[0].completedIcon.IsActive);
            // The expected text stops after the third flag, so the three that follow are not
            // pinned here.
            Assert.Contains("{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":true,\"pzlsUnlocked\":true,", world.Stored);
            Assert.Equal(3, world.Sounds.Count(sound => sound == "Unlock"));
        }

        using var again = new HintsWorld(preferences: preferences);
        again.Begin();
        Assert.True(again.Entries(items: true)[0].completedIcon.IsActive);
        again.OpenOn(items: true, entry: 0);
        Assert.False(again.ItemPage.Unlocks[again.ItemPage.Description].Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void A_new_game_locks_only_the_cheat_and_radars_again()
    {
        using var world = new HintsWorld();
        world.Begin();
        // The lookup hands out the live entry of the record, so replacing its info changes what
        // the next save writes. No save is asked for here, and it is StartGame that brings the
        // change to the store.
        var key = (HintSaveItemData)world.SaveService.GetItem(world.Key);
        key.info = new HintSaveItemInfo
        {
            dscUnlocked = true,
            locUnlocked = true,
            pzlsUnlocked = true,
            cheaterUnlocked = true,
            radar1Unlocked = true,
            radar2Unlocked = true,
        };

        ((HintSavePuzleData)world.SaveService.GetPuzle(world.Door)).info = new HintSavePuzleInfo
        {
            dscUnlocked = true,
            locUnlocked = true,
            itemsUnlocked = true,
            cheaterUnlocked = true,
            radar1Unlocked = true,
            radar2Unlocked = true,
        };

        world.Get<IGameRestarter>().StartGame();

        Assert.Contains(
            "{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":true,\"pzlsUnlocked\":true,"
            + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false}}",
            world.Stored);
        // Starting a game treats a puzzle as it does an item: the first three flags stay and the
        // last three are locked again.
        Assert.Contains(
            "{\"puzleName\":\"Door\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":true,\"itemsUnlocked\":true,"
            + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false}}",
            world.Stored);
    }

    /// <summary>
    /// Each damaged record, the flags that each entry holds once it is read, and the pieces that are kept aside. An
    /// entry that is set aside leaves its element to a fresh, locked entry.
    /// </summary>
    public static TheoryData<string, string, string[]> DamagedRecords => new()
    {
        {
            "{\"Items\":[{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":\"yes\",\"locUnlocked\":true}},"
                + "{\"itemName\":\"Lamp\",\"info\":{\"pzlsUnlocked\":true}}],"
                + "\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{\"itemsUnlocked\":true}}]}",
            "Key locUnlocked, Lamp pzlsUnlocked, Door itemsUnlocked",
            ["\"HintsData Items[0].info.dscUnlocked\": \"\\u0022yes\\u0022\""]
        },
        {
            "{\"Items\":[{\"itemName\":7,\"info\":{\"dscUnlocked\":true}},{\"itemName\":\"Lamp\",\"info\":{\"locUnlocked\":true}}],"
                + "\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{\"dscUnlocked\":true}}]}",
            "Lamp locUnlocked, Key, Door dscUnlocked",
            ["\"HintsData Items[0]\": \"{\\u0022itemName\\u0022:7,"]
        },
        {
            "{\"Items\":[\"Key\",null,{\"itemName\":\"Lamp\",\"info\":{\"dscUnlocked\":true,\"radar1Unlocked\":true}}],"
                + "\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{\"cheaterUnlocked\":true}}]}",
            "Lamp dscUnlocked radar1Unlocked, Key, Door cheaterUnlocked",
            ["\"HintsData Items[0]\": \"\\u0022Key\\u0022\"", "\"HintsData Items[1]\": \"null\""]
        },
        {
            "{\"Items\":[{\"itemName\":\"Key\",\"info\":[true,true]},{\"itemName\":\"Lamp\",\"info\":{\"radar2Unlocked\":true}}],"
                + "\"Puzles\":[{\"puzleName\":\"Door\",\"info\":\"open\"}]}",
            "Key, Lamp radar2Unlocked, Door",
            ["\"HintsData Items[0].info\": \"[true,true]\"", "\"HintsData Puzles[0].info\": \"\\u0022open\\u0022\""]
        },
        {
            "{\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{\"dscUnlocked\":1,\"locUnlocked\":true,\"radar2Unlocked\":null}},"
                + "{\"info\":{\"dscUnlocked\":true}}],\"Items\":[{\"itemName\":\"Key\",\"info\":{\"locUnlocked\":true}}]}",
            "Key locUnlocked, Lamp, Door locUnlocked",
            [
                "\"HintsData Puzles[0].info.dscUnlocked\": \"1\"", "\"HintsData Puzles[0].info.radar2Unlocked\": \"null\"",
                "\"HintsData Puzles[1]\": \"{\\u0022info\\u0022:",
            ]
        },
    };

    /// <summary>
    /// In the first record, dscUnlocked holds the text "yes" instead of a boolean, so only that
    /// flag is set aside and Key keeps locUnlocked. In the second, the name is the number 7, so the
    /// whole entry goes aside. Lamp is then the first readable item and a fresh Key is appended
    /// after it, which gives "Lamp locUnlocked, Key, Door dscUnlocked".
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_record_keeps_every_entry_and_flag_that_reads_and_sets_the_rest_aside(
        string stored, string kept, string[] keptAside)
    {
        using (var world = new HintsWorld(preferences: FileStore()))
        {
            world.Store.SaveService.SaveStringProperty(HintDataSaveLoadService.hintDataSaveKey, stored);
            world.Begin();

            Assert.Equal(kept, Unlocked(world.SaveService.CurrentData));
            var aside = AsideStrings();
            Assert.All(keptAside, piece =>
            {
                // Each piece is written as the file's own "name": "text" pair, or the start of one.
                var whole = piece.EndsWith('"') && !piece.EndsWith("\\\"", StringComparison.Ordinal);
                var pair = JsonDocument.Parse("{" + piece + (whole ? "}" : "\"}")).RootElement.EnumerateObject().Single();
                var keptText = aside.GetValueOrDefault(pair.Name) ?? "";
                if (whole)
                    Assert.Equal(pair.Value.GetString(), keptText);
                else
                    Assert.StartsWith(pair.Value.GetString()!, keptText, StringComparison.Ordinal);
            });
            Assert.Contains(logged, line => line.Contains("\"HintsData ", StringComparison.Ordinal));
        }

        // What was set aside has left the stored record, which reads again as it stands.
        logged.Clear();
        // A new store reads the same file again. The log was cleared just before, so an empty log
        // shows that the second start found nothing left to report.
        using var again = new HintsWorld(preferences: FileStore());
        again.Begin();
        Assert.Equal(kept, Unlocked(again.SaveService.CurrentData));
        Assert.Empty(logged);
    }

    /// <summary>
    /// The last case has a readable Key with an unlocked description but no Puzles list. That is
    /// enough for the whole text to count as no record, so Key comes back locked, as FirstRecord
    /// expects. Compare the damaged records above, where both lists are present and single entries
    /// survive.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Items\":[{\"itemName\":\"Key\",\"info\":{\"dscUnl")]
    [InlineData("{\"Items\":\"many\",\"Puzles\":{}}")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"Items\":[{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true}}]}")]
    public void A_text_that_is_no_record_is_set_aside_whole_and_a_fresh_record_written(string stored)
    {
        using var world = new HintsWorld(preferences: FileStore());
        world.Store.SaveService.SaveStringProperty(HintDataSaveLoadService.hintDataSaveKey, stored);
        // An unrelated property in the same store shows that replacing the hints record leaves its
        // neighbours as they were.
        world.Store.SaveService.SaveIntProperty("Coins", 7);

        world.Begin();

        Assert.Equal(FirstRecord, world.Stored);
        Assert.Equal(7, world.Store.LoadService.LoadIntProperty("Coins"));
        // Only a text with something in it is looked for in the set-aside file.
        if (stored.Length > 0)
            Assert.Contains(stored, AsideStrings().Values);

        Assert.True(world.Entries(items: false)[0].selectedGraphics.IsActive);
        world.OpenOn(items: true, entry: 0);
        // The unlock button is still shown, so the description is locked in the book as well as in
        // the stored text.
        Assert.True(world.ItemPage.Unlocks[world.ItemPage.Description].Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void A_record_keeps_its_readable_entries_and_takes_missing_flags_as_locked()
    {
        using var world = new HintsWorld();
        // Key has no info, one entry is null, Lamp has an unknown property, Puzles is empty and
        // Version is unknown. After the save, Key is locked, the null and the unknown properties
        // are gone, Lamp keeps its one flag and Door has been added.
        world.Store.SaveService.SaveStringProperty(
            HintDataSaveLoadService.hintDataSaveKey,
            "{\"Items\":[{\"itemName\":\"Key\"},null,{\"itemName\":\"Lamp\",\"info\":{\"dscUnlocked\":true},\"extra\":1}],"
            + "\"Puzles\":[],\"Version\":3}");

        world.Begin();
        world.SaveService.Save();

        Assert.Equal(
            "{\"Items\":[{\"itemName\":\"Key\",\"info\":{" + Locked + "}},{\"itemName\":\"Lamp\",\"info\":{"
            + Locked.Replace("\"dscUnlocked\":false", "\"dscUnlocked\":true", StringComparison.Ordinal)
            + "}}],\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{" + PuzleLocked + "}}]}",
            world.Stored);
    }

    [Fact]
    public void A_game_that_starts_before_the_record_is_read_writes_nothing_over_it()
    {
        const string Stored = "{\"Items\":[{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true,\"cheaterUnlocked\":true}}],\"Puzles\":[]}";
        using var world = new HintsWorld();
        world.Store.SaveService.SaveStringProperty(HintDataSaveLoadService.hintDataSaveKey, Stored);
        // The service is spawned alone instead of through Begin, so that the test decides when
        // Load runs and can start a game before it.
        var record = world.Spawn(new SceneObject("Record") { new HintDataSaveLoadService() })
            .Require<HintDataSaveLoadService>();
        world.Step();

        // With nothing loaded yet, starting a game must leave the text exactly as it was. Writing
        // at this point would replace the player's record with an empty one.
        world.Get<IGameRestarter>().StartGame();
        Assert.Equal(Stored, world.Stored);

        record.Load();
        world.Get<IGameRestarter>().StartGame();
        // Once the record is loaded, the next start locks the cheat and keeps the description. Key
        // stands alone here, without the Lamp and Door entries that a full Begin adds.
        Assert.Equal("Key dscUnlocked", Unlocked(record.CurrentData));
        Assert.StartsWith("{\"Items\":[{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true,", world.Stored);
    }

    [Fact]
    public void Lookups_share_the_first_entry_of_a_name_and_a_description_unlocked_outside_the_book_is_written_at_once()
    {
        using var world = new HintsWorld();
        world.Begin();
        var record = world.SaveService;
        // A different asset with the same name. Entries are found by name and not by asset, so
        // both lookups must return one object.
        var twin = new ItemDataAsset { itemName = "Key" };
        var ladder = new ItemDataAsset { itemName = "Ladder" };
        var well = new PuzleDataAsset { puzleName = "Well" };

        Assert.Same(record.GetItem(world.Key), record.GetItem(twin));
        Assert.Same(record.GetItem(ladder), record.GetItem(ladder));
        // Asking for an unknown item adds a locked entry at the end of the items, so Ladder stands
        // before Door, which belongs to the puzzles. The addition stays in memory until something
        // saves.
        Assert.Equal("Key, Lamp, Ladder, Door", Unlocked(record.CurrentData));
        Assert.DoesNotContain("Ladder", world.Stored);

        record.UnlockItemDescription(new ItemDataAsset { itemName = "Rope" });
        record.UnlockPuzleDescription(well);
        Assert.Contains("{\"itemName\":\"Rope\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":false,", world.Stored);
        Assert.Contains("{\"puzleName\":\"Well\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":false,", world.Stored);
        // Ladder was never unlocked, but an unlock writes the whole record, so the entry made by
        // the earlier lookup is stored along with it.
        Assert.Contains("{\"itemName\":\"Ladder\"", world.Stored);
        Assert.False(record.IsCompleted(null));
    }

    [Fact]
    public void What_a_page_unlocks_while_the_book_is_closed_waits_for_the_next_save()
    {
        using var world = new HintsWorld();
        world.Begin();
        world.OpenOn(items: true, entry: 0);
        world.Press(world.Book.closeButton);
        world.Run(0.5f);

        // The panel is called directly, because its button is out of reach once the book is
        // closed. The flag changes in memory only.
        world.ItemPage.Locations.OnClickUnlock();
        Assert.Contains("{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":false,\"locUnlocked\":false,", world.Stored);

        // Unlocking the puzzle's description saves the whole record, and that carries the waiting
        // locUnlocked of Key into the store.
        world.SaveService.UnlockPuzleDescription(world.Door);
        Assert.Contains("{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":false,\"locUnlocked\":true,", world.Stored);
    }

    [Fact]
    public void Without_hints_data_the_book_is_empty_and_the_stored_record_is_left_alone()
    {
        using var world = new HintsWorld(withAsset: false);
        // This text is cut off and would be set aside and replaced if there were hints data.
        // Without it, neither showing the book, starting a game nor unlocking a description may
        // touch the text.
        world.Store.SaveService.SaveStringProperty(HintDataSaveLoadService.hintDataSaveKey, "{\"Items\":");

        world.Begin();
        world.Finish(world.Book.Show());

        world.Get<IGameRestarter>().StartGame();
        world.SaveService.UnlockItemDescription(world.Key);
        world.Step();

        Assert.Equal("{\"Items\":", world.Stored);
        Assert.Empty(world.Entries(items: true).Concat(world.Entries(items: false)));
        Assert.Null(world.Book.SelectedModule);
        // The message is matched word for word, so it has to stay in step with the one that is
        // logged.
        Assert.Contains("No se ha encontrado el asset de Hints", world.Messages);
    }

    /// <summary>Each entry in the record's order, with the flags that it has set.</summary>
    private static string Unlocked(HintSaveData record) => string.Join(", ",
        record.Items!.Select(entry => (entry.itemName, (HintSaveInfo)entry.info))
            .Concat(record.Puzles!.Select(entry => (entry.puzleName, (HintSaveInfo)entry.info)))
            .Select(entry => string.Join(' ', entry.Item2.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(flag => (bool)flag.GetValue(entry.Item2)!).Select(flag => flag.Name).Prepend(entry.Item1))));

    /// <summary>The preferences file of the real game, in a folder of this test's own.</summary>
    private Preferences FileStore()
    {
        // Each store has its own log, but they write to the one list, which is why a test clears
        // it before looking at a second start.
        var log = new Log();
        log.Written += entry => logged.Add(entry.Message);
        return new Preferences(FilePath, log);
    }

    /// <summary>The texts kept in the file beside the preferences, by name.</summary>
    private Dictionary<string, string> AsideStrings() =>
        JsonDocument.Parse(File.ReadAllText(AsidePath)).RootElement.GetProperty("strings").EnumerateObject()
            .ToDictionary(static entry => entry.Name, static entry => entry.Value.GetString() ?? "");
}
