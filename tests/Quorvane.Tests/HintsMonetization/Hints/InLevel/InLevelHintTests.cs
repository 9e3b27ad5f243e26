/*
 * Follows a hint from the object that offers it to the message on screen and the log of the hints
 * manager. UpdateHint picks the first eligible entry into LastHint, ShowHint displays it through
 * its text source, and a first showing is reported to the manager and to analytics. The tests vary
 * the text source between plain text, a text with a code and a recipe, and the last one opens the
 * hints book through its service. Where a manager is needed, it is made and bound by Manager
 * before the object with the hints is spawned.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Hints;
using Quorvane.Game.Interaction;
using Quorvane.Tests.UI;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Hints.InLevel;

public sealed class InLevelHintTests
{
    /// <summary>
    /// Walks one object through two games. The order of the steps matters, since each choice
    /// depends on which hints were already shown and on whether the event Lit is achieved at that
    /// moment.
    /// </summary>
    [Fact]
    public void An_object_offers_its_first_hint_whose_conditions_hold_and_each_first_showing_is_logged_for_the_game()
    {
        using var world = new ScreenWorld();
        // Only two of the terms get a translation. The terms tip and hint_lit get none, which is
        // why they appear in the log with the suffix for an untranslated term.
        world.World.Translations.Add("English", ("hint_dark", "Light a candle"), ("hint_code", "Try {0}, then {0}"));
        world.Get<IPasswordsProvider>().RegisterPassword("Safe", "4711");
        var manager = Manager(world);
        var plain = new ShowTextSource();
        var code = new ShowTextCodeSource { password = "Safe" };
        // The order of the entries decides. At first Lit is not achieved, so entry 0 fails and
        // entry 1 holds, as both its conditions ask for events not achieved. Entry 2 has no
        // conditions and can be repeated, so it is what remains when the others are used up or
        // blocked.
        var hints = world.Spawn(new SceneObject("Chest")
        {
            plain,
            code,
            new InteractableHint
            {
                hints =
                [
                    new() { hint = "hint_lit", textSource = plain, conditions = [new("Lit", true)] },
                    new() { hint = "hint_dark", textSource = plain, conditions = [new("Lit", false), new("Cold", false)] },
                    new() { hint = "hint_code", textSource = code, canBeRepeated = true },
                ],
            },
        }).Require<InteractableHint>();
        var message = (GameMessageView)world.Get<ICanvasRoot>().GameMessageView;
        // The object is found in the manager's list after this step, so it must come before the
        // list is read.
        world.Step();
        Assert.Same(hints, Assert.Single(manager.Hints));
        world.Get<IGameRestarter>().StartGame();

        Assert.True(hints.UpdateHint());
        Assert.Equal("hint_dark", hints.LastHint!.hint);
        hints.ShowHint(default);
        world.Step();
        Assert.Equal("Light a candle", message.text.Text);
        Assert.Equal(new Color(1, 0, 0), message.text.color);

        // A shown hint gives way at once; a condition that asks for an event unachieved stops holding once it is.
        Assert.Equal("hint_code", hints.LastHint!.hint);
        world.Get<ICheckableEventsProvider>().Achieve("Lit");
        hints.UpdateHint();
        Assert.Equal("hint_lit", hints.LastHint!.hint);
        hints.ShowHint(default);

        // A repeatable hint shows again, but is logged only the first time.
        hints.ShowHint(default);
        // The message is read only after the second showing of hint_code, so the text below
        // belongs to the repeat and shows that a repeat is displayed in full.
        world.Run(2);
        hints.ShowHint(default);
        world.Step();
        Assert.Equal("Try 4711, then 4711", message.text.Text);
        Assert.True(hints.HintAvailable);
        // The log opens with the manager's tip and then holds the three shown hints in order. Four
        // showings gave three entries after the tip, because the repeat of hint_code added none.
        Assert.Equal(["tip - NT -", "Light a candle", "hint_lit - NT -", "Try 4711, then 4711"], manager.CurrentHints);
        // Analytics gets the terms and not the displayed texts, and the tip is not among them.
        // Cutting the prefix off leaves just the parameter to compare.
        Assert.Equal(
            ["HintName=hint_dark", "HintName=hint_lit", "HintName=hint_code"],
            world.Messages.Where(line => line.StartsWith("Analytics HintUnlocked ", StringComparison.Ordinal))
                .Select(line => line["Analytics HintUnlocked ".Length..]));

        // The next game begins its log afresh, and still hears an object that registered before it began.
        world.Get<IGameRestarter>().StartGame();
        Assert.Empty(manager.Hints);
        // Entry 1 was used up in the first game, so its flag is cleared by hand. With Lit failed
        // as well, entry 0 is blocked and hint_dark is the first choice again.
        hints.hints[1].hasBeenShown = false;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Lit").Fail();
        hints.UpdateHint();
        hints.ShowHint(default);
        Assert.Equal(["tip - NT -", "Light a candle"], manager.CurrentHints);

        // Once the game ends, the first showings of the hints registered in it no longer reach the log.
        var later = world.Spawn(new SceneObject("Shelf")
        {
            new InteractableHint { hints = [new() { hint = "hint_shelf", textSource = plain }] },
        }).Require<InteractableHint>();
        world.Step();
        Assert.Same(later, Assert.Single(manager.Hints));
        world.Get<IGameRestarter>().EndGame();
        later.UpdateHint();
        later.ShowHint(default);
        Assert.Equal(["tip - NT -", "Light a candle"], manager.CurrentHints);
    }

    /// <summary>
    /// Both places take the same code: with 4711 the text becomes "Try 4711, then 4711", and
    /// without a password both places are left empty. A text that has no place for a code comes
    /// back unchanged in either case.
    /// </summary>
    [Theory]
    [InlineData("", "Try , then ")]
    [InlineData("Safe", "Try 4711, then 4711")]
    public void A_code_hint_puts_the_code_in_each_of_its_places_and_leaves_them_empty_without_one(
        string password, string shown)
    {
        using var world = new ScreenWorld();
        world.World.Translations.Add("English", ("hint_code", "Try {0}, then {0}"), ("plain", "No code"));
        world.Get<IPasswordsProvider>().RegisterPassword("Safe", "4711");
        var code = world.Spawn(new ShowTextCodeSource { password = password });

        Assert.Equal((shown, "No code"), (code.GetFinalText("hint_code"), code.GetFinalText("plain")));
    }

    /// <summary>
    /// The first entry has been shown and cannot be repeated, and the second asks for the event
    /// Open, which nothing here achieves, so no entry is eligible until one is added.
    /// </summary>
    [Fact]
    public void Without_a_hint_whose_conditions_hold_or_with_an_empty_one_nothing_is_offered_or_shown()
    {
        using var world = new ScreenWorld();
        var manager = Manager(world);
        var plain = new ShowTextSource();
        var hints = world.Spawn(new SceneObject("Drawer")
        {
            plain,
            new InteractableHint
            {
                hints =
                [
                    new() { hint = "hint_once", textSource = plain, hasBeenShown = true },
                    new() { hint = "hint_locked", textSource = plain, conditions = [new("Open", true)] },
                ],
            },
        }).Require<InteractableHint>();
        world.Step();

        // Showing comes before any update on purpose: with no hint chosen the call must pass
        // without an error and leave LastHint null.
        hints.ShowHint(default);
        Assert.False(hints.UpdateHint());
        Assert.Null(hints.LastHint);

        // A report without a term is no hint.
        manager.OnShowHint(null!, "Nothing");
        Assert.Empty(manager.CurrentHints);

        // An entry with an empty term is still eligible, so UpdateHint returns true. It is the
        // showing that stops: the entry is not marked as shown, nothing is logged and no message
        // appears.
        hints.hints.Add(new() { hint = "", textSource = plain });
        Assert.True(hints.UpdateHint());
        hints.ShowHint(default);
        world.Step();
        Assert.False(hints.LastHint!.hasBeenShown);
        Assert.Empty(manager.CurrentHints);
        Assert.False(((View)world.Get<ICanvasRoot>().GameMessageView).Visible);
    }

    /// <summary>
    /// Checks the recipe path, where the text source passes the work on to a recipe message, which
    /// has its own view, its own log and its own analytics event.
    /// </summary>
    [Fact]
    public void A_recipe_hint_shows_its_recipe_for_eight_seconds_of_game_time_and_is_logged_as_a_recipe()
    {
        using var world = new ScreenWorld();
        world.World.Translations.Add("English", ("recipe_line", "Turn to {0}"));
        // The code has as many digits as the recipe has lines, and each line takes the digit at
        // its own position: 4 goes to the first and 7 to the second.
        world.Get<IPasswordsProvider>().RegisterPassword("Safe", "47");
        var manager = Manager(world);
        var recipe = new ShowRecipeMessage
        {
            title = "recipe_title",
            texts = ["recipe_line", "recipe_line"],
            passwordID = "Safe",
            appearInRecipeHint = true,
        };
        var source = new ShowRecipeTextSource { recipeMessage = recipe };
        var hints = world.Spawn(new SceneObject("Book")
        {
            recipe,
            source,
            new InteractableHint { hints = [new() { hint = "hint_recipe", textSource = source }] },
        }).Require<InteractableHint>();
        world.Step();
        var view = (View)world.Get<ICanvasRoot>().MultipleLinesMessageView;

        hints.UpdateHint();
        hints.ShowHint(default);
        world.Run(1);
        Assert.True(view.Visible);

        // The ten seconds of pause must not count. One second before it and 6.8 after it make 7.8
        // seconds of game time, so the view is still up; one more makes 8.8, past the limit of
        // eight.
        world.Get<IPauseController>().PauseGame(showMenu: false, default).Forget();
        world.Run(10);
        Assert.True(view.Visible);
        world.Get<IPauseController>().UnpauseGame(continueGame: true);
        world.Run(6.8f);
        Assert.True(view.Visible);
        world.Run(1);
        Assert.False(view.Visible);

        // The title is logged as its bare term, without the suffix of an untranslated one, while
        // the lines are logged translated and with their digits in place.
        Assert.Equal(["recipe_title", "Turn to 4", "Turn to 7"], manager.CurrentRecipeData);
        Assert.Equal(2, world.Messages.Count(line => line == "Analytics RecipeHintUnlocked Recipe=Safe"));
        Assert.DoesNotContain(world.Messages, line => line.StartsWith("Analytics HintUnlocked", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_the_hints_book_waits_for_the_player_to_close_it()
    {
        using var world = new HintsWorld();
        world.Begin();
        var service = world.Spawn(new HintsService());

        var open = service.OpenHintsView(default);
        world.Run(1);
        Assert.True(world.Book.Visible);
        Assert.False(open.IsCompleted);

        // The task is checked right after the press and the view only a second later, so the
        // waiting caller is released without first giving the book that second to disappear.
        world.Press(world.Book.closeButton);
        Assert.True(open.IsCompletedSuccessfully);
        world.Run(1);
        Assert.False(world.Book.Visible);
    }

    /// <summary>
    /// Spawns the manager and binds it as IHintsManager, so that whatever asks the container for
    /// one gets this instance. Call it before spawning objects with hints. The tip and the red
    /// colour are the values the first test expects in the log and on the message.
    /// </summary>
    private static HintsManager Manager(ScreenWorld world)
    {
        var manager = world.Spawn(new HintsManager { tips_info = "tip", hintMessageColor = new Color(1, 0, 0) });
        world.Container.Bind<IHintsManager>().ToInstance(manager);
        return manager;
    }
}
