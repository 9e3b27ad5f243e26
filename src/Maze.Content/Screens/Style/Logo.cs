/*
 * Paints the logo pixel by pixel from distance functions, which are negative inside a shape and
 * positive outside. Paint turns each pixel into letter heights with the foot of the letters at
 * zero, asks Metal and Drips how far away the brass and the blood are, and mixes the colours from
 * that. Metal picks the dial, the name or the rule beneath by height alone, so a shape must stay
 * within its own band or it is cut off.
 */
using Maze.Content.Painting;
using static Maze.Content.Screens.Pen;

namespace Maze.Content.Screens;

/// <summary>The hotel's name in cast brass letters, under the dial of a lift. Lengths are in letter heights.</summary>
public static class Logo
{
    private const int PixelsPerLetter = 160;
    private const float Width = 6;
    private const float Height = 3.3f;
    private const float Baseline = 0.62f;
    /// <summary>
    /// Half the thickness when given to Box, which takes half sizes, so thin bars are 0.048 thick.
    /// Stem is a full width and is halved where it is used.
    /// </summary>
    private const float Thin = 0.024f;
    private const float Stem = 0.2f;
    private const float Gap = 0.135f;

    private static readonly (float Width, Func<Vector2, float> Shape)[] Letters =
        [(0.8f, V), (0.8f, A), (0.7f, N), (0.7f, T), (0.68f, R), (0.56f, E), (0.54f, L)];

    /// <summary>How far each letter tucks under the one before it.</summary>
    private static readonly float[] Kerning = [0, 0.24f, 0, 0.02f, 0.02f, 0, 0];

    /// <summary>Twenty units wide for eleven high.</summary>
    public static Sprite Sprite { get; } =
        Sprite.Painted("Logo", (int)(Width * PixelsPerLetter), (int)(Height * PixelsPerLetter), Paint);

    private static Color Paint(Vector2 uv)
    {
        // One pixel in letter heights, the width over which edges are softened.
        const float Pixel = 1f / PixelsPerLetter;
        var p = new Vector2((uv.X - 0.5f) * Width, uv.Y * Height - Baseline);
        var metal = Metal(p);
        var blood = Drips(p).Cover(Pixel);
        // Further than a pixel from the brass only blood can show, which also spares the second
        // call of Metal below.
        if (metal > Pixel)
            return Palette.Blood.Faded(blood);

        // Samples the distance a little up and to the left; divided by the length of that step,
        // 0.0144, it gives a slope from about -1 to 1. Edges facing that way brighten, and the
        // effect fades out 0.035 inside the metal.
        var lit = (Metal(p + new Vector2(-0.008f, 0.012f)) - metal) / 0.0144f * Scalar.SmoothStep(-0.035f, 0, metal);
        var shine = 0.35f + 0.6f * MathF.Min(p.Y, 0.9f) + 0.3f * lit;
        var brass = Color.Lerp(Palette.TarnishedBrass, Palette.PolishedBrass, shine);
        var tarnish = Scalar.SmoothStep(0.5f, 0.72f, Noise.Clouds(uv.X, uv.Y, 26, 9, seed: 4));
        var worn = Color.Lerp(brass, Color.Hex(0x3B3220), 0.6f * tarnish);
        // Strongest at the foot of the letters and gone by 0.3 from it at most, with noise making
        // the upper edge uneven.
        var soaked = Scalar.SmoothStep(0.3f, 0, MathF.Abs(p.Y) + 0.9f * (Noise.Smooth(uv.X, 0, 37, 1) - 0.35f));
        return Color.Lerp(worn, Palette.Blood, p.Y > 0 ? 0.85f * soaked : blood)
            .Faded(MathF.Max(metal.Cover(Pixel), blood));
    }

    private static float Metal(Vector2 p) => p.Y switch
    {
        > 1.1f => Dial(p - new Vector2(0, 1.24f)),
        > -0.1f => Name(p),
        _ => Union(Line(Mirrored(p), 0.012f, 0.2f, -0.24f, 2.66f, -0.24f), Diamond(p, 0, -0.24f, 0.1f)),
    };

