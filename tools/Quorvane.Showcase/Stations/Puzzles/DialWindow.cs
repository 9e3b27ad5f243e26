using Maze.Content.Screens;
using Quorvane.Game.Puzzles;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// The window of code dials that the maze's controls lack: three dials of brass figures, each with a button above to
/// turn it up and one below to turn it down, and a button to give up.
/// </summary>
public static class DialWindow
{
    public const int Dials = 3;

    /// <summary>Over the controls and the game's canvas, so that its buttons take the clicks.</summary>
    private const int SortingOrder = 40;

    public static EnterCodeView AddTo(SceneObject controls)
    {
        var view = new EnterCodeView();
        var panel = Panel(CanvasRect.At(Anchor.Center, 0, 0, 620, 560), Lettering.Title().Saying("STRONGBOX"));
        for (var i = 0; i < Dials; i++)
        {
            var x = (i - 1) * 170f;
            var dial = new KeyCodeInput { valueText = Lettering.Figure(96) };
            panel.Add(new SceneObject($"Dial {i + 1}")
            {
                dial,
                Button(CanvasRect.At(Anchor.Center, x, 70, 130, 70), dial.upValueButton = new Button(), Lettering.Heading().Saying("UP")),
                Text(CanvasRect.At(Anchor.Center, x, -30, 130, 110), dial.valueText.Aligned(new Vector2(0.5f))),
                Button(CanvasRect.At(Anchor.Center, x, -130, 130, 70), dial.downValueButton = new Button(), Lettering.Heading().Saying("DOWN")),
            });
            view.keyCodeInputs.Add(dial);
        }

        panel.Add(Button(CanvasRect.At(Anchor.Bottom, 0, 40, 300, 70), view.cancelButton = new Button(), Lettering.Heading().Saying("LEAVE")));
        controls.Add(Layer("Code dials", SortingOrder, Page(view, Backdrop(0.5f), panel)));
        return view;
    }
}
