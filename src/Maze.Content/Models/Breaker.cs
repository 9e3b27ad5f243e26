using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>
/// The breaker box. Its origin is on the floor at the face of the wall; the pieces that change are apart.
/// </summary>
public static class Breaker
{
    public const int BlueRgb = 0x4A8CFF;
    public const int RedRgb = 0xFF3B30;
    public const int YellowRgb = 0xFFC82E;
    public const int GreenRgb = 0x3FE06A;

    /// <summary>The box's middle is at the height of the player's eyes, so that a level look works it.</summary>
    public const float Middle = 1.4f;

    private const float BulbRow = Middle - 0.11f;
    private const float Top = Middle + 0.41f;
    private const float Front = 0.16f;

    public static Prop Case { get; } = new("Breaker box", () => Join(
        Box(0.62f, 0.82f, Front, 0.025f).At(0, Middle, Front / 2).Of(GreenPaint with { Rgb = 0x5C6660 }),
        Frame(0.54f, 0.74f, (0, 0), (0.006f, 0.012f), (0.02f, 0)).At(0, Middle, Front).Of(Brass),
        (Disc(0.175f, 16).At(0, 0, 0.004f).Of(Soot) + Torus(0.18f, 0.014f, 16, 4).Outwards().Of(Brass))
            .At(EmblemPosition),
        Plate(0.5f, 0.11f, 0.01f).At(0, BulbRow, Front).Of(Soot),
        Join(BulbPositions.Select(at => Socket(0.036f).At(at))),
        Socket(0.05f).Turned(pitch: -90).At(DoneLampPosition),
        Quad(0.13f, 0.13f).Showing(Swatch.Hazard).At(0.17f, Middle - 0.27f, Front + 0.004f),
        Quad(0.11f, 0.14f).Showing(Swatch.Notice).Turned(roll: -5).At(-0.17f, Middle - 0.27f, Front + 0.004f),
        Plate(0.12f, 0.16f, 0.03f).At(0, LeverPivot.Y, Front).Of(BlackIron),
        (Rod(new(0.2f, Top, 0.06f), new(0.2f, 2.7f, 0.06f), 0.02f) + Flange(0.02f).At(0.2f, Top + 0.04f, 0.06f))
            .Mirrored().Of(Iron),
        Curl(0.018f, new(0.1f, 1.01f, 0.07f), new(0.08f, 0.6f, 0.09f), new(0.2f, 0.2f, 0.07f), new(0.22f, 0, 0.07f))
            .Of(Soot)));

    /// <summary>It points up from <see cref="LeverPivot"/>; pitch it forwards to throw it.</summary>
    public static Prop Lever { get; } = new("Lever", () => Join(
        Box(0.014f, 0.13f, 0.022f).At(0.04f, 0.055f, 0).Mirrored().Of(Copper with { Rgb = 0xF0A070 }),
        Rod(new(-0.055f, 0, 0), new(0.055f, 0, 0), 0.012f).Of(Steel),
        Cylinder(0.022f, 0.17f, 7).Turned(roll: 90).At(0.085f, 0.11f, 0).Of(China with { Rgb = 0xFFFFF0 }))
            .Turned(pitch: 25));

    public static Vector3 LeverPivot => new(0, Middle - 0.29f, Front + 0.04f);

    public static Vector3 EmblemPosition => new(0, Middle + 0.16f, Front);

    public static Vector3 DoneLampPosition => new(0, Top, 0.09f);

    /// <summary>From left to right, for someone who faces the box.</summary>
    public static IReadOnlyList<Vector3> BulbPositions =>
        [.. Enumerable.Range(0, 5).Select(i => new Vector3(0.19f - i * 0.095f, BulbRow, Front + 0.01f))];

    public static Mesh BlueEmblem { get; } = Emblem(Outlines.Polygon(0.125f, 20), BlueRgb);

    public static Mesh RedEmblem { get; } = Emblem(Outlines.Polygon(0.16f, 3), RedRgb);

    public static Mesh YellowEmblem { get; } = Emblem([(0, 0.16f), (0.115f, 0), (0, -0.16f), (-0.115f, 0)], YellowRgb);

    public static Mesh GreenEmblem { get; } = Emblem(Outlines.Rectangle(0.21f, 0.21f), GreenRgb);

    public static Material EmblemMaterial { get; } =
        Glows.Steady with { Name = "Emblem", Emission = Color.Grey(1.7f) };

    public static Mesh BulbMesh { get; } = Sphere(0.031f, 8).At(0, 0, 0.028f).ToMesh();

    public static Material BulbOff { get; } = new("Bulb off") { Tint = Color.Hex(0x6A6250), Gloss = 1 };

    public static Material BulbOn { get; } = new("Bulb on") { Emission = Color.Hex(0xFFD890) * 2.2f };

    public static Mesh DoneLampMesh { get; } =
        Lathe(10, (0.046f, 0), (0.046f, 0.09f), (0.03f, 0.13f), (0, 0.14f)).ToMesh();

    public static Material LampWaiting { get; } = new("Lamp waiting") { Tint = Color.Hex(0x3A3A34), Gloss = 1 };

    public static Material LampDone { get; } = new("Lamp done") { Emission = Color.Hex(0xF0FFE8) * 2.4f };

    private static Shape Socket(float radius) =>
        Lathe(8, (radius * 1.15f, 0), (radius * 1.1f, 0.02f), (0, 0.02f)).Outwards().Of(Brass);

    // The shape, and a strip down each side of the box so that its colour shows from an angle too.
    private static Mesh Emblem((float X, float Y)[] outline, int rgb)
    {
        // Deepened, since the tone curve pales whatever shines.
        var color = Color.Hex(rgb) * Color.Lerp(Color.Hex(rgb), Color.White, 0.25f);
        return Join(
            Moulding(outline, closed: true, (-0.02f, 0.03f), (0, 0.005f)).Painted(color * 0.6f),
            Extrude(0.03f, outline).Scaled(0.86f, 0.86f, 1).Painted(color),
            Box(0.04f, 0.6f, 0.06f, 0.012f).At(0.32f, Middle - EmblemPosition.Y, -0.04f).Mirrored()
                .Painted(color * 0.85f)).ToMesh();
    }
}
