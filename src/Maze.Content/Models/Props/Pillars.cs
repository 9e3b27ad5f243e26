/*
 * Builds four pillars that stand on y = 0 and reach up to Top, the underside of the beams. Lower
 * parts have fixed heights, while upper ones are measured down from Top and so follow
 * Architecture.Height. Side bounds the footprint only where people walk; capitals and braces
 * spread wider above. Around and a half turn dress the other faces.
 */
using Maze.Content.Surfaces;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>What holds up the ceiling of a hall, where two beams cross.</summary>
public static class Pillars
{
    /// <summary>Of the square that a pillar keeps within, up to the height of a head.</summary>
    public const float Side = 0.36f;

    /// <summary>The underside of the beams.</summary>
    private const float Top = Architecture.Height - 0.16f;

    /// <summary>
    /// The parts overlap to hide their seams: the shaft starts at 0.9 inside the brass foot, which
    /// ends at 0.92, and stops at Top - 0.28, above the start of the capital at Top - 0.3. The
    /// panel's middle, 0.47, is that of the pedestal between 0.16 and 0.78.
    /// </summary>
    public static Prop Column { get; } = new("Column", () => Join(
        Block(Side, 0.16f, Side, 0.015f).Of(Ebony),
        Block(0.3f, 0.62f, 0.3f).At(0, 0.16f, 0).Of(Walnut),
        Panel(0.24f, 0.5f, Walnut).At(0, 0.47f, 0.15f).Around(4),
        Block(Side, 0.06f, Side, 0.015f).At(0, 0.78f, 0).Of(Walnut),
        Lathe(12, (0.12f, 0.9f), (0.122f, 1.5f), (0.1f, Top - 0.28f)).Of(Marble with { Rgb = 0x8C8470 }),
        Join(
            Lathe(12, (0.16f, 0.84f), (0.16f, 0.87f), (0.12f, 0.92f)),
            Lathe(
                12, (0.1f, Top - 0.3f), (0.125f, Top - 0.28f), (0.105f, Top - 0.25f), (0.12f, Top - 0.15f),
                (0.19f, Top - 0.06f))).Of(Brass),
        Block(0.42f, 0.06f, 0.42f).At(0, Top - 0.06f, 0).Of(Walnut)));

    /// <summary>
    /// The slanting braces run into both the post and the beams. The notice is set 0.004 in front
    /// of the post's face at 0.11 and then turned to the back, away from the chain.
    /// </summary>
    public static Prop Post { get; } = new("Post", () => Join(
        Block(Side, 0.24f, Side, 0.04f).Of(new Stuff(Swatch.Matt, 0x6A665C)),
        Block(0.22f, Top - 0.24f, 0.22f, 0.015f).At(0, 0.24f, 0).Of(OldOak),
        Box(0.1f, 0.62f, 0.1f).Turned(roll: -50).At(0.3f, Top - 0.15f, 0).Of(OldOak).Around(4),
        Block(0.235f, 0.05f, 0.235f).At(0, 0.5f, 0).Repeated(2, new(0, 1.45f, 0)).Of(BlackIron),
        Chain(9).Scaled(1.4f).At(0, 1.97f, 0.14f).Of(Iron),
        Quad(0.17f, 0.23f).Showing(Swatch.Notice).Turned(roll: 5).At(0, 1.4f, 0.114f).Turned(yaw: 180)));

    /// <summary>
    /// Eight courses of 0.1 reach the ledge at 0.8, and Odd picks one of two tones for each course.
    /// The pipe's axis at z = 0.155 less its radius of 0.016 just touches the shaft, whose face is
    /// at 0.14.
    /// </summary>
    public static Prop Pier { get; } = new("Pier", () => Join(
        Many(8, course => Block(0.32f, 0.1f, 0.32f, 0.008f).At(0, 0.1f * course, 0)
            .Of(China with { Rgb = Odd(course) < 0.5f ? 0x3A5650 : 0x44625A })),
        Block(Side, 0.05f, Side, 0.012f).At(0, 0.8f, 0).Of(GreenPaint),
        Block(0.28f, Top - 0.85f, 0.28f, 0.03f).At(0, 0.85f, 0).Of(Enamel with { Rgb = 0x98A08E }),
        Block(0.4f, 0.1f, 0.4f, 0.03f).At(0, Top - 0.1f, 0).Of(GreenPaint),
        (Rod(new(0, 0.85f, 0), new(0, Top, 0), 0.016f) + Flange(0.016f).At(0, 1.2f, 0).Repeated(2, Vector3.Up))
            .At(0.06f, 0, 0.155f).Of(Copper)));

    /// <summary>
    /// Two plates joined by a web form an H, and the red pipe runs up in one of its hollows. One
    /// rivet becomes 2 * 6 * 2 = 24; the highest are at 0.3 + 5 * 0.4 = 2.3, so Top has to stay
    /// above that.
    /// </summary>
    public static Prop Stanchion { get; } = new("Stanchion", () => Join(
        Block(Side, 0.06f, Side, 0.01f).Repeated(2, new(0, Top - 0.06f, 0)).Of(BlackIron),
        Block(0.26f, Top, 0.025f).At(0, 0, 0.11f).Around(2).Of(Iron),
        Block(0.025f, Top, 0.2f).Of(BlackIron),
        Lathe(4, (0.014f, 0), (0, 0.014f)).Outwards().At(0.09f, 0.3f, 0.122f).Mirrored()
            .Repeated(6, new(0, 0.4f, 0)).Around(2).Of(Steel),
        (Rod(Vector3.Zero, new(0, Top, 0), 0.045f, 7) + Flange(0.045f).At(0, 0.6f, 0).Repeated(2, new(0, 1.3f, 0)))
            .At(0.1f, 0, 0).Of(RedPaint),
        Dial(0.06f, Swatch.Gauge, Brass).At(0, 1.45f, 0.122f),
        Valve(0.09f).At(0, 1.1f, 0.07f).Turned(yaw: 180)));
}
