using Maze.Content.Texts;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The questions that wait for a yes or a no.</summary>
internal static class Popups
{
    public static SceneObject Plain(PopupUIView view)
    {
        view.messageText = Lettering.Body();
        (view.acceptText, view.cancelText) = (Lettering.Heading(Terms.Accept), Lettering.Heading(Terms.Cancel));
        return Question(view, Panel(CanvasRect.Sized(960, 400)), textTop: 50);
    }

    /// <summary>The offer of a second life.</summary>
    public static SceneObject Continue(PopupUIView view)
    {
        (view.messageText, view.cancelButtonAppearDelay) = (Lettering.Body(Terms.ContinueOffer), 1.5f);
        (view.acceptText, view.cancelText) = (Lettering.Heading(Terms.TryAgain), Lettering.Heading(Terms.GiveUp));
        var page = Question(view, Panel(CanvasRect.Sized(960, 470), Lettering.Title(Terms.Caught)), textTop: 156);
        view.acceptButton.Owner.WithFilmSign();
        return page;
    }

    // Each button has a fixed place, so that the late one never slides the other from under the pointer.
    private static SceneObject Question(PopupUIView view, SceneObject panel, float textTop) => Page(
        view,
        Backdrop(0.5f),
        panel.With(
            Text(CanvasRect.Fill(new Insets(100, textTop, 100, 164)), view.messageText),
            Button(Place(-212), view.cancelButton = new(), view.cancelText),
            MainButton(Place(212), view.acceptButton = new(), view.acceptText)));

    private static CanvasRect Place(float x) => CanvasRect.At(Anchor.Bottom, x, 56, 400, ButtonHeight);
}
