/*
 * Checks the icon that tells of hints at hand, and the button that turns the book to them. Two
 * checkable events, one for an item and one for a puzzle, carry the asset concerned: achieving one
 * with an asset lights the icon, and failing it takes that asset away. A tap on Tab then selects
 * the matching entry in the book. The book is first turned to the lamp, so that any turn to the
 * key or the door can be seen.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.UI;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Hints.InLevel;

/// <summary>The icon over the book of <see cref="HintsWorld"/>, with the key and the door as the hints at hand.</summary>
public sealed class NotificationIconTests : IDisposable
{
    /// <summary>
    /// These names tie the icon to its events: it is given the same strings that the tests use to
    /// fetch the events, so the two must agree.
    /// </summary>
    private const string ItemNear = "ItemNear";
    private const string PuzzleNear = "PuzzleNear";

    private readonly HintsWorld world = new();
    private readonly UI_Notification_Hints notification;

    public NotificationIconTests()
    {
        notification = new UI_Notification_Hints
        {
            notification_icon = new SceneObject("Icon", active: false),
            hintItemActiveName = ItemNear,
            hintPuzleActiveName = PuzzleNear,
        };

        // Before the controls are handed over, so that the open-hints button is heard.
        world.Spawn(new SceneObject("New hints") { notification, notification.notification_icon });
        world.StartPlaying();
        world.Begin();

        // The book opens on the door; the lamp, of no hint here, is the page it is turned away from.
        world.Book.SelectItem(world.Lamp);
        world.Run(0.5f);
    }

    private ICheckableAssetEventsProvider Events => world.Get<ICheckableAssetEventsProvider>();

    private bool IconShown => notification.notification_icon.IsActive;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The item and the puzzle are tracked apart, so the icon goes out only when both are gone,
    /// whichever leaves first. The last step achieves the item event again without an asset, which
    /// replaces the key and puts the icon out.
    /// </summary>
    [Fact]
    public void The_icon_shows_while_an_item_or_a_puzzle_is_at_hand_and_an_event_without_an_asset_counts_for_none()
    {
        List<bool> shown = [];
        string[] steps = ["+item", "+puzzle", "-puzzle", "-item", "+puzzle", "+item", "-item", "-puzzle", "+item", "+none"];
        foreach (var step in steps)
        {
            var puzzle = step.EndsWith("puzzle", StringComparison.Ordinal);
            var checkable = Events.GetCheckableEvent(puzzle ? PuzzleNear : ItemNear);
            IAssetData? asset = puzzle ? world.Door : step.EndsWith("item", StringComparison.Ordinal) ? world.Key : null;
            if (step[0] == '+')
                checkable.Achieve(asset!);
            else
                checkable.Fail();

            shown.Add(IconShown);
        }

        Assert.Equal([true, true, true, false, true, true, true, false, true, false], shown);
    }

    /// <summary>
    /// With both at hand the door wins, and with the item alone the key is chosen. Outside play the
    /// button leaves the book on the lamp.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Door")]
    [InlineData(false, true, "Key")]
    [InlineData(true, false, "Lamp")]
    public void The_open_hints_button_turns_the_book_to_the_puzzle_before_the_item_even_in_a_paused_game(
        bool puzzle, bool playing, string selected)
    {
        world.Get<ISettings>().IsPlaying = playing;
        Events.GetCheckableEvent(ItemNear).Achieve(world.Key);
        if (puzzle)
            Events.GetCheckableEvent(PuzzleNear).Achieve(world.Door);

        // Game time stands still from here on, so the turn of the book has to run on time that the
        // pause does not stop. It has not happened after 0.05 seconds but has within the next half
        // second.
        world.PauseTime();
        world.Tap(Key.Tab);
        world.Run(0.05f);
        Assert.Same(Entry("Lamp"), world.Book.SelectedItem);
        world.Run(0.5f);

        Assert.Same(Entry(selected), world.Book.SelectedItem);
        Assert.Equal(!playing, IconShown);
        // The second tap tells whether the first used the hint up. In play it did, so the book
        // stays on the lamp; outside play the book is on the lamp in any case.
        world.Book.SelectItem(world.Lamp);
        world.Tap(Key.Tab);
        world.Run(0.5f);
        Assert.Same(Entry(playing ? "Lamp" : selected), world.Book.SelectedItem);
        // Any change to an event works the icon out afresh from what is still at hand. With the
        // puzzle there the icon is on, even where the button had put it out before; with the item
        // alone it is off.
        Events.GetCheckableEvent(ItemNear).Fail();
        Assert.Equal(puzzle, IconShown);
    }

    [Fact]
    public void A_disabled_icon_hears_nothing_until_it_is_enabled_again()
    {
        world.Get<ISettings>().IsPlaying = true;
        notification.IsEnabled = false;
        // The puzzle would come before the item if it had been heard. That the tap leads to the
        // key proves that an event achieved while disabled is not caught up on enabling.
        Events.GetCheckableEvent(PuzzleNear).Achieve(world.Door);
        Assert.False(IconShown);

        notification.IsEnabled = true;
        Events.GetCheckableEvent(ItemNear).Achieve(world.Key);
        world.Tap(Key.Tab);
        world.Run(0.5f);

        Assert.Same(Entry("Key"), world.Book.SelectedItem);
    }

    /// <summary>
    /// Entries are found by their position in the book: the door is the first puzzle, the key the
    /// first item and the lamp the second. Any other name also gives the lamp.
    /// </summary>
    private HintSelectableView Entry(string name) => name switch
    {
        "Door" => world.Entries(items: false)[0],
        "Key" => world.Entries(items: true)[0],
        _ => world.Entries(items: true)[1],
    };
}
