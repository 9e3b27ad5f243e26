/*
 * Paints icons by formula: a function gives a point's distance from the edge of a form, negative
 * inside, and Cover turns that into how much of a pixel is filled. Sprite.Shape takes such a
 * distance alone, while Sprite.Painted takes a function from uv to a colour. The painters that
 * need a centre map uv from 0..1 to -1..1, with y upwards. The sprites are static, set once and
 * shared by the screens.
 */
using Maze.Content.Models;
using Maze.Content.Painting;
using Maze.Game;
using static Maze.Content.Screens.Pen;

namespace Maze.Content.Screens;

/// <summary>The small pictures of the screens. All but the coin and the breakers are white, to be tinted.</summary>
public static class Signs
{
    private const int Size = 128;
    /// <summary>
    /// One pixel in drawing units, which span 2 from edge to edge: 2 / 128 = 0.015625. Used as the
    /// width over which an edge is smoothed.
    /// </summary>
    private const float Pixel = 2f / Size;

    /// <summary>Marks whatever is paid for by watching a film.</summary>
    public static Sprite Film { get; } = Sprite.Shape("Film", p => Box(p, 0, 0, 0.95f, 0.72f, 0.1f)
        .Without(Polygon(p, -0.22f, 0.36f, 0.36f, 0, -0.22f, -0.36f))
        .Without(Box(new(MathF.Abs(p.X), MathF.IEEERemainder(p.Y, 0.42f)), 0.73f, 0, 0.09f, 0.1f)));

    public static Sprite Tick { get; } =
        Sprite.Shape("Tick", p => Line(p, 0.13f, -0.7f, 0, -0.22f, -0.5f, 0.72f, 0.56f), 64);

    public static Sprite Arrow { get; } =
        Sprite.Shape("Arrow", p => Polygon(p, 0, 0.6f, 0.9f, -0.6f, 0, -0.25f, -0.9f, -0.6f), 64);

    /// <summary>
    /// The edge is where the two roots add up to 0.97: 0.94 out along an axis but just 0.235 in x
    /// and y on the diagonal, which gives four thin points. The sum isn't a true distance, so 0.4
    /// eases its slope.
    /// </summary>
    public static Sprite Glint { get; } =
        Sprite.Shape("Glint", p => (MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)) - 0.97f) * 0.4f, 64);

    public static Sprite Mouse { get; } = Sprite.Shape("Mouse", p => Union(
        Box(p, 0, 0, 0.56f, 0.88f, 0.52f).Outline(0.05f),
        Line(p, 0.04f, -0.54f, 0.16f, 0.54f, 0.16f),
        Line(p, 0.04f, 0, 0.16f, 0, 0.86f)));

    /// <summary>
    /// Taking the absolute value of p mirrors one triangle, so it shows as an arrow up in the top
    /// half and an arrow down in the bottom half.
    /// </summary>
    public static Sprite Lift { get; } = Sprite.Shape("Lift", p => Union(
        Box(p, 0, 0, 0.6f, 0.84f, 0.1f).Outline(0.06f),
        Polygon(Vector2.Abs(p), 0, 0.6f, 0.36f, 0.1f, -0.36f, 0.1f)));

    /// <summary>A hotel token, struck with a V.</summary>
    public static Sprite Coin { get; } = Sprite.Painted("Coin", Size, Size, uv =>
    {
        var p = uv * 2 - Vector2.One;
        var raised = Relief(p).Cover(Pixel);
        // Reads the relief a little up and to the left, so the shadow falls to the lower right,
        // with an edge three times as soft.
        var shade = Relief(p + new Vector2(-0.04f, 0.05f)).Cover(3 * Pixel);
        var field = Color.Lerp(Color.Hex(0xA87618), Color.Hex(0xDDAE3E), uv.Y) * (1 - 0.4f * shade);
        // Lightest towards the upper left: 0.9 of the way to the pale gold at (-0.5, 0.5), 0.1 at
        // (0.5, -0.5).
        var metal = Color.Lerp(Color.Hex(0xD9A533), Color.Hex(0xFFF0B0), 0.5f + 0.4f * (p.Y - p.X));
        return Color.Lerp(field, metal, raised).Faded(Disc(p, 0, 0, 0.96f).Cover(Pixel));

        // The negated disc raises all that lies beyond 0.8, which makes the rim; the cut at 0.96
        // then ends it.
        static float Relief(Vector2 p) => Union(
            -Disc(p, 0, 0, 0.8f),
            Disc(Fanned(p, 20), 0, 0.68f, 0.035f),
            Polygon(p, -0.4f, 0.36f, -0.14f, 0.36f, 0.07f, -0.16f, 0.29f, 0.36f, 0.4f, 0.36f, 0, -0.5f));
    });

    /// <summary>Each colour has a shape of its own, the same as on its breaker.</summary>
    public static IReadOnlyList<(BuildableColor Color, Sprite Sprite)> Breakers { get; } =
    [
        (BuildableColor.Blue, Lamp("Blue circle", Breaker.BlueRgb, p => Disc(p, 0, 0, 0.68f))),
        (BuildableColor.Red, Lamp("Red triangle", Breaker.RedRgb, Triangle)),
        (BuildableColor.Yellow, Lamp("Yellow diamond", Breaker.YellowRgb, p => Diamond(p, 0, 0, 0.8f))),
        (BuildableColor.Green, Lamp("Green square", Breaker.GreenRgb, p => Box(p, 0, 0, 0.6f, 0.6f))),
    ];

    /// <summary>
    /// Grey, for the red that an image gives it: clotted at the edges, and thin enough to see him through.
    /// </summary>
    public static Sprite Wound { get; } = Sprite.Painted("Wound", 384, 216, uv =>
    {
        var clots = Noise.Clouds(uv.X, uv.Y, 9, 5, seed: 6) - 0.5f;
        // The noise varies across but not down, so it makes vertical streaks. The square of uv.Y
        // makes them strongest at the top and nothing at the bottom.
        var runs = (Noise.Smooth(uv.X, 0, 41, 1, seed: 2) - 0.5f) * uv.Y * uv.Y;
        var depth = (uv * 2 - Vector2.One).Length() + 0.5f * clots + 0.16f * runs;
        // Depth is 0 in the middle and about 1 at the middle of a side before the noise. At 0.8,
        // halfway, thickness is 0.5 and the opacity 0.1 + 0.87 * 0.5 = 0.535.
        var thickness = Scalar.SmoothStep(0.45f, 1.15f, depth);
        return Color.Grey(float.Lerp(0.36f, 0.04f, Scalar.SmoothStep(0.55f, 1.2f, depth)), 0.1f + 0.87f * thickness);
    });

    private static float Triangle(Vector2 p) => Polygon(p, 0, 0.72f, 0.77f, -0.62f, -0.77f, -0.62f);

    /// <summary>Coloured glass, lit from behind.</summary>
    private static Sprite Lamp(string id, int rgb, Func<Vector2, float> form) => Sprite.Painted(id, Size, Size, uv =>
    {
        var distance = form(uv * 2 - Vector2.One);
        var glass = Color.Hex(rgb) * (0.8f + 0.2f * uv.Y);
        // A half-white line just inside the edge, centred where the distance is -0.04.
        var lit = Color.Lerp(glass, Color.White, 0.5f * (distance + 0.04f).Outline(0.03f).Cover(Pixel));
        // Solid inside, with a faint halo outside: 0.3 at the edge, 0.15 at a distance of 0.1,
        // nothing from 0.2 on.
        return lit.Faded(MathF.Max(distance.Cover(Pixel), 0.3f * Scalar.SmoothStep(0.2f, 0, distance)));
    });
}
