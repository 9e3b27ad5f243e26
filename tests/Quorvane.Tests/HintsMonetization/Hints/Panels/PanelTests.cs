/*
 * Checks how the panels of a hints page lock, unlock and save, by pressing real buttons in a
 * HintsWorld and reading back the widgets and the stored text. A test builds its own world,
 * changes the asset if it must, calls Begin, and then opens the book on an entry; in the asset's
 * items, entry 0 is Key and entry 1 is Lamp. A page's widgets are shared by the entries it shows,
 * so a panel's state is judged again when an entry is shown. ShowKeyAgain forces that by leaving
 * Key and coming back, after a test has changed events or started a new game.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Game;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using Quorvane.Views.Hints;

namespace Quorvane.Tests.HintsMonetization.Hints.Panels;

/// <summary>The panels of the book of <see cref="HintsWorld"/>.</summary>
public sealed class PanelTests
{
    /// <summary>
    /// The description panel needs no event: one press saves the flag, plays one sound and removes
    /// the unlock. From then on the unlock's visibility depends on which entry is shown, Key still
    /// locked and Lamp open.
    /// </summary>
    [Fact]
    public void A_locked_panel_has_one_unlock_for_the_element_shown_last_and_opens_by_itself_once_saved()
    {
        using var world = new HintsWorld();
        world.Begin();
        world.OpenOn(items: true, entry: 0);
        var page = world.ItemPage;
        var unlock = page.Unlocks[page.Description];
        Assert.True(unlock.Owner.IsActiveInHierarchy && unlock.interactable);
        // Ends on Lamp after showing both entries more than once. A press handler left over from
        // an earlier showing would unlock Key too, or play the sound more than once.
        foreach (var entry in new[] { 1, 0, 1 })
            world.Press(world.Entries(items: true)[entry].button!);

        world.Press(unlock);

        Assert.Equal(1, world.Sounds.Count(sound => sound == "Unlock"));
        Assert.False(unlock.Owner.IsActiveInHierarchy);
        Assert.Contains("{\"itemName\":\"Lamp\",\"info\":{\"dscUnlocked\":true,", world.Stored);
        Assert.Contains("{\"itemName\":\"Key\",\"info\":{\"dscUnlocked\":false,", world.Stored);
        Assert.Equal("lamp_description - NT -", page.Description.textMesh.Text);

        // Key brings back the very unlock button that Lamp has just hidden, and returning to Lamp
        // hides it again without a press, so the sound count stays at one.
        world.Press(world.Entries(items: true)[0].button!);
        Assert.True(unlock.Owner.IsActiveInHierarchy);
        world.Press(world.Entries(items: true)[1].button!);
        Assert.False(unlock.Owner.IsActiveInHierarchy);
        Assert.Equal(1, world.Sounds.Count(sound => sound == "Unlock"));
    }

    /// <summary>
    /// An opened cheat panel needs both its saved flag and its events. Failing the event locks the
    /// panel although it was opened before, achieving it again opens the panel without a press, and
    /// a new game locks it once more.
    /// </summary>
    [Fact]
    public void The_cheat_panel_opens_only_while_its_events_are_achieved_and_only_in_the_game_it_was_unlocked_in()
    {
        using var world = new HintsWorld();
        world.Begin();
        var events = world.Get<ICheckableEventsProvider>();
        var page = world.ItemPage;
        var unlock = page.Unlocks[page.Cheat];
        // Achieved before the press, so that the unlock is accepted and the later steps start from
        // an open panel.
        events.Achieve(HintsWorld.KeyFound);
        world.OpenOn(items: true, entry: 0);
        world.Press(unlock);
        Assert.False(unlock.Owner.IsActiveInHierarchy);

        // The panel is read only after Key has been shown again, because this test relies on the
        // showing, not on the event itself, to refresh it.
        events.GetCheckableEvent(HintsWorld.KeyFound).Fail();
        ShowKeyAgain(world);
        Assert.True(unlock.Owner.IsActiveInHierarchy);

        events.Achieve(HintsWorld.KeyFound);
        ShowKeyAgain(world);
        Assert.False(unlock.Owner.IsActiveInHierarchy);

        world.Get<IGameRestarter>().StartGame();
        ShowKeyAgain(world);
        Assert.True(unlock.Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// Each row misses one condition. The first achieves the radar event but has no cheat event at
    /// all, the second achieves the cheat event but not the radar event, and the third has empty
    /// lists, which must not count as all achieved.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new[] { "Seen" }, new[] { "Seen" })]
    [InlineData(new[] { "Found" }, new[] { "Seen" }, new[] { "Found" })]
    [InlineData(new string[0], new string[0], new string[0])]
    public void A_radar_panel_needs_a_cheat_event_and_every_event_of_both_lists_to_unlock(
        string[] cheatEvents, string[] radarEvents, string[] achieved)
    {
        using var world = new HintsWorld();
        // Lamp is given cheats and its event lists before Begin, so the book starts with them in
        // place.
        world.Lamp.hasCheats = true;
        (world.Asset.items[1].eventsToUnlockCheat, world.Asset.items[1].eventsToUnlockRadar) = ([.. cheatEvents], [.. radarEvents]);
        world.Begin();
        foreach (var name in achieved)
            world.Get<ICheckableEventsProvider>().Achieve(name);

        world.OpenOn(items: true, entry: 1);
        var radar = world.ItemPage.Radar;
        Assert.False(radar.radarCheckbox.Owner.IsActiveInHierarchy);
        // The refused press must leave the unlock in place, keep the checkbox hidden and the radar
        // setting off, and bring up the popup.
        world.Press(world.ItemPage.Unlocks[radar]);
        world.Run(0.5f);

        Assert.True(world.ItemPage.Unlocks[radar].Owner.IsActiveInHierarchy);
        Assert.False(radar.radarCheckbox.Owner.IsActiveInHierarchy);
        Assert.True(((PopupUIView)world.Get<ICanvasRoot>().PopupView).Visible);
        Assert.False(world.Get<ISettings>().RadarEnable);
    }

    /// <summary>
    /// The saved flag alone does not open a radar: with KeyFound achieved but not Near it stays
    /// locked, and it opens once both are achieved.
    /// </summary>
    [Fact]
    public void A_saved_radar_opens_only_while_the_radar_events_are_achieved_too()
    {
        using var world = new HintsWorld();
        world.Asset.items[0].eventsToUnlockRadar = ["Near"];
        world.Begin();
        var events = world.Get<ICheckableEventsProvider>();
        // The flag is then set straight in the loaded record instead of by a press, so the events
        // are the only thing that changes between the two checks.
        events.Achieve(HintsWorld.KeyFound);
        ((HintSaveItemData)world.SaveService.GetItem(world.Key)).info.radar1Unlocked = true;
        var radar = world.ItemPage.Radar;

        world.OpenOn(items: true, entry: 0);
        // The pairs read as unlock shown, then checkbox shown: (true, false) is a locked panel and
        // (false, true) an open one.
        Assert.Equal((true, false), (world.ItemPage.Unlocks[radar].Owner.IsActiveInHierarchy, radar.radarCheckbox.Owner.IsActiveInHierarchy));

        events.Achieve("Near");
        ShowKeyAgain(world);
        Assert.Equal((false, true), (world.ItemPage.Unlocks[radar].Owner.IsActiveInHierarchy, radar.radarCheckbox.Owner.IsActiveInHierarchy));
    }

    /// <summary>
    /// Unlocking shows the checkbox at once but asks for the radar only after a delay. The requests
    /// then run true from the unlock, false from the first press and true from the second.
    /// </summary>
    [Fact]
    public void An_unlocked_radar_panel_switches_its_radar_with_each_press_of_its_checkbox()
    {
        using var world = new HintsWorld();
        world.Begin();
        world.Get<ICheckableEventsProvider>().Achieve(HintsWorld.KeyFound);
        // Collects the on or off value of each OnRadar request in order, so a missing or doubled
        // request shows up as well as a wrong one.
        List<bool> requested = [];
        world.Book.OnRadar += (_, on) => requested.Add(on);
        world.OpenOn(items: true, entry: 0);
        var radar = world.ItemPage.Radar;

        world.Press(world.ItemPage.Unlocks[radar]);
        Assert.True(radar.radarCheckbox.Owner.IsActiveInHierarchy);
        Assert.Empty(requested);
        // Lets the delayed request arrive before the checkbox is pressed; pressing earlier would
        // mix the two sources of requests.
        world.Run(0.5f);
        world.Press(radar.radarCheckbox.button);
        world.Press(radar.radarCheckbox.button);

        Assert.Equal([true, false, true], requested);
        Assert.True(radar.radarCheckbox.GetBool());

        // Another element with cheats shows the radar as it runs.
        world.Press(((SelectOptionsButtonSource)world.Book.optionsWidget.options[0]).button);
        world.Press(world.Entries(items: false)[0].button!);
        Assert.True(world.PuzlePage.Radar.radarCheckbox.GetBool());
    }

    /// <summary>
    /// Key has two places and fills both slots, Door has one and leaves the second hidden, and Lamp
    /// has none, so its whole panel goes.
    /// </summary>
    [Fact]
    public void The_locations_panel_shows_one_slot_for_each_place_and_hides_the_rest_and_a_placeless_item_hides_it()
    {
        using var world = new HintsWorld();
        world.Begin();
        world.OpenOn(items: true, entry: 0);
        var slots = world.ItemPage.Locations.images;
        Assert.Equal([true, true], slots.Select(slot => slot.content.IsActive));
        // The second slot is shown although its sprite is null, so a slot depends on there being a
        // place, not on the place having a picture.
        Assert.Equal([Sprite.Glow, null], slots.Select(slot => slot.spriteHolder.sprite));

        world.Press(world.Entries(items: true)[1].button!);
        Assert.False(world.ItemPage.Locations.Owner.IsActive);
        Assert.False(world.ItemPage.Cheat.Owner.IsActive || world.ItemPage.Radar.Owner.IsActive || world.ItemPage.AdvancedRadar.Owner.IsActive);
        Assert.False(world.ItemPage.List.Owner.IsActive);

        // The first option switches the book to the puzzle list, so entry 0 below is Door.
        world.Press(((SelectOptionsButtonSource)world.Book.optionsWidget.options[0]).button);
        world.Press(world.Entries(items: false)[0].button!);
        Assert.Equal([true, false], world.PuzlePage.Locations.images.Select(slot => slot.content.IsActive));
    }

    /// <summary>
    /// The names stand in panel order, and their position is the index passed to
    /// SaveHintModules.Of. Items and puzzles differ only in the third, pzlsUnlocked against
    /// itemsUnlocked.
    /// </summary>
    [Theory]
    [InlineData(true, "dscUnlocked locUnlocked pzlsUnlocked cheaterUnlocked radar1Unlocked radar2Unlocked")]
    [InlineData(false, "dscUnlocked locUnlocked itemsUnlocked cheaterUnlocked radar1Unlocked radar2Unlocked")]
    public void Each_save_module_of_a_page_keeps_its_own_flag_of_the_entry_in_memory(bool items, string flags)
    {
        using var world = new HintsWorld();
        world.Begin();
        // Taken before the first OnSave and compared at the end, which shows that a module changes
        // the record in memory and leaves the writing to others.
        var stored = world.Stored;
        IHintData entry = items ? world.Asset.items[0] : world.Asset.puzles[0];
        var names = flags.Split(' ');
        for (var panel = 0; panel < names.Length; panel++)
        {
            var module = world.Spawn(SaveHintModules.Of(items, panel));
            Assert.False(module.Unlocked(entry));
            module.OnSave(entry);
            Assert.True(module.Unlocked(entry));

            HintSaveInfo info = items
                ? ((HintSaveItemData)world.SaveService.GetItem(world.Key)).info
                : ((HintSavePuzleData)world.SaveService.GetPuzle(world.Door)).info;
            // Lists the names of the flags that are set, in the order reflection returns the
            // fields. After panel 2 of an item, for example, it must be dscUnlocked, locUnlocked,
            // pzlsUnlocked, so a module that sets a neighbour's flag fails here.
            var set = info.GetType().GetFields().Where(field => (bool)field.GetValue(info)!).Select(field => field.Name);
            Assert.Equal(names.Take(panel + 1), set);
        }

        Assert.Equal(stored, world.Stored);
        // The base module has no flag of its own and reports the entry as locked, even now that
        // all six flags are set.
        Assert.False(world.Spawn(new SaveHintModuleBase()).Unlocked(entry));

        // A module of the other kind, a slip of authoring, keeps its panel locked and says so.
        var other = world.Spawn(SaveHintModules.Of(!items, 0));
        other.OnSave(entry);
        Assert.False(other.Unlocked(entry));
        // OnSave and Unlocked on the mismatched module leave two errors between them, and each
        // names the kind the module was made for, not the kind it was given.
        var errors = world.TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, error => Assert.EndsWith($"is given an entry that is not of {(items ? "a puzzle" : "an item")}.", error));
    }

    /// <summary>
    /// Shows Lamp and then Key, so that Key's panels are worked out afresh. The item list must be
    /// the one on show.
    /// </summary>
    private static void ShowKeyAgain(HintsWorld world)
    {
        world.Press(world.Entries(items: true)[1].button!);
        world.Press(world.Entries(items: true)[0].button!);
    }
}
