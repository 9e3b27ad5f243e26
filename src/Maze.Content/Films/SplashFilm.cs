/*
 * Builds the start-up title on one Reel that drives all its motion. Clip stacks the lift shaft,
 * the eyes and the front with gate, dial and name, then fades and zooms them together over a black
 * ground. Arrival and Blackout tie the parts to each other and to the sounds, so a change to
 * either shifts them all. The player is requested last, since it takes only the tracks registered
 * before it.
 */
using Maze.Content.Screens;
using Maze.Content.Sounds;
using static Maze.Content.Films.Reel;
using static Maze.Content.Screens.Look;
using static Maze.Content.Screens.Pen;

namespace Maze.Content.Films;

/// <summary>
/// The title at start-up: a lift sinks to the basement, its bell rings, and when the lamp fails someone looks out of
/// the cage. Its sprites are few and small, since the first frame waits for them.
/// </summary>
public static class SplashFilm
{
    private const float Seconds = 3.6f;
    /// <summary>
    /// The floor lights end here, the cabin light comes on, the bell rings, and the needle reaches
    /// its lowest point.
    /// </summary>
    private const float Arrival = 1.5f;
    /// <summary>
    /// The lamp dips shortly before this, recovers, then fails within 0.06 seconds. The eyes begin
    /// to show 0.1 seconds after it.
    /// </summary>
    private const float Blackout = 2.4f;

    private const float DialRadius = 210;
    /// <summary>
    /// Degrees from upright to the first and last numeral; positive is anticlockwise, so the needle
    /// starts on the left.
    /// </summary>
    private const float Sweep = 72;
    /// <summary>
    /// Shaft's clipped opening and Gate both use this size at the same place, so the light stays
    /// inside the frame.
    /// </summary>
    private const float GateWidth = 400;
    private const float GateHeight = 380;

    private static readonly Color Lamplight = Color.Hex(0xE8A858);
    /// <summary>
    /// From left to right on the dial. The last one is where the lift stops, and it lights in the
    /// warning colour.
    /// </summary>
    private static readonly string[] Floors = ["5", "4", "3", "2", "1", "0", "-1"];

    private static readonly Sprite Dial = Sprite.Painted("Lift dial", 384, 192, uv =>
    {
        // The sprite is twice as wide as high, so this gives a half disc of radius one about the
        // middle of its bottom edge, and 1/192 is one pixel.
        var p = new Vector2(uv.X * 2 - 1, uv.Y);
        var rings = Union(Ring(p, 0, 0, 0.965f, 0.022f), Ring(p, 0, 0, 0.91f, 0.005f), Ring(p, 0, 0, 0.56f, 0.007f));
        var rays = Box(Fanned(p, 30), 0, 0.36f, 0.005f, 0.15f);
        var face = Palette.Wood * (1.2f - 0.7f * p.Length());
        var brass = Color.Lerp(Palette.TarnishedBrass, Palette.PolishedBrass, 0.25f + 0.6f * p.Y - 0.2f * p.X);
        return Color.Lerp(face, brass, Union(rings, rays).Cover(1 / 192f))
            .Faded(Disc(p, 0, 0, 0.985f).Cover(1 / 192f));
    });

    private static readonly Sprite Needle = Sprite.Painted("Lift needle", 32, 160, uv =>
    {
        // Dividing by 5 matches the 32 by 160 sprite, so units are equal both ways.
        var p = new Vector2((uv.X - 0.5f) / 5, uv.Y);
        var blade = Polygon(Mirrored(p), -1, 0, 0.035f, 0, 0.012f, 0.68f, 0.07f, 0.72f, 0, 0.99f, -1, 0.99f);
        return (p.X < 0 ? Palette.PolishedBrass : Palette.Brass).Faded(blade.Cover(1 / 160f));
    });

