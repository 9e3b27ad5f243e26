using Maze.Content.Screens;
using Maze.Content.Texts;
using Quorvane.Monetization.Ads;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Films;

/// <summary>Where a rewarded video is shown: a dark room, with the seconds that are left and the way out.</summary>
public static class AdScreen
{
    /// <summary>The provider, on a root that holds its screen.</summary>
    public static LocalAdProvider Build()
    {
        var provider = new LocalAdProvider
        {
            video = new VideoPlayer { clip = AdFilm.Clip },
            countdown = Lettering.Figure(52),
            closeButton = new Button(),
        };
        var wait = Lettering.Caption(Terms.AdCountdown).Aligned(Anchor.Left);
        var forfeit = Lettering.Heading(Terms.AdForfeit).Sized(26);
        provider.screen = new SceneObject("Screen", active: false)
        {
            new ScreenCanvas(DrawOrder.Advertisement),
            new Image(Color.Black),
            new SceneObject("Film") { provider.video },
            Picture(CanvasRect.At(Anchor.TopLeft, 28, -22, 76, 76), Ornaments.Hoop, Palette.Brass)
                .With(Text(CanvasRect.Fill(), provider.countdown)),
            Text(CanvasRect.At(Anchor.TopLeft, 122, -22, 640, 76), wait),
            Button(CanvasRect.At(Anchor.TopRight, -28, -26, 480, 68), provider.closeButton, forfeit),
        };
        return new SceneObject("Local ads") { provider, provider.screen }.Require<LocalAdProvider>();
    }
}
