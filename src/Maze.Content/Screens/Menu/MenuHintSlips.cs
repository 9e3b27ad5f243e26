/*
 * Builds a layer of hints that fade along with the menu's header. Each slip has a view of its own,
 * which is also listed in the tutorial component in the order of the buttons.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>Slips of paper beside the buttons of the main menu, which say what each one is for.</summary>
internal static class MenuHintSlips
{
    public static SceneObject Build()
    {
        var tutorial = new MainMenuTutorial();
        // A term's position is its button's place, so these must keep the order of the menu.
        // Settings, at place 3, has no hint.
        string[] terms = [Terms.PlayHint, Terms.TrainingHint, Terms.PowerUpsHint];
        // The spread runs Hint for the terms at once, so the tutorial's list is full before the
        // component is added.
        return Layer("Menu hints", DrawOrder.MenuHints, [.. terms.Select(Hint)])
            .With(tutorial, new CanvasGroup(), new FadesWithMenuHeader());

        SceneObject Hint(string term, int place)
        {
            var view = new View { showTimeSeconds = 0.5f, hideTimeSeconds = 0.5f };
            tutorial.tutorials.Add(view);
            // Starts at 640 - 66 = 574. The buttons are 460 wide in the middle of the panel and
            // end at 550, so the slip begins 24 beyond them.
            var rect = CanvasRect.At(
                Anchor.Left,
                MainMenuScreen.Width - 66,
                MainMenuScreen.ButtonLevel(place),
                510,
                68);
            var words = Lettering.Note(term).Coloured(Palette.Ink).Aligned(Anchor.Left);
            return Slip(rect).With(view).With(
                Picture(CanvasRect.At(Anchor.Left, 18, 0, 16, 16), Ornaments.Lozenge, Palette.Blood),
                Text(CanvasRect.Fill(new Insets(46, 10, 18, 10)), words));
        }
    }
}
