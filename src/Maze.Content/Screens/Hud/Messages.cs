using Maze.Content.Texts;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The ways in which the game speaks to the player during play.</summary>
internal static class Messages
{
    private const int ListLines = 6;

    /// <summary>
    /// Under the floor counter, in the corner where the picture has nothing to read: the lift's indicator and the
    /// breakers are looked at square on, and coins lie on the floor ahead.
    /// </summary>
    public static SceneObject Hint(GameMessageView view)
    {
        view.showTextTime = 5;
        var rect = CanvasRect.At(Anchor.TopLeft, 12, -112, 800, 130);
        var label = Lettering.Body().Sized(31).Aligned(Anchor.Left).Shadowed();
        return Line(view, rect, label, new Insets(24, 8), Shade());
    }

    public static SceneObject Subtitle(SubtitleMessageView view, float y) =>
        Line(view, CanvasRect.Band(Anchor.Bottom, y, 64, sideMargin: 260), Lettering.Body().Shadowed(), default);

    /// <summary>A message view that keeps to the size and colour of its label.</summary>
    public static SceneObject Line(
        GameMessageView view, CanvasRect rect, Label label, Insets padding, params SceneObject[] behind)
    {
        (view.text, view.defaultColor, view.defaultMaxFontSize) = (label, label.color, (int)label.fontSize);
        return Page(view, [.. behind, Text(CanvasRect.Fill(padding), label)]).With(rect);
    }

    public static SceneObject List(MultipleLinesGameMessageView view)
    {
        view.lines = [.. Enumerable.Range(0, ListLines).Select(_ => Lettering.Body().Aligned(Anchor.Left).Shadowed())];
        view.textTitle = Lettering.Caption().Aligned(Anchor.Left).Shadowed();
        return Page(view, [.. view.lines.Prepend(view.textTitle).Select(line => Text(CanvasRect.Sized(600, 48), line))])
            .With(CanvasRect.At(Anchor.Left, 48, 0, 600, 400), StackLayout.Column(4));
    }

    /// <summary>A slip that slides in from the top right corner.</summary>
    public static SceneObject Notice(GameNotificationView view)
    {
        view.text = Lettering.Note().Coloured(Palette.Ink);
        return Page(
            view,
            new SceneObject("Shown") { (view.showPosition = Place(-40)) },
            new SceneObject("Hidden") { (view.hidePosition = Place(160)) },
            Slip(view.notification = Place(160)).With(Text(CanvasRect.Fill(new Insets(28, 12)), view.text)));

        static CanvasRect Place(float y) => CanvasRect.At(Anchor.TopRight, -40, y, 480, 112);
    }

    /// <summary>A slip at the top of the window, over everything, that says that nothing can be saved.</summary>
    public static SceneObject SaveFailure() => new("Save failure")
    {
        CanvasRect.At(Anchor.Top, 0, -40, 900, 120),
        new CanvasGroup(),
        new SaveFailureNotice(),
        Slip(CanvasRect.Fill()).With(
            Text(CanvasRect.Fill(new Insets(36, 14)), Lettering.Note(Terms.SaveFailed).Coloured(Palette.Ink))),
    };

    private static SceneObject Shade() => Picture(CanvasRect.Fill(), Ornaments.Streak, Color.Black.Faded(0.72f));
}
