/*
 * Checks the stored record of hint flags, from first start through loading to a new game, mainly
 * by comparing the exact text in world.Stored. A test that needs an earlier record writes it into
 * the store before Begin, which is when the record is read. The constants spell out a fully locked
 * record, so the order of fields and entries is part of what is checked.
 */
using Quorvane.Data;
using Quorvane.Game;

namespace Quorvane.Tests.HintsMonetization.Hints;

public sealed class RecordTests
{
    /// <summary>
    /// The flags of a locked item in the order they are stored. Puzzles have itemsUnlocked in place
    /// of pzlsUnlocked, hence the second constant.
    /// </summary>
    private const string Locked =
        "\"dscUnlocked\":false,\"locUnlocked\":false,\"pzlsUnlocked\":false,"
        + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false";

    private const string PuzleLocked =
        "\"dscUnlocked\":false,\"locUnlocked\":false,\"itemsUnlocked\":false,"
        + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false";

    /// <summary>
    /// The whole text after a first start: both items, then the one puzzle, each with all its flags
    /// false.
    /// </summary>
    private const string FirstRecord =
        "{\"Items\":[{\"itemName\":\"Key\",\"info\":{" + Locked + "}},{\"itemName\":\"Lamp\",\"info\":{" + Locked
        + "}}],\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{" + PuzleLocked + "}}]}";

    /// <summary>
    /// Three unlocks, description, locations and list, are enough to complete Key, although its
    /// cheat and radar flags are still false.
    /// </summary>
    [Fact]
    public void A_first_start_stores_every_entry_locked_and_three_presses_complete_an_item_for_good()
    {
        // Both worlds share these preferences, so the second can know of the unlocks only through
        // what the first one stored.
        var preferences = new Preferences();
        using (var world = new HintsWorld(preferences: preferences))
        {
            world.Begin();
            Assert.Equal(FirstRecord, world.Stored);

            world.OpenOn(items: true, entry: 0);
            var page = world.ItemPage;
            foreach (var panel in new[] { page.Description, page.Locations, page.List })
                world.Press(page.Unlocks[panel]);

            Assert.True(world.Entries(items: true)[0].completedIcon.IsActive);
            Assert.Contains("{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":true,\"pzlsUnlocked\":true,", world.Stored);
            Assert.Equal(3, world.Sounds.Count(sound => sound == "Unlock"));
        }

        // Opened after the first world has been disposed, like a second start of the game: the
        // completed icon is there before the book is opened, and the description needs no unlock.
        using var again = new HintsWorld(preferences: preferences);
        again.Begin();
        Assert.True(again.Entries(items: true)[0].completedIcon.IsActive);
        again.OpenOn(items: true, entry: 0);
        Assert.False(again.ItemPage.Unlocks[again.ItemPage.Description].Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// All six flags are set in memory only, and the stored text still shows the first three as
    /// true afterwards, so starting a game both resets the other three and writes the record.
    /// </summary>
    [Fact]
    public void A_new_game_locks_only_the_cheat_and_radars_again()
    {
        using var world = new HintsWorld();
        world.Begin();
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

        world.Get<IGameRestarter>().StartGame();

        Assert.Contains(
            "{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":true,\"pzlsUnlocked\":true,"
            + "\"cheaterUnlocked\":false,\"radar1Unlocked\":false,\"radar2Unlocked\":false}}",
            world.Stored);
    }

    /// <summary>
    /// Covers no text, text cut short, wrong types, a wrong outer shape and missing lists. The last
    /// row is valid JSON, but without Puzles it still counts as unusable and is replaced as a
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Items\":[{\"itemName\":\"Key\",\"info\":{\"dscUnl")]
    [InlineData("{\"Items\":[{\"itemName\":5}],\"Puzles\":[]}")]
    [InlineData("{\"Items\":\"many\",\"Puzles\":{}}")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"Items\":[]}")]
    public void Unreadable_or_partial_records_are_replaced_by_a_fresh_one_and_nothing_else_is_touched(string stored)
    {
        // Coins is saved next to the broken record to show that replacing the record leaves other
        // saved values alone.
        using var world = new HintsWorld();
        world.Store.SaveService.SaveStringProperty(HintDataSaveLoadService.hintDataSaveKey, stored);
        world.Store.SaveService.SaveIntProperty("Coins", 7);

        world.Begin();

        Assert.Equal(FirstRecord, world.Stored);
        Assert.Equal(7, world.Store.LoadService.LoadIntProperty("Coins"));
        Assert.True(world.Entries(items: false)[0].selectedGraphics.IsActive);
        world.OpenOn(items: true, entry: 0);
        Assert.True(world.ItemPage.Unlocks[world.ItemPage.Description].Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// Both lists are present here, so the record is kept and repaired entry by entry. Key gets its
    /// missing flags as locked, the null is dropped, Lamp keeps its one open flag, the unknown
    /// extra and Version fields vanish, and Door is added to the empty puzzle list.
    /// </summary>
    [Fact]
    public void A_record_keeps_its_readable_entries_and_takes_missing_flags_as_locked()
    {
        using var world = new HintsWorld();
        world.Store.SaveService.SaveStringProperty(
            HintDataSaveLoadService.hintDataSaveKey,
            "{\"Items\":[{\"itemName\":\"Key\"},null,{\"itemName\":\"Lamp\",\"info\":{\"dscUnlocked\":true},\"extra\":1}],"
            + "\"Puzles\":[],\"Version\":3}");

        world.Begin();
        // Writes the repaired record out, so that the comparison sees what was loaded.
        world.SaveService.Save();

        Assert.Equal(
            "{\"Items\":[{\"itemName\":\"Key\",\"info\":{" + Locked + "}},{\"itemName\":\"Lamp\",\"info\":{"
            + Locked.Replace("\"dscUnlocked\":false", "\"dscUnlocked\":true", StringComparison.Ordinal)
            + "}}],\"Puzles\":[{\"puzleName\":\"Door\",\"info\":{" + PuzleLocked + "}}]}",
            world.Stored);
    }

    /// <summary>
    /// This cut-off text would be replaced if there were hints data. Without the asset it must
    /// survive unchanged, while the book still opens, with both lists empty and no module selected.
    /// </summary>
    [Fact]
    public void Without_hints_data_the_book_is_empty_and_the_stored_record_is_left_alone()
    {
        using var world = new HintsWorld(withAsset: false);
        world.Store.SaveService.SaveStringProperty(HintDataSaveLoadService.hintDataSaveKey, "{\"Items\":");

        world.Begin();
        world.Finish(world.Book.Show());

        Assert.Equal("{\"Items\":", world.Stored);
        Assert.Empty(world.Entries(items: true).Concat(world.Entries(items: false)));
        Assert.Null(world.Book.SelectedModule);
        Assert.Contains("No se ha encontrado el asset de Hints", world.Messages);
    }
}
