/*
 * Defines the four ceiling lamps as static props, each pairing a callback that builds the unlit
 * fitting with a Lamp that has its own callback for the glowing part. Every model hangs from the
 * origin, so heights are zero or negative and y = 0 is the mounting point. Fitting and glowing
 * part are built apart but share one set of coordinates, so moving one means moving the other and
 * the light position, which is kept below the middle of the glowing part.
 */
using Maze.Content.Surfaces;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>Each kind of room has its own lamp, and its own colour of light.</summary>
public static class CeilingLamps
{
    /// <summary>
    /// The bowl's edge, 0.205 at -0.33, sits within the brass rim, and the finial starts at -0.445,
    /// just inside the bowl's lowest point of -0.45. The light is at -0.52, below the finial's tip
    /// at -0.5.
    /// </summary>
    public static Prop Pendant { get; } = new(
        "Pendant",
        () => Join(
            Lathe(10, (0.012f, -0.3f), (0.012f, -0.08f), (0.07f, -0.04f), (0.1f, 0)),
            Lathe(12, (0.2f, -0.335f), (0.225f, -0.32f), (0.21f, -0.295f)),
            Rod(new(0.205f, -0.3f, 0), new(0.03f, -0.05f, 0), 0.006f, 3).Around(3),
            Lathe(6, (0, -0.5f), (0.012f, -0.465f), (0.035f, -0.445f))).Of(Brass),
        new Lamp(
            () => Lathe(12, (0, -0.45f), (0.09f, -0.435f), (0.16f, -0.395f), (0.205f, -0.33f))
                .Shining(0xFFE2A8, 0x9A5420, new(0, -0.45f, 0), 0.25f),
            new(0, -0.52f, 0), 0xFFC484, intensity: 6, range: 4.2f)
        { Halo = 0.55f, Spread = 124 });

    public static Prop BareBulb { get; } = new(
        "Bare bulb",
        () => Join(
            Lathe(
                8, (0.025f, -0.36f), (0.025f, -0.28f), (0.006f, -0.26f), (0.006f, -0.03f), (0.05f, -0.02f), (0.05f, 0))
                .Of(BlackIron),
            Lathe(12, (0.19f, -0.37f), (0.1f, -0.315f), (0.025f, -0.29f)).Of(GreenPaint),
            Lathe(12, (0.19f, -0.371f), (0.1f, -0.316f), (0.025f, -0.291f)).Inverted().Of(Enamel)),
        new Lamp(
            () => Bulb(0.045f).At(0, -0.43f, 0).Shining(0xFFE6B0),
            new(0, -0.46f, 0), 0xFFCC88, intensity: 6.5f, range: 4.2f)
        { Halo = 0.5f, Spread = 118 });

    /// <summary>
    /// The housing is shifted back by half its 1.1 length before the turn, so it swings about its
    /// middle and ends up centred along x.
    /// </summary>
    public static Prop Tubes { get; } = new(
        "Tube light",
        () => Join(
            Extrude(1.1f, (-0.13f, -0.26f), (-0.07f, -0.19f), (0.07f, -0.19f), (0.13f, -0.26f), (0, -0.23f))
                .At(0, 0, -0.55f).Turned(yaw: 90).Of(Enamel),
            Box(0.03f, 0.07f, 0.17f).At(0.52f, -0.27f, 0).Mirrored().Of(BlackIron),
            Rod(new(0.4f, -0.2f, 0), new(0.4f, 0, 0), 0.008f, 4).Mirrored().Of(Iron)),
        new Lamp(
            () => Rod(new(-0.51f, -0.28f, -0.05f), new(0.51f, -0.28f, -0.05f), 0.017f)
                .Repeated(2, new(0, 0, 0.1f)).Shining(0xD0FFF0),
            new(0, -0.42f, 0), 0xD0F0D0, intensity: 4.4f, range: 4.2f)
        { Halo = 0.55f, Spread = 114 });

    /// <summary>
    /// The hoop has the bars' radius, 0.09, and lies at -0.34, where the bars still run straight,
    /// so it touches all six.
    /// </summary>
    public static Prop CagedBulb { get; } = new(
        "Caged bulb",
        () => Join(
            Lathe(
                10, (0, -0.24f), (0.1f, -0.24f), (0.09f, -0.19f), (0.018f, -0.15f), (0.018f, -0.03f), (0.07f, -0.02f),
                (0.07f, 0)),
            Tube([new(0.09f, -0.24f, 0), new(0.09f, -0.36f, 0), new(0.055f, -0.43f, 0), new(0, -0.45f, 0)], 0.005f, 3)
                .Around(6),
            Torus(0.09f, 0.005f, 10, 3).At(0, -0.34f, 0)).Of(BlackIron),
        new Lamp(
            () => Bulb(0.06f).At(0, -0.34f, 0).Shining(0xFFB468),
            new(0, -0.42f, 0), 0xFFB470, intensity: 6, range: 4.2f)
        { Halo = 0.55f, Spread = 120 });
}
