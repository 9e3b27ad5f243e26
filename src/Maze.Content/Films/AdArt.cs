/*
 * Computes the advertisement's sprites point by point, and holds the places of the windows and
 * eyes that the film lays over them. Shapes are distances that fall below zero inside, and the
 * pen's functions combine them. Drawing turns pixels into points for the porter's two sprites,
 * whose colours Inked builds up shape by shape, so a later shape covers an earlier one.
 */
using Maze.Content.Screens;
using static Maze.Content.Screens.Pen;

namespace Maze.Content.Films;

/// <summary>The advertisement's drawings, in greys. Points run from (-1, -1) at the bottom left to (1, 1).</summary>
public static class AdArt
{
    private const int Resolution = 512;
    /// <summary>
    /// The drawings are two units wide, so this is one pixel, over which Inked softens an edge.
    /// </summary>
    private const float Texel = 2f / Resolution;

    public static Sprite Hotel { get; } = Sprite.Shape("Hotel", Skyline, Resolution);

    /// <summary>Where the hotel's windows are; the first is the one in the tower.</summary>
    public static IReadOnlyList<Vector2> Windows { get; } =
    [
        new(0, 0.44f),
        .. from floor in Enumerable.Range(0, 6)
           from bay in Enumerable.Range(-6, 13)
           where Math.Abs(bay) != 2 && (floor < 5 || Math.Abs(bay) < 2)
           select new Vector2(0.13f * bay, 0.17f * floor - 0.66f),
    ];

    /// <summary>
    /// A box with a flattened disc as its arch, less a cross of glazing bars.
    /// </summary>
    public static Sprite Window { get; } = Sprite.Shape("Hotel window", p =>
        Union(Box(p, 0, -0.3f, 0.9f, 0.65f), Disc(p with { Y = (p.Y - 0.35f) * 1.5f }, 0, 0, 0.9f))
            .Without(Union(MathF.Abs(p.X) - 0.09f, MathF.Abs(p.Y - 0.2f) - 0.06f)), 48);

    /// <summary>
    /// These must match the eye discs in PorterHead, which lie at 0.17 to either side and 0.02 up.
    /// </summary>
    public static IReadOnlyList<Vector2> Eyes { get; } = [new(-0.17f, 0.02f), new(0.17f, 0.02f)];

    public static Sprite PorterHead { get; } = Drawing("Porter's head", p =>
    {
        var m = Mirrored(p);
        // The width factor grows downwards, so the face narrows to the chin. Dividing by 1.5
        // roughly undoes that stretch in the distance.
        var face = Disc(new(p.X * (1.45f - 0.3f * p.Y), p.Y), 0, -0.12f, 0.62f) / 1.5f;
        var cap = Box(p with { Y = p.Y + 0.25f * p.X * p.X }, 0, 0.48f, 0.39f, 0.17f, 0.04f);
        // Eyes, smile, nostrils and a crack. The smile is the part of a ring below -0.32, thinning
        // from 0.014 at the middle to almost nothing at its ends. The crack uses p, not m, so it
        // marks one side only.
        var features = Union(
            Disc(m with { Y = (m.Y - 0.02f) * 0.85f }, 0.17f, 0, 0.095f),
            Ring(p, 0, -0.1f, 0.34f, 0.014f - 0.05f * m.X).Within(p.Y + 0.32f),
            Disc(m, 0.03f, -0.23f, 0.012f),
            Line(p, 0.004f, 0.1f, 0.34f, 0.15f, 0.22f, 0.12f, 0.17f, 0.2f, -0.12f, 0.17f, -0.2f, 0.26f, -0.33f));
        var glaze = 0.95f - 0.45f * Scalar.SmoothStep(-0.2f, 0.02f, face) - 0.3f * p.X;
        var braid = (MathF.Abs(MathF.Abs(p.Y + 0.25f * p.X * p.X - 0.48f) - 0.11f) - 0.014f).Within(cap);
        return Color.Grey(0.1f, 0).Inked(face, glaze).Inked(features, 0.03f).Inked(cap, 0.12f).Inked(braid, 0.65f);
    });

    public static Sprite PorterBody { get; } = Drawing("Porter's coat", p =>
    {
        var m = Mirrored(p);
        var coat = Polygon(m, -1, 0.1f, 0.1f, 0.1f, 0.36f, 0.02f, 0.43f, -0.2f, 0.48f, -1.1f, -1, -1.1f) - 0.02f;
        // The remainder repeats one button every 0.13 units of height, and the column nears the
        // middle further down.
        var buttons = Disc(m with { Y = MathF.IEEERemainder(m.Y, 0.13f) }, 0.15f + 0.08f * p.Y, 0, 0.016f);
        var trim = Union(
            buttons.Within(p.Y + 0.06f),
            Line(m, 0.016f, 0.2f, 0.085f, 0.38f, 0.03f),
            Line(m, 0.004f, 0.1f, 0.12f, 0.09f, 0.05f, 0, 0.02f, 0, -1));
        var neck = Box(p, 0, 0.15f, 0.055f, 0.15f);
        return Color.Grey(0.1f, 0).Inked(neck, 0.3f).Inked(coat, 0.12f - 0.1f * p.X).Inked(trim, 0.65f);
    });

    private static float Skyline(Vector2 p)
    {
        // Only one half is described. Polygons start left of the fold, so no seam shows in the
        // middle.
        var m = Mirrored(p);
        return Union(
            Box(m, 0, -0.44f, 0.88f, 0.6f),
            Box(m, 0, 0.15f, 0.91f, 0.014f),
            Polygon(m, -1, 0.15f, 0.88f, 0.15f, 0.8f, 0.3f, -1, 0.3f),
            Box(m, 0.47f, 0.33f, 0.025f, 0.07f),
            Polygon(m, 0.62f, 0.2f, 0.88f, 0.2f, 0.75f, 0.56f),
            Line(m, 0.004f, 0.75f, 0.5f, 0.75f, 0.63f),
            Box(m, 0, 0.3f, 0.17f, 0.28f),
            Box(m, 0, 0.57f, 0.2f, 0.012f),
            Polygon(m, -0.17f, 0.58f, 0.17f, 0.58f, 0.06f, 0.72f, 0, 0.9f),
            Line(m, 0.004f, 0, 0.8f, 0, 0.97f));
    }

    private static Sprite Drawing(string name, Func<Vector2, Color> colorAt) =>
        Sprite.Painted(name, Resolution, Resolution, uv => colorAt(uv * 2 - Vector2.One));

    /// <summary>
    /// The blend includes opacity, so a shape becomes solid even on the clear ground the drawings
    /// start from.
    /// </summary>
    private static Color Inked(this Color under, float figure, float grey) =>
        Color.Lerp(under, Color.Grey(grey), figure.Cover(Texel));
}
