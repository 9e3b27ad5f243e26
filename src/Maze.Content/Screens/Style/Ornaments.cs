using Maze.Content.Painting;
using static Maze.Content.Screens.Pen;

namespace Maze.Content.Screens;

/// <summary>
/// The surfaces, frames and flourishes that screens are made of. The white ones are there to be tinted.
/// </summary>
public static class Ornaments
{
    /// <summary>Pixels to a canvas unit, so that thin lines stay sharp in a large window.</summary>
    private const float Density = 2;

    public static Sprite Wood { get; } = Sprite.Painted("Panel wood", 384, 256, uv =>
    {
        var wander = Noise.Clouds(uv.X, uv.Y, 3, 2, seed: 3, octaves: 2) * 0.06f;
        var grain = Noise.Clouds(uv.X + wander, uv.Y, 48, 2, seed: 5, octaves: 3);
        var light = Scalar.SmoothStep(0.95f, 0, Vector2.Distance(uv, new(0.5f, 0.72f)));
        return Palette.Wood * ((0.55f + 0.8f * grain) * (0.32f + 0.68f * light));
    });

    public static Sprite Paper { get; } = Sprite.Painted("Aged paper", 192, 192, uv =>
    {
        var stains = Noise.Clouds(uv.X, uv.Y, 4, 4, seed: 9);
        var edge = Scalar.SmoothStep(-0.16f, 0.04f, Box(uv, 0.5f, 0.5f, 0.5f, 0.5f, 0.1f));
        return Color.Lerp(Color.Hex(0xD9C9A2), Color.Hex(0x8A6A3C), edge * 0.6f + (stains - 0.38f) * 0.8f);
    });

    /// <summary>Grey stripes under one dim lamp.</summary>
    public static Sprite Wallpaper { get; } = Sprite.Painted("Wallpaper", 640, 180, uv =>
    {
        var across = MathF.Abs(Noise.Split(uv.X, 24).Fraction - 0.5f);
        var pinstripe = Figures.Band(across, 0.3f, 0.02f, 0.03f);
        var stripes = 0.8f + 0.12f * Figures.Below(across, 0.2f, 0.02f) + 0.2f * pinstripe;
        var damp = 0.45f + 1.1f * Noise.Clouds(uv.X, uv.Y, 9, 3, seed: 7, octaves: 3);
        var light = Scalar.SmoothStep(0.8f, 0, Vector2.Distance(uv, new(0.5f, 0.6f)));
        return Color.Grey(stripes * damp * (0.1f + 0.7f * light * light));
    });

    /// <summary>A double line with stepped corners.</summary>
    public static Sprite Frame { get; } = Sliced("Frame", 56, p => Color.Grey(1, Union(
        Line(p, 1.5f, 60, 2, 2, 2, 2, 60),
        Line(p, 0.7f, 60, 11, 34, 11, 34, 20, 20, 20, 20, 34, 11, 34, 11, 60),
        Diamond(p, 11.5f, 11.5f, 6)).Cover(1 / Density)));

    /// <summary>A slab with cut corners.</summary>
    public static Sprite Plate { get; } = Sliced("Plate", 16, p => Color.Grey(1, Slab(p).Cover(1 / Density)));

    public static Sprite PlateRim { get; } =
        Sliced("Plate rim", 16, p => Color.Grey(1, (Slab(p) + 1.2f).Outline(1).Cover(1 / Density)));

    /// <summary>The light and the grime on a plate.</summary>
    public static Sprite Sheen { get; } = Sprite.Painted("Sheen", 128, 48, uv =>
    {
        var grime = Noise.Clouds(uv.X, uv.Y, 3, 20, seed: 2, octaves: 2) - 0.35f;
        var inside = Scalar.SmoothStep(0.5f, 0.46f, MathF.Abs(uv.X - 0.5f));
        return Color.Grey(0, Scalar.Clamp01(0.34f * (1 - uv.Y) * (1 - uv.Y) + 0.14f * grime) * inside);
    });

    /// <summary>A soft edge to lay under a panel.</summary>
    public static Sprite Shadow { get; } = Sliced("Shadow", 48, p =>
        Color.Grey(0, Scalar.SmoothStep(48, 0, Vector2.Max(new Vector2(48) - p, Vector2.Zero).Length())));

    /// <summary>A line that fades away towards both ends.</summary>
    public static Sprite Streak { get; } =
        Sprite.Painted("Streak", 128, 2, uv => Color.Grey(1, Scalar.SmoothStep(0.5f, 0.15f, MathF.Abs(uv.X - 0.5f))));

    /// <summary>Opaque on the left, gone on the right.</summary>
    public static Sprite Fade { get; } =
        Sprite.Painted("Fade", 128, 2, uv => Color.Grey(1, Scalar.SmoothStep(1, 0, uv.X)));

    public static Sprite Lozenge { get; } = Sprite.Shape("Lozenge", p => Diamond(p, 0, 0, 0.96f), 64);

    public static Sprite Hoop { get; } = Sprite.Shape("Hoop", p => Ring(p, 0, 0, 0.92f, 0.035f), 192);

    public static Sprite Sunburst { get; } = Sprite.Painted("Sunburst", 384, 384, uv =>
    {
        var p = Fanned(uv * 2 - Vector2.One, 36);
        var ray = (MathF.Abs(p.X) - 0.022f * p.Y).Cover(2f / 384);
        return Color.Grey(1, ray * Scalar.SmoothStep(1, 0.3f, p.Y) * Scalar.SmoothStep(0.15f, 0.4f, p.Y));
    });

    private static float Slab(Vector2 p) => MathF.Max(0.5f - MathF.Min(p.X, p.Y), (12 - p.X - p.Y) * MathF.Sqrt(0.5f));

    /// <summary>Stretches to any size. Painted from one corner: points count canvas units inwards from it.</summary>
    private static Sprite Sliced(string name, int corner, Func<Vector2, Color> colorAt)
    {
        var half = corner + 2;
        var size = (int)(2 * half * Density);
        var sprite = Sprite.Painted(name, size, size, uv => colorAt(Vector2.Min(uv, Vector2.One - uv) * 2 * half));
        return sprite with { PixelsPerUnit = Density, Border = corner };
    }
}