    private static float Name(Vector2 p)
    {
        // Half the length of the word, which centres it: widths of 4.78 plus six gaps of 0.135,
        // less 0.28 of kerning, make 5.31. Change any of these and this start must change too.
        var (left, nearest) = (-2.655f, 1f);
        for (var i = 0; i < Letters.Length; i++)
        {
            left -= Kerning[i];
            // Letters may overlap sideways, as the first two do by 0.105, so the nearest is kept
            // and the search does not stop at the first hit.
            if (p.X > left - 0.1f && p.X < left + Letters[i].Width + 0.1f)
                nearest = MathF.Min(nearest, Letters[i].Shape(p with { X = p.X - left }));
            left += Letters[i].Width + Gap;
        }

        // Cuts everything to heights 0 to 1, which squares off strokes that run past, such as the
        // thin one in V.
        return nearest.Within(MathF.Abs(p.Y - 0.5f) - 0.5f);
    }

    private static float Dial(Vector2 p)
    {
        var (leaf, side) = (Fanned(p, 24), Mirrored(p));
        var face = Union(
            Ring(p, 0, 0, 1.3f, 0.026f),
            Ring(p, 0, 0, 1.2f, 0.008f),
            Ring(p, 0, 0, 0.26f, 0.012f),
            Disc(p, 0, 0, 0.17f),
            Diamond(leaf, 0, 1.07f, 0.055f),
            Polygon(leaf, 0, 0.34f, 0.022f, 0.93f, -0.022f, 0.93f));
        var needle = Polygon(p, -0.07f, 0.06f, 0.72f, 0.93f, 0.08f, -0.04f);
        var wings = Union(
            Line(side, 0.012f, 0, 0, 2.66f, 0),
            Line(side, 0.012f, 1.42f, 0.13f, 2.2f, 0.13f),
            Line(side, 0.012f, 1.4f, 0.26f, 1.8f, 0.26f));
        // The needle grown by 0.04 is cut from the face first, leaving a clear gap around it. The
        // wings join after the lower half is removed, so their line at zero keeps its full
        // thickness.
        return Union(Union(face.Without(needle - 0.04f), needle).Within(-p.Y), wings);
    }

    /// <summary>
    /// The 1 means far from any blood, so drips hang only from the foot. The longest ends near
    /// -0.44, inside the picture's lower edge at -0.62.
    /// </summary>
    private static float Drips(Vector2 p) => p.Y > 0.02f
        ? 1
        : Union(
            Drip(p, -1.46f, 0.42f),
            Drip(p, -0.42f, 0.14f),
            Drip(p, 0.62f, 0.4f),
            Drip(p, 1.4f, 0.17f),
            Drip(p, 2.2f, 0.34f));

    private static float Drip(Vector2 p, float x, float length) =>
        Union(
            Line(p, 0.011f + 0.03f * Scalar.SmoothStep(-0.1f, 0.04f, p.Y), x, 0, x, -length),
            Disc(p, x, -length, 0.024f));

    private static float V(Vector2 p) =>
        Union(Polygon(p, 0, 1, 0.22f, 1, 0.5f, 0.24f, 0.4f, -0.02f), Line(p, Thin, 0.41f, 0.03f, 0.78f, 1.02f));

    /// <summary>
    /// V turned half round within its width of 0.8, plus a crossbar.
    /// </summary>
    private static float A(Vector2 p) => Union(V(new Vector2(0.8f, 1) - p), Box(p, 0.36f, 0.26f, 0.24f, Thin));

    private static float N(Vector2 p) => Union(
        Box(p, Thin, 0.5f, Thin, 0.5f),
        Box(p, 0.7f - Thin, 0.5f, Thin, 0.5f),
        Polygon(p, 0, 1, 0.2f, 1, 0.7f, 0.16f, 0.7f, 0, 0.56f, 0, 0, 0.94f));

    private static float T(Vector2 p) =>
        Union(Box(p, 0.35f, 0.5f, Stem / 2, 0.5f), Box(p, 0.35f, 1 - Thin, 0.35f, Thin));

    /// <summary>
    /// The bowl is the outline of a rounded box centred on the stem's middle, with the half left of
    /// 0.1 cut away.
    /// </summary>
    private static float R(Vector2 p) => Union(
        Upright(p),
        Box(p, 0.1f, 0.68f, 0.52f, 0.32f - Thin, 0.29f).Outline(Thin).Within(0.1f - p.X),
        Polygon(p, 0.24f, 0.38f, 0.42f, 0.4f, 0.7f, 0, 0.5f, 0));

    private static float E(Vector2 p) =>
        Union(L(p), Box(p, 0.27f, 1 - Thin, 0.27f, Thin), Box(p, 0.24f, 0.3f, 0.24f, Thin));

    private static float L(Vector2 p) => Union(Upright(p), Box(p, 0.27f, Thin, 0.27f, Thin));

    private static float Upright(Vector2 p) => Box(p, Stem / 2, 0.5f, Stem / 2, 0.5f);
}
