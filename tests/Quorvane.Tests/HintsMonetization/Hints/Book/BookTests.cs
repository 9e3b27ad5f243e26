/*
 * Plays through the hints book as a player would: a HintsWorld is begun, the book is opened,
 * buttons are pressed and time is run, and then the selected entry, tab and module are checked.
 * Tab 0 lists the puzzles and tab 1 the items, where Key comes before Lamp. A jump to an entry on
 * the other tab takes effect after a short delay, so the tests run the clock between a request and
 * its assertion. Radar requests leave the book as events, while pausing goes through the pause
 * controller.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Game;
using Quorvane.UI.Widgets;
using Quorvane.Views.Hints;

namespace Quorvane.Tests.HintsMonetization.Hints.Book;

public sealed class BookTests
{
    [Fact]
    public void Building_the_book_again_replaces_its_entries_and_only_the_tab_in_view_answers()
    {
        using var world = new HintsWorld();
        world.Begin();

        world.Book.Init();
        world.Step();
        // Entries added to the old ones instead of replacing them would give 4 and 2 here.
        Assert.Equal((2, 1), (world.Entries(items: true).Count, world.Entries(items: false).Count));

        world.OpenOn(items: true, entry: 1);
        Assert.Same(world.Entries(items: true)[1], world.Book.SelectedItem);
        // The items tab is in view, so a selection made directly on a puzzle entry must leave the
        // selected item as it was.
        world.Entries(items: false)[0].Select();
        Assert.Same(world.Entries(items: true)[1], world.Book.SelectedItem);
        Assert.False(world.ItemPage.Cheat.Owner.IsActive);
    }

    [Fact]
    public void A_linked_entry_is_jumped_to_on_its_tab_a_tenth_of_a_second_later_also_in_a_game_that_the_book_pauses()
    {
        using var world = new HintsWorld();
        world.Begin();
        // Marks the game as being played, which is what makes opening the book pause it. The jump
        // below must then finish although the game stands still.
        world.Get<ISettings>().IsPlaying = true;
        var pause = world.Get<IPauseController>();
        world.Finish(world.Book.Show());
        Assert.True(pause.IsPaused);
        Assert.Same(world.Book.puzleModule, world.Book.SelectedModule);

        world.Press(world.PuzlePage.Unlocks[world.PuzlePage.List]);
        world.Press(((HintItemsAndPuzlesView)world.PuzlePage.List).itemHolders[0].button);
        Assert.Contains("Clicked Item = Key", world.Messages);
        Assert.Equal(1, world.Book.optionsWidget.selected);
        // At 0.05 s the tab has already changed to 1 but the selection is still the puzzle. The
        // next 0.1 s brings the total to 0.15 s, past the delay of a tenth of a second, and the
        // item is selected.
        world.Run(0.05f);
        Assert.Same(world.Entries(items: false)[0], world.Book.SelectedItem);
        world.Run(0.1f);
        Assert.Same(world.Entries(items: true)[0], world.Book.SelectedItem);
        Assert.Contains("Select item Key", world.Messages);
        Assert.Same(world.Book.itemModule, world.Book.SelectedModule);
        // Gives the modules time to change places; both states are checked because a page left
        // visible would overlap the new one.
        world.Run(0.5f);
        Assert.Equal((true, false), (world.Book.itemModule.Visible, world.Book.puzleModule.Visible));
        Assert.False(world.Entries(items: false)[0].selectedGraphics.IsActive);

        // From the item's page back to the puzzle that uses it.
        world.Press(world.ItemPage.Unlocks[world.ItemPage.List]);
        world.Press(((HintPuzlesView)world.ItemPage.List).puzleHolders[0].button);
        world.Run(0.2f);
        Assert.Equal(0, world.Book.optionsWidget.selected);
        Assert.Same(world.Entries(items: false)[0], world.Book.SelectedItem);
        Assert.Contains("Select puzle Door", world.Messages);

        // Already on the tab, the jump is at once.
        world.Book.SelectPuzle(world.Door);
        Assert.Same(world.Entries(items: false)[0], world.Book.SelectedItem);

        // Closing has to lift the pause that opening set, or the game would stay frozen.
        world.Press(world.Book.closeButton);
        Assert.False(pause.IsPaused);
    }

    [Fact]
    public void Outside_play_the_book_opens_and_closes_over_a_running_game_and_a_radar_request_leaves_it_open()
    {
        using var world = new HintsWorld();
        world.Begin();
        var pause = world.Get<IPauseController>();
        // Holds just the latest notification, plain or advanced, so each assertion below tells
        // which radar spoke last.
        string? radar = null;
        world.Book.OnRadar += (name, on) => radar = $"{name} {on}";
        world.Book.OnAdvancedRadar += (name, on) => radar = $"{name} advanced {on}";
        world.Get<ICheckableEventsProvider>().Achieve(HintsWorld.KeyFound);

        world.OpenOn(items: true, entry: 0);
        Assert.False(pause.IsPaused);
        var page = world.ItemPage;
        world.Press(page.Unlocks[page.Radar]);
        world.Run(0.5f);
        Assert.Equal(("Key True", true), (radar, world.Get<ISettings>().RadarEnable));

        // The advanced radar takes over from the plain one.
        world.Press(page.Unlocks[page.AdvancedRadar]);
        // Straight after the press, the last word is the plain radar being switched off. The
        // advanced one is reported on only after more time has run, so the two are not on
        // together.
        Assert.Equal(("Key False", false), (radar, world.Get<ISettings>().RadarEnable));
        world.Run(0.5f);
        Assert.Equal(("Key advanced True", true), (radar, world.Get<ISettings>().AdvancedRadarEnable));
        Assert.True(world.Book.Visible);

        world.Press(world.Book.closeButton);
        world.Run(0.5f);
        Assert.False(world.Book.Visible);
        Assert.False(pause.IsPaused);
        // Opening and closing must also leave the clock at normal speed, since the game was not
        // paused by the book.
        Assert.Equal(1f, world.World.Clock.TimeScale);
    }

    [Fact]
    public void An_entry_is_marked_completed_as_soon_as_its_last_panel_opens()
    {
        using var world = new HintsWorld();
        world.Begin();
        world.OpenOn(items: false, entry: 0);
        var page = world.PuzlePage;
        var door = world.Entries(items: false)[0];

        world.Press(page.Unlocks[page.Description]);
        world.Press(page.Unlocks[page.Locations]);
        // Two of the three panels are open by now. Checking here shows that the mark waits for the
        // third instead of coming with the first.
        Assert.False(door.completedIcon.IsActive);
        world.Press(page.Unlocks[page.List]);

        Assert.True(door.completedIcon.IsActive);
        // The expected text is just the beginning of the stored record, hence the trailing comma:
        // all three panels are saved as unlocked.
        Assert.Contains("{\"puzleName\":\"Door\",\"info\":{\"dscUnlocked\":true,\"locUnlocked\":true,\"itemsUnlocked\":true,", world.Stored);
    }

    [Fact]
    public void The_book_opens_on_an_element_asked_for_from_outside_and_passes_over_one_that_it_does_not_list()
    {
        using var world = new HintsWorld();
        world.Begin();

        // These are new assets that merely bear the names of listed ones. A matching name is not
        // enough, so both requests are passed over and the tab stays at 0.
        world.Book.SelectItem(new ItemDataAsset { itemName = "Key" });
        world.Book.SelectPuzle(new PuzleDataAsset { puzleName = "Door" });
        world.Run(0.2f);
        Assert.Equal(0, world.Book.optionsWidget.selected);

        // Once the book has been open, its tab widget has started and keeps the tab chosen while it is closed.
        world.Finish(world.Book.Show());
        world.Press(world.Book.closeButton);
        world.Run(0.5f);
        world.Book.SelectItemAndShow(world.Lamp);
        world.Run(0.5f);
        Assert.True(world.Book.Visible);
        Assert.Same(world.Entries(items: true)[1], world.Book.SelectedItem);
        Assert.Equal("lamp_description - NT -", world.ItemPage.Description.textMesh.Text);

        // The book is already open on the items here, so this request has to change the tab and
        // the page without a new opening.
        world.Book.SelectPuzleAndShow(world.Door);
        world.Run(0.5f);
        Assert.Same(world.Entries(items: false)[0], world.Book.SelectedItem);
        Assert.True(world.Book.puzleModule.Visible);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_entry_chosen_from_outside_before_the_first_opening_is_shown_on_its_tab_and_the_tab_answers(bool atOnce)
    {
        using var world = new HintsWorld();
        world.Begin();

        // Both routes must end alike: one call that selects and shows, or a selection made while
        // the book is closed, 0.2 s of waiting and then a separate opening. In either case the tab
        // widget has not been opened before, and its start must not undo the choice.
        if (atOnce)
        {
            world.Book.SelectItemAndShow(world.Key);
        }
        else
        {
            world.Book.SelectItem(world.Key);
            world.Run(0.2f);
            world.Finish(world.Book.Show());
        }

        world.Run(0.5f);
        Assert.Equal(1, world.Book.optionsWidget.selected);
        Assert.Same(world.Entries(items: true)[0], world.Book.SelectedItem);
        Assert.True(world.Book.itemModule.Visible);

        // Pressing the other entry shows that the tab really is the one in view: an entry on a tab
        // out of view would not answer.
        world.Press(world.Entries(items: true)[1].button!);
        Assert.Same(world.Entries(items: true)[1], world.Book.SelectedItem);
        Assert.Equal("lamp_description - NT -", world.ItemPage.Description.textMesh.Text);
    }

    [Fact]
    public void A_jump_scrolls_the_list_until_the_entry_is_in_view()
    {
        using var world = new HintsWorld();
        var shelf = Enumerable.Range(0, 8).Select(i => new ItemDataAsset { itemName = $"Book {i}" }).ToList();
        // Added before the world begins, so that the book has these eight among its entries when
        // it is built, after those already in the asset.
        world.Asset.items.AddRange(shelf.Select(book => new HintItemData { itemData = book }));
        world.Begin();
        world.Finish(world.Book.Show());
        var scroll = world.Book.hintsLoader.itemsConfig.scroll;

        world.Book.SelectItem(shelf[^1]);
        world.Run(0.2f);

        Assert.Same(world.Entries(items: true)[^1], world.Book.SelectedItem);
        // The target is the last entry, so the list must have scrolled to its end, where the
        // vertical position is near 0.
        Assert.True(scroll.NormalizedPosition.Y < 0.05f, $"{scroll.NormalizedPosition}");
    }

    [Fact]
    public void Only_the_page_in_view_asks_for_a_radar_however_often_the_pages_have_taken_turns()
    {
        using var world = new HintsWorld();
        world.Begin();
        world.Get<ICheckableEventsProvider>().Achieve(HintsWorld.KeyFound);
        world.Get<ICheckableEventsProvider>().Achieve(HintsWorld.DoorSeen);
        List<string> asked = [];
        world.Book.OnRadar += (name, on) => asked.Add($"{name} {on}");
        world.OpenOn(items: true, entry: 0);
        // The book opens on the items and then goes to puzzles, items and puzzles again, so both
        // pages have been shown twice by the end and the puzzle page is in view.
        foreach (var items in new[] { false, true, false })
        {
            world.Press(((SelectOptionsButtonSource)world.Book.optionsWidget.options[items ? 1 : 0]).button);
            world.Press(world.Entries(items)[0].button!);
        }

        world.Press(world.PuzlePage.Unlocks[world.PuzlePage.Radar]);
        world.Run(0.5f);
        world.Press(world.PuzlePage.Radar.radarCheckbox.button);

        // Unlocking the radar turns it on and the checkbox turns it off again, which makes two
        // requests. A page that kept listening after leaving view would add lines for Key, and one
        // that listened twice would repeat those for Door.
        Assert.Equal(["Door True", "Door False"], asked);
    }
}
