/*
 * Runs the diary view and the hints manager together inside a screen world. The constructor builds
 * the page, opens it, and only then spawns the manager and steps the world once, so a test starts
 * with both ready. Tests report hints and recipes to the manager, open the diary through Open and
 * read a tab back through Shown, which gives null for a line whose slot is hidden. xUnit creates a
 * new instance for each test, so no log, tab or mark carries over, and Dispose tears the world
 * down.
 */
using Quorvane.Game;
using Quorvane.Game.Hints;
using Quorvane.Tests.UI;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.HintsMonetization.Hints.InLevel;

/// <summary>A diary of two tabs of five lines, which the hints manager opens and fills.</summary>
public sealed class DiaryTests : IDisposable
{
    private const int Lines = 5;

    private readonly ScreenWorld world = new();
    private readonly DiaryUIView diary;
    private readonly HintsManager hints;

    public DiaryTests()
    {
        diary = new DiaryUIView { optionsWidget = new OptionSelectionWidget { propertyName = "DiaryTab" } };
        var page = Page(diary, PushButton(out diary.closeButton), Selector(diary.optionsWidget, 2));
        // The ids 0 and 1 match the order of the selector's two options. HintsTab, RecipeTab and
        // RecipeButton all pick by that position, so the order must not change.
        for (var id = 0; id < 2; id++)
        {
            var tab = new SceneObject($"Tab {id}");
            for (var line = 0; line < Lines; line++)
                tab.Add(new SceneObject("Line") { Text(out _) });

            var mark = new SceneObject("Mark");
            page.Add([tab, mark]);
            diary.diaryOptions.Add(new DiaryOption { optionID = id, content = tab, textsParent = tab.Transform, notification = mark });
        }

        world.Open(page);
        hints = world.Spawn(new HintsManager { diaryView = diary });
        world.Step();
    }

    private DiaryOption HintsTab => diary.diaryOptions[0];

    private DiaryOption RecipeTab => diary.diaryOptions[1];

    private Button RecipeButton => ((SelectOptionsButtonSource)diary.optionsWidget.options[1]).button;

    private bool Marked => RecipeTab.notification!.IsActive;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_hints_of_the_game_fill_the_first_lines_and_the_rest_are_hidden()
    {
        // The constructor never fills texts, only textsParent, so five labels in each tab show
        // that they were gathered from the children of the tab.
        Assert.Equal((Lines, Lines, false), (HintsTab.texts.Count, RecipeTab.texts.Count, Marked));
        // The term is the upper-case form and the text is the word as written, so the lines
        // expected below prove that the diary shows the text and not the term.
        foreach (var hint in new[] { "One", "Two", "Three" })
            hints.OnShowHint(hint.ToUpperInvariant(), hint);

        Open();

        Assert.True(diary.Visible);
        Assert.Equal(["One", "Two", "Three", null, null], Shown(HintsTab));
        Assert.Equal([null, null, null, null, null], Shown(RecipeTab));
        Assert.False(RecipeButton.interactable);
    }

    [Fact]
    public void A_recipe_opens_its_tab_marked_once_until_the_game_ends()
    {
        Open();
        Assert.False(RecipeButton.interactable);
        hints.OnShowRecipe("1234", "recipe_title", ["Salt", "Ash"]);
        Open();
        // The title comes out as a term that has no translation, with its suffix, while the lines
        // of the recipe are printed just as they were reported.
        Assert.Equal(["recipe_title - NT -", "Salt", "Ash", null, null], Shown(RecipeTab));
        Assert.True(RecipeButton.interactable && Marked);

        world.Click(RecipeButton);
        Assert.Equal((false, true, false), (HintsTab.content.IsActive, RecipeTab.content.IsActive, Marked));
        Open();
        Assert.False(Marked);

        world.Get<IGameRestarter>().EndGame();
        Assert.Equal((false, 0), (RecipeButton.interactable, diary.optionsWidget.selected));
        Assert.Equal((true, false), (HintsTab.content.IsActive, RecipeTab.content.IsActive));

        // A new game locks the tab again although the old recipe text still stands in its lines,
        // so the text alone does not tell whether a recipe is known.
        world.Get<IGameRestarter>().StartGame();
        Open();
        Assert.False(RecipeButton.interactable);
        Assert.Equal(["recipe_title - NT -", "Salt", "Ash", null, null], Shown(RecipeTab));
        // The same recipe with one line fewer unlocks and marks the tab again, and the slot that
        // held Ash must be hidden.
        hints.OnShowRecipe("1234", "recipe_title", ["Salt"]);
        Open();
        Assert.True(RecipeButton.interactable && Marked);
        Assert.Equal(["recipe_title - NT -", "Salt", null, null, null], Shown(RecipeTab));

        // This time the mark was not cleared by visiting the tab, so it is the end of the game
        // that removes it.
        world.Get<IGameRestarter>().EndGame();
        Assert.False(Marked);
    }

    [Fact]
    public void The_close_button_says_so_and_hides_the_diary()
    {
        Open();
        var closing = 0;
        diary.OnCloseHintsViewActionBegin += () => closing++;

        world.Click(diary.closeButton);
        world.Run(0.5f);

        Assert.Equal((1, false), (closing, diary.Visible));
    }

    /// <summary>
    /// Waits for the opening task and then runs half a second more, so that the view has settled
    /// before lines, marks or buttons are read.
    /// </summary>
    private void Open()
    {
        world.Finish(hints.OpenHintsMenu(default));
        world.Run(0.5f);
    }

    /// <summary>The text of each line whose slot is shown.</summary>
    private static List<string?> Shown(DiaryOption tab) =>
        [.. tab.texts.Select(label => label.Owner.Parent!.IsActive ? label.Text : null)];
}
