/*
 * Builds the five-second advertisement as a scene whose Reel moves it. Exterior and Reception each
 * assemble one shot and register its motion on the shared reel, Cut shows them in turn, and
 * FilmStock puts both behind one worn film gate. Times count from the start of the film, not of
 * the shot. The player is asked for last, because it takes the tracks gathered up to then.
 */
using Maze.Content.Painting;
using Maze.Content.Screens;
using Maze.Content.Sounds;
using Maze.Content.Texts;
using static Maze.Content.Films.Reel;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Films;

/// <summary>The hotel's own advertisement from the days of silent film. It goes a little wrong.</summary>
public static class AdFilm
{
    private const float Seconds = 5;
    /// <summary>
    /// Exterior is cut here and Reception begins, so the keys of both shots depend on it.
    /// </summary>
    private const float SecondShot = 2.4f;

    /// <summary>Where a piece of the film is missing, and the porter is suddenly nearer.</summary>
    private const float Splice = 3.8f;

    private static readonly Vector2 Size = new(1240, 880);
    private static readonly Color Silver = Color.Hex(0xE6D6B0);

    public static Template<TimelinePlayer> Clip => new(() =>
    {
        var reel = new Reel(Seconds);
        var projection = FilmStock.Project(
            reel, Size, reel.Cut(Exterior(reel), 0, SecondShot), reel.Cut(Reception(reel), SecondShot));
        return new SceneObject("Advertisement")
        {
            reel.Fade(new SceneObject("Light") { projection }, (0, 0), (0.25f, 1), (4.8f, 1), (Seconds, 0)),
            reel.Player((0, SoundNames.AdReel)),
        };
    });

    /// <summary>For computing them early, since a large sprite would miss the cut that shows it.</summary>
    public static IEnumerable<Sprite> Sprites() =>
        Clip.Build().GetAllInChildren<Image>(includeInactive: true).Select(image => image.sprite).OfType<Sprite>();

    /// <summary>The hotel under the moon. Its guests' lights go out, one after another.</summary>
    private static SceneObject Exterior(Reel reel)
    {
        // Later pictures cover earlier ones: the moon stands behind the hotel, and the ground
        // hides its foot. The ground's top is at -255, just under the lowest windows, which end
        // near -251.
        var view = new SceneObject("View")
        {
            CanvasRect.Fill(),
            Decoration(null, Silver * 0.26f),
            Picture(At(330, 190, 1500, 1500), Sprite.Glow, Silver.Faded(0.6f)),
            Picture(At(400, 250, 150, 150), Sprite.Circle, Silver),
            Picture(At(0, 20, 760, 760), AdArt.Hotel, Silver * 0.09f).With(Windows(reel)),
            Picture(At(0, -385, 1400, 260), null, Silver * 0.05f),
        };
        // The titles stay outside the view, so the zoom doesn't enlarge them.
        return new SceneObject("Exterior")
        {
            reel.Zoom(view, (0, 1), (SecondShot, 1.05f)),
            Title(Terms.AdHotel, -318, 72),
            Title(Terms.AdWelcome, -384, 34),
        };
    }

    private static IEnumerable<SceneObject> Windows(Reel reel) => AdArt.Windows.Select((place, i) =>
    {
        var lit = Picture(CanvasRect.Fill(), AdArt.Window, Silver * (0.7f + 0.3f * Noise.Hash(i, 1)))
            .With(Picture(CanvasRect.Fill(-30), Sprite.Glow, Silver.Faded(0.3f)));
        // The dim pane stays when its lit copy is cut. Lights go out between 0.8 and 2.1 seconds,
        // before the shot ends; a hash of 0.5 gives 1.45. Window 0, in the tower, stays lit. The
        // factor 380 is half the hotel's width, which turns drawing units into canvas units.
        return Picture(At(380 * place.X, 380 * place.Y, 26, 40), AdArt.Window, Silver * 0.17f)
            .With(reel.Cut(lit, 0, until: i == 0 ? Seconds : 0.8f + 1.3f * Noise.Hash(i, 0)));
    });

    private static SceneObject Reception(Reel reel)
    {
        var neck = At(0, 110, 400, 400);
        // The head turns about a point a quarter of the way up, near the chin, not about its
        // middle.
        neck.Pivot = new(0.5f, 0.25f);
        var eyes = new SceneObject("Eyes") { AdArt.Eyes.Select(Eye) };
        var head = Picture(neck, AdArt.PorterHead, Silver)
            .With(reel.Cut(eyes, Splice));
        // Two keys 0.01 seconds apart make the jump at the splice: from 4 degrees one way to 9 the
        // other. The zoom jumps between the same two times, so they must move together.
        reel.Turn(head, Curve.Smooth((SecondShot, 0), (Splice, 4), (Splice + 0.01f, -9), (Seconds, -20)));
        // The view has no size and sits 110 above the centre, so the zoom closes in on the face.
        var view = new SceneObject("View")
        {
            At(0, 110, 0, 0),
            Picture(At(0, 0, 1600, 1600), Ornaments.Sunburst, Silver.Faded(0.6f)),
            Picture(At(0, 0, 1200, 1200), Sprite.Glow, Silver.Faded(0.5f)),
            Picture(At(0, -200, 800, 800), AdArt.PorterBody, Silver).With(head),
        };
        return new SceneObject("Reception")
        {
            reel.Fade(Picture(CanvasRect.Fill(), null, Silver * 0.4f), (Splice, 1), (Splice + 0.05f, 0.3f)),
            reel.Zoom(view, (SecondShot, 1), (Splice, 1.04f), (Splice + 0.01f, 1.5f), (Seconds, 1.7f)),
            Picture(CanvasRect.Band(Anchor.Bottom, 0, 180), null, Silver * 0.05f),
            reel.Cut(Title(Terms.AdPromise, -340, 52), 0, Splice),
            reel.Cut(Title(Terms.AdThreat, -340, 52), Splice),
        };

        // The factor 200 is half the head's width. As children of the head, the eyes tilt with it.
        static SceneObject Eye(Vector2 place) =>
            Picture(At(200 * place.X, 200 * place.Y, 40, 40), Sprite.Glow, Silver)
                .With(Picture(At(0, 0, 8, 8), Sprite.Circle));
    }

    private static SceneObject Title(string term, float y, float size) =>
        Text(At(0, y, 1040, size * 1.5f), Lettering.Title(term).Sized(size).Coloured(Silver));
}
