/*
 * Builds the two pages shown around a change of scene. In both, the view component is handed the
 * labels or objects it is to drive while the page is put together, so a label left unassigned
 * there would be missing from the view.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The black between two scenes, and the banner that names the next floor on it.</summary>
internal static class CurtainScreen
{
    public static SceneObject Build()
    {
        var curtain = new SceneTransitionView();
        return Page(
            curtain,
            new SceneObject("Black") { new Image(Color.Black) },
            Messages.Line(curtain.titleMessage = new(), Band(50), Lettering.Title(), default),
            Messages.Line(curtain.subtitleMessage = new(), Band(-50), Lettering.Body(), default));

        static CanvasRect Band(float y) => CanvasRect.Band(Anchor.Center, y, 90, sideMargin: 200);
    }

    public static SceneObject LevelBanner()
    {
        var banner = new StartingLevelView { hideTimeSeconds = 0.5f };
        // The number's label comes out of Indicator, and the plaque is stored as newLevel as well
        // as added, so the view holds the same objects that the page shows.
        return Page(
            banner,
            Indicator(CanvasRect.At(Anchor.Center, 0, 40, 320, 320), out banner.levelText),
            banner.newLevel = Plaque(CanvasRect.At(Anchor.Center, 0, -190, 380, 60), opacity: 0.95f)
                .With(Text(CanvasRect.Fill(new Insets(20, 4)), Lettering.Caption(Terms.NewFloor))));
    }
}
