/*
 * Lays out the popup in which the player picks a starting floor. The view comes from the caller;
 * its labels, buttons and list view are made here and assigned to it in passing.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The choice of the floor to start on.</summary>
internal static class LevelChoiceScreen
{
    /// <summary>
    /// In a panel 1000 high the list ends 156 + 580 = 736 from the top and the note starts at 748,
    /// so a taller list would run into the note.
    /// </summary>
    public static SceneObject Build(StartGamePopUpView view) => Page(
        view,
        Backdrop(0.6f),
        Panel(CanvasRect.Sized(960, 1000), view.titleText = Lettering.Title()).With(
            FloorList.Build(view.timelineLevelsView = new(), CanvasRect.At(Anchor.Top, 0, -156, 560, 580)),
            Text(CanvasRect.Band(Anchor.Bottom, 168, 84, sideMargin: 110), Lettering.Note(Terms.ChooseFloorNote)),
            Footer(
                60,
                Button(ButtonSized(), view.closeButton = new(), Terms.Back),
                Button(ButtonSized(), view.watchAdButton = new(), Lettering.Heading()).WithFilmSign())));
}