    /// <summary>One bay of the folding gate.</summary>
    private static readonly Sprite Lattice = Sprite.Painted("Gate lattice", 64, 96, uv =>
    {
        // Folding into one quarter makes a single diagonal into a cross. It runs through the bay's
        // corner at (0.5, 0.75), so the bars continue into the next bay.
        var p = Vector2.Abs(new Vector2(uv.X - 0.5f, (uv.Y - 0.5f) * 1.5f));
        var bars = Union(Line(p, 0.026f, 0, 0, 1, 1.5f), 0.47f - p.X, p.Length() - 0.055f);
        return Color.Grey(1, bars.Cover(1 / 64f));
    });

    public static Template<TimelinePlayer> Clip => new(() =>
    {
        var reel = new Reel(Seconds);
        // The eyes lie between shaft and front, so the gate's bars cross them.
        var picture = new SceneObject("Picture") { CanvasRect.Fill(), Shaft(reel), Eyes(reel), Front(reel) };
        reel.Fade(picture, (0, 0), (0.45f, 1), (3.25f, 1), (Seconds - 0.05f, 0));
        return new SceneObject("Splash film")
        {
            new ScreenCanvas(DrawOrder.Splash),
            new Image(Color.Black),
            reel.Zoom(picture, (0, 1), (Seconds, 1.07f)),
            reel.Player(
                (0, SoundNames.SplashDescent), (Arrival, SoundNames.SplashBell), (Blackout, SoundNames.SplashFlicker)),
        };
    });

    /// <summary>What is seen through the gate: the light of the floors going by, then that of the cabin.</summary>
    private static SceneObject Shaft(Reel reel)
    {
        var (opening, passing) = (At(0, -20, GateWidth, GateHeight), At(0, 0, 2 * GateWidth, 260));
        opening.clips = true;
        // The curve climbs three whole units, so the light passes upwards and wraps three times,
        // slowing to rest at the centre. At the wrap it is 310 from the middle, where only its
        // outer 10 units reach into the opening, which hides the jump.
        var descent = Curve.Smooth((0, -2.5f), (Arrival, 0.5f));
        reel.Each(time => passing.AnchoredPosition = new(0, (Scalar.Repeat(descent.Evaluate(time), 1) - 0.5f) * 620));
        return Lamplit(reel, dark: 0, new SceneObject("Shaft")
        {
            opening,
            reel.Fade(Picture(passing, Sprite.Glow, Lamplight), (Arrival - 0.2f, 0.5f), (Arrival, 0)),
            reel.Fade(Picture(At(0, 170, 1100, 1100), Sprite.Glow, Lamplight), (Arrival, 0.1f), (Arrival + 0.1f, 0.8f)),
        });
    }

    private static SceneObject Eyes(Reel reel)
    {
        // Eyes aren't under Lamplit, so they can appear once the lamp is out. The holder has no
        // size, so the pair tilts about the point between them.
        var eyes = new SceneObject("Eyes") { At(0, 75, 0, 0), Eye(-26), Eye(26) };
        reel.Turn(eyes, Curve.Smooth((Blackout + 0.3f, 0), (Seconds, -14)));
        return reel.Fade(eyes, (Blackout + 0.1f, 0), (Blackout + 0.35f, 1));

        static SceneObject Eye(float x) => Picture(At(x, 0, 110, 110), Sprite.Glow, Palette.PolishedBrass.Faded(0.45f))
            .With(Picture(At(0, 0, 26, 26), Sprite.Glow), Picture(At(0, 0, 9, 9), Sprite.Circle));
    }

    private static SceneObject Front(Reel reel)
    {
        var name = Lettering.Title().Sized(104);
        (name.Text, name.letterSpacing) = ("Quorvane", 0.3f);
        // The lift keeps 0.3 of its opacity in the blackout while the shaft goes to nothing, which
        // leaves the bars faintly visible. The name is outside Lamplit and stays bright.
        return new SceneObject("Front")
        {
            Lamplit(reel, dark: 0.3f, new SceneObject("Lift") { Gate(), Indicator(reel) }),
            reel.Fade(Text(At(0, -320, 1200, 150), name), (0.2f, 0), (Arrival, 0.5f), (Arrival + 0.08f, 1)),
            Rule(At(0, -405, 620, 16)),
        };
    }

