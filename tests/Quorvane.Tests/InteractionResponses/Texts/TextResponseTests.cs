/*
 * Checks the responses that put text on a panel when the player uses or looks at an object. A test
 * builds a response, places it in a simulated world through helpers such as Usable and Start,
 * triggers it with Use or Select, then reads Message or the panel's view. The constructor
 * registers the translations first, because the responses are given keys such as "door" while the
 * expected strings are the English texts behind them. The message outlasts a single use, so tests
 * copy or reset it before the next.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.InteractionResponses.Texts;

public class TextResponseTests : PlayerInteractionTest
{
    private const float FadeSeconds = 0.2f;

    public TextResponseTests() => World.World.Translations.Add(
        "English",
        ("found", "{0} of 3 found"),
        ("done", "All {0} found"),
        ("door", "The {0} is locked, the {0} is shut"),
        ("gate", "gate"),
        ("hand", "Your hands are empty"),
        ("wrong", "That will not do"));

    /// <summary>
    /// With three clues, one achieved puts its count into the unfinished text, "1 of 3 found";
    /// three achieved gives the finished text. An unfinished text that is empty or null leaves the
    /// message empty and does not fail.
    /// </summary>
    [Theory]
    [InlineData(1, "found", "1 of 3 found")]
    [InlineData(3, "found", "All 3 found")]
    [InlineData(1, "", "")]
    [InlineData(1, null, "")]
    public void A_count_of_events_shows_in_the_text_that_fits(int achieved, string? notCompleted, string expected)
    {
        string[] clues = ["Clue 1", "Clue 2", "Clue 3"];
        var board = Usable(new ShowModifiableTextByCheckableEventCountOnInteract
        {
            notCompletedCountText = notCompleted,
            completedCountText = "done",
            checkableEventsToCount = [.. clues],
        });
        Array.ForEach(clues[..achieved], clue => Events.Achieve(clue));

        Use(board);

        Assert.Equal(expected, Message);
    }

    [Fact]
    public void A_text_has_each_blank_filled_until_its_event_is_achieved()
    {
        var door = Usable(
            new ShowTextModifiableOnInteract { text = "door", replaceText = "gate", checkEventToShowOrNot = "Open" });

        Use(door);
        var first = Message;
        // Cleared by hand, since the first text would otherwise still be there and pass for a
        // second showing.
        Screen.GameMessageView.Message = "";
        Events.Achieve("Open");
        Use(door);

        Assert.Equal(("The gate is locked, the gate is shut", ""), (first, Message));
    }

    [Fact]
    public void An_empty_hand_and_a_wrong_item_are_told_apart()
    {
        var lockbox = Usable(new ShowTextOnInteractByItemCondition
        {
            responseTextWithoutItem = "hand",
            responseTextWithWrongItem = "wrong",
        });

        Use(lockbox);
        var empty = Message;
        Take(World.Spawn(Item("Spoon", Ahead)));
        Use(lockbox);

        Assert.Equal(("Your hands are empty", "That will not do"), (empty, Message));
    }

    [Fact]
    public void An_item_is_described_until_its_description_is_unlocked_for_good()
    {
        var record = HintRecord.BindIn(World);
        var asset = new ItemDataAsset { itemName = "Fuse", itemDescription = "wrong" };
        var box = Usable(new ShowDescriptionHintOnInteract { itemAsset = asset });

        Use(box);
        var first = Message;
        Screen.GameMessageView.Message = "";
        Use(box);

        Assert.Equal(("That will not do", ""), (first, Message));
        // One write after two uses: the first shows the description and unlocks it, the second
        // finds it unlocked and shows nothing.
        Assert.Equal(1, record.Writes);
        Assert.True(record.Unlocked(asset));
        Assert.Throws<NullReferenceException>(() => Use(Usable(new ShowDescriptionHintOnInteract())));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_text_of_a_look_goes_with_the_look_unless_it_is_left_up(bool hideOnUnselect, bool stays)
    {
        // The hiding case leaves hideOnUnselect unset, so it also holds the field to its default.
        var sign = new SceneObject("Sign", new Vector3(0, 1, -3))
        {
            new BoxCollider(),
            new Selectable(),
            hideOnUnselect
                ? new ShowTextOnSelect { message = "gate" }
                : new ShowTextOnSelect { message = "gate", hideOnUnselect = false },
        };
        var selectable = Start(sign).Require<Selectable>();

        selectable.Select();
        World.Run(0.5f);
        selectable.Unselect();
        World.Run(0.5f);

        Assert.Equal(stays, ((Quorvane.Views.View)Screen.GameMessageView).Visible);
        // The words stay in the panel even when it is hidden, so Message alone cannot tell whether
        // a text is on view.
        Assert.Equal("gate", Message);
    }

    /// <summary>
    /// A duration of 0 stands for the panel's own time, 1 s here, while 2.5 is taken as given.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2.5f, 2.5f)]
    public void A_text_stays_its_own_time_or_the_panels_and_a_second_use_meanwhile_does_not_restart_it(
        float duration, float seconds)
    {
        var sign = Usable(new ShowTextOnInteract { text = "gate", duration = duration });
        var panel = (Quorvane.Views.View)Screen.GameMessageView;

        Use(sign);
        var began = World.Clock.Time;
        // The second use comes half a second in. Were it to restart a 2.5 s text, about 3 s would
        // be measured, far outside the tolerance of 0.05.
        World.Run(0.5f);
        Use(sign);
        World.RunUntil(() => panel.Visible);
        World.RunUntil(() => !panel.Visible);

        // The panel's fades come on top of the time that the text is shown.
        Near.Equal(seconds, World.Clock.Time - began - FadeSeconds, 0.05f);
        Assert.Equal("gate", Message);
    }

    [Fact]
    public void A_long_text_is_capped_at_its_font_size_and_a_plain_one_takes_the_panels()
    {
        var label = ((GameMessageView)Screen.GameMessageView).text;
        var note = Usable(new ShowTextOnInteractWithFontSize { text = "door", maxFontSize = 20 });
        var sign = Usable(new ShowTextOnInteract { text = "gate" });

        Use(note);
        // Copied before the second text overwrites both values. The braces stay in the message, as
        // this response fills no blanks.
        var capped = (Message, label.fontSize);
        // Taken down first so that the sign opens the panel afresh; 48 is then the panel's own
        // size and not a leftover 20.
        World.Finish(Screen.GameMessageView.Hide(0, default));
        World.Run(0.5f);
        Use(sign);

        Assert.Equal(("The {0} is locked, the {0} is shut", 20), capped);
        Assert.Equal(("gate", 48), (Message, label.fontSize));
    }

    [Fact]
    public void A_look_shows_its_recipe_until_it_ends_and_lets_its_icon_appear_for_good()
    {
        World.World.Translations.Add("English", ("ingredient", "A pinch of {0}"));
        // The word registered under the recipe's passwordID fills the blank of its text: "A pinch
        // of {0}" becomes "A pinch of salt".
        var recipe = new ShowRecipeMessage { texts = ["ingredient"], passwordID = "Soup", isPassword = true };
        World.Get<IPasswordsProvider>().RegisterPassword("Soup", "salt");
        var hud = new InteractableHUD();
        var pot = Start(new SceneObject("Pot", new Vector3(0, 1, -3))
        {
            new BoxCollider(),
            new Selectable(),
            recipe,
            new ShowRecipeOnSelect { recipeMessage = recipe },
            new EnableHUDOnSelect(),
            new SceneObject("Anchor") { hud, new BoxCollider { Size = new(0.1f) } },
        }).Require<Selectable>();
        var lines = (Quorvane.Views.View)Screen.MultipleLinesMessageView;

        pot.Select();
        World.Run(0.5f);
        var shown = (lines.Visible, string.Concat(lines.Owner.GetAllInChildren<Label>().Select(label => label.Text)));
        pot.Unselect();
        World.Run(0.5f);

        Assert.Equal((true, "A pinch of salt"), shown);
        Assert.Equal((false, true), (lines.Visible, hud.Enabled));
    }

    public static TheoryData<string> Unset =>
        ["plain", "capped", "by item", "by wrong item", "modifiable", "blank", "counted", "looked at"];

    [Theory]
    [MemberData(nameof(Unset))]
    public void A_text_whose_terms_are_left_unset_says_nothing(string kind)
    {
        // "by item" and "by wrong item" build the same response and differ in whether the player
        // holds a spoon; "looked at" falls to the last arm.
        Component response = kind switch
        {
            "plain" => new ShowTextOnInteract(),
            "capped" => new ShowTextOnInteractWithFontSize(),
            "by item" or "by wrong item" => new ShowTextOnInteractByItemCondition(),
            "modifiable" => new ShowTextModifiableOnInteract(),
            "blank" => new ShowTextModifiableOnInteract { text = "door" },
            "counted" => new ShowModifiableTextByCheckableEventCountOnInteract { checkableEventsToCount = ["Clue"] },
            _ => new ShowTextOnSelect(),
        };
        var sign = Start(
            new SceneObject("Sign", new Vector3(0, 1, -3)) { new Selectable(), new Interactable(), response });
        if (kind == "by wrong item")
            Take(World.Spawn(Item("Spoon", Ahead)));

        // A planted text tells a response that writes an empty message from one that writes none.
        Screen.GameMessageView.Message = "unchanged";
        if (response is ShowTextOnSelect)
            sign.Require<Selectable>().Select();
        else
            Use(sign.Require<Interactable>());

        // An unset blank is filled with nothing, which leaves two spaces in a row. With 0 of 1
        // clue achieved and no text for that, the counted kind does not touch the message, while
        // the others overwrite it with an empty one.
        Assert.Equal(kind == "blank" ? "The  is locked, the  is shut" : kind == "counted" ? "unchanged" : "", Message);
    }

    [Fact]
    public void A_text_unset_as_to_its_event_heeds_the_event_of_the_empty_name_and_an_empty_count_is_complete()
    {
        var quiet = Usable(new ShowTextModifiableOnInteract { text = "gate" });
        // With no events to count, 0 of 0 is complete, and as the finished text is unset nothing
        // is written. Taken as unfinished, it would show "0 of 3 found".
        var count = Usable(new ShowModifiableTextByCheckableEventCountOnInteract { notCompletedCountText = "found" });

        Events.Achieve("");
        Screen.GameMessageView.Message = "unchanged";
        Use(quiet);
        var afterQuiet = Message;
        Use(count);

        Assert.Equal(("unchanged", "unchanged"), (afterQuiet, Message));
    }
}