    private static SceneObject Gate()
    {
        const int Across = 8;
        const int Up = 4;
        var gate = new SceneObject("Gate") { At(0, -20, GateWidth, GateHeight) };
        for (var i = 0; i < Across * Up; i++)
        {
            // Integer division gives the row: bay 10 is column 2, row 1, and spans 0.25 to 0.375
            // across and 0.25 to 0.5 up.
            var (corner, bays) = (new Vector2(i % Across, i / Across), new Vector2(Across, Up));
            var bay = CanvasRect.Between(corner / bays, (corner + Vector2.One) / bays);
            gate.Add(Picture(bay, Lattice, Palette.TarnishedBrass));
        }

        return gate.With(
            Picture(CanvasRect.Fill(-4), Sprite.Rounded(1, 6), Palette.Brass),
            Picture(CanvasRect.Fill(-18), Sprite.Rounded(1, 2), Palette.TarnishedBrass));
    }

    private static SceneObject Indicator(Reel reel)
    {
        var needle = Picture(CanvasRect.At(Anchor.Bottom, 0, 0, 28, 140), Needle);
        // The needle overshoots to -77 degrees, springs back to -70 and settles at -72.
        var fall = Curve.Smooth(
            (0.1f, Sweep), (Arrival, -Sweep - 5), (Arrival + 0.14f, 2 - Sweep), (Arrival + 0.3f, -Sweep));
        // Seven numerals over 144 degrees stand 24 apart, from 72 through 0 to -72. The needle and
        // its hub are added after them, and so cover them.
        return Picture(At(0, 194 + DialRadius / 2, 2 * DialRadius, DialRadius), Dial)
            .With(Floors.Select((floor, i) => Numeral(reel, floor, Sweep - 2 * Sweep * i / (Floors.Length - 1), fall)))
            .With(
                reel.Turn(needle, fall),
                Picture(CanvasRect.At(Anchor.Bottom, 0, -4, 2 * DialRadius + 16, 6), null, Palette.Brass),
                Picture(CanvasRect.At(Anchor.Bottom, 0, -16, 32, 32), Sprite.Circle, Palette.PolishedBrass));
    }

    /// <summary>A floor's number, which lights up as the needle passes it.</summary>
    private static SceneObject Numeral(Reel reel, string floor, float degrees, Curve needle)
    {
        var (label, glow) = (Lettering.Figure(44), Decoration(Sprite.Glow));
        var lit = floor == Floors[^1] ? Palette.Warning : Palette.PolishedBrass;
        label.Text = floor;
        reel.Each(time =>
        {
            // The edges run backwards: full light within 6 degrees, none beyond 22. A neighbour 24
            // away is therefore dark, and the overshoot of 5 doesn't dim the last numeral.
            var nearness = Scalar.SmoothStep(22, 6, MathF.Abs(needle.Evaluate(time) - degrees));
            (label.color, glow.color) = (Color.Lerp(Palette.TarnishedBrass, lit, nearness), lit.Faded(0.5f * nearness));
        });
        // Degrees count anticlockwise from upright, hence the minus on the sine. Subtracting 0.5
        // moves the origin from the dial's bottom edge to its centre, and 0.74 lies between the
        // rings at 0.56 and 0.91.
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return Picture(At(-sin * 0.74f * DialRadius, (cos * 0.74f - 0.5f) * DialRadius, 150, 150), glow)
            .With(Text(CanvasRect.Fill(), label));
    }

    /// <summary>Stutters and sinks to <paramref name="dark"/> when the lamp fails.</summary>
    private static SceneObject Lamplit(Reel reel, float dark, SceneObject part) => reel.Fade(
        part, (Blackout - 0.2f, 1), (Blackout - 0.16f, 0.4f), (Blackout, 1), (Blackout + 0.06f, dark));
}
