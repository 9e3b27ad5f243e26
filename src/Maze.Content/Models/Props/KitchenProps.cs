/*
 * Builds the shapes of household fittings from primitives, and pairs each builder method with a
 * name in two lists, one for things that stand on the floor and one for things on a wall. Builders
 * keep no state: each joins its parts in metres, with y up from the floor and +z towards the room.
 * Wall pieces take z = 0 as the wall. Transforms apply in the order written, so a part is turned,
 * scaled or mirrored about the origin before At moves it into place. Small helpers such as Pot,
 * Plates, Knife and Tap are shaped around their own origin and placed by the builder that uses
 * them.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>The fittings of the kitchens and the baths.</summary>
public static class KitchenProps
{
    /// <summary>
    /// Each entry hands over the builder method itself, not a finished shape. These pieces have
    /// their feet at y = 0.
    /// </summary>
    public static IReadOnlyList<Prop> Standing { get; } =
    [
        new("Range", Range),
        new("Sink", Sink),
        new("Bathtub", Bathtub),
        new("Icebox", Icebox),
        new("Butcher's block", ButchersBlock),
        new("Dresser", Dresser),
        new("Trolley", Trolley),
        new("Lavatory", Lavatory),
        new("Churns", Churns),
    ];

    /// <summary>
    /// The mirror's glowing tube belongs to its Lamp and not to ShavingMirror, yet the brackets
    /// built there hold its ends at y = 1.78, so move both together. The light itself sits in front
    /// of the tube, at z = 0.32.
    /// </summary>
    public static IReadOnlyList<Prop> Hanging { get; } =
    [
        new("Pan rail", PanRail),
        new("Wall clock", WallClock),
        new("Shaving mirror", ShavingMirror, new Lamp(
            () => Rod(new(-0.22f, 1.78f, 0.07f), new(0.22f, 1.78f, 0.07f), 0.02f).Shining(0xC8FFE8),
            new(0, 1.75f, 0.32f), 0xA8F0D8, intensity: 0.45f, range: 2.4f)
            { Flicker = Flicker.Faulty }),
        new("Shelf", Shelf),
        new("Water heater", WaterHeater),
        new("Knives", Knives),
    ];

    /// <summary>
    /// Both parts are rolled before they are moved, so each hangs crooked about its own middle. The
    /// notice lies 0.006 off the wall, which keeps the two surfaces from coinciding.
    /// </summary>
    private static Shape WallClock() => Join(
        Dial(0.2f, Swatch.ClockFace, BlackIron).Turned(roll: 8).At(0.2f, 1.75f, 0),
        Quad(0.26f, 0.36f).Showing(Swatch.Notice).Turned(roll: 3).At(-0.35f, 1.2f, 0.006f));

    /// <summary>
    /// A Block is placed by the middle of its underside, so the board's top is at 1.3 + 0.03 =
    /// 1.33, where the preserves stand. The brackets run from the wall up to the underside of the
    /// board.
    /// </summary>
    private static Shape Shelf() => Join(
        Block(1.3f, 0.03f, 0.15f).At(0, 1.3f, 0.075f).Of(Enamel),
        Rod(new(0.5f, 1.12f, 0), new(0.5f, 1.3f, 0.13f), 0.012f, 4).Mirrored().Of(BlackIron),
        Preserves(1.25f, 60).At(0, 1.33f, 0.075f));

    /// <summary>
    /// Slot 3 of the five stays empty, a gap at x = -0.34 + 3 * 0.17 = 0.17. Width also shapes the
    /// blade's end: Knife puts the lower corner at 7 * width², so 0.035 gives 0.009, a sharp point,
    /// while the butcher's 0.12 gives 0.101, nearly square. From about 0.143 on, the corner would
    /// pass the blade's own width.
    /// </summary>
    private static Shape Knives() => Join(
        Board(0.9f, 0.06f, OldOak).At(0, 1.48f, 0.012f),
        Many(5, i =>
            (i == 3 ? Shape.Empty : Knife(0.2f + 0.18f * Odd(i), 0.035f + 0.07f * Odd(i, 3)))
                .At(-0.34f + i * 0.17f, 1.5f, 0.03f)));

    /// <summary>
    /// The body ends at 0.14 + 0.56 = 0.70 and the hob at 0.74, the height at which both pots and
    /// the flue start. Doors and knobs sit on the front face, z = -0.02 + 0.24 = 0.22. Six knobs,
    /// 0.18 apart from -0.45, end at 0.45 and so are centred.
    /// </summary>
    private static Shape Range() => Join(
        Block(1.3f, 0.56f, 0.48f, 0.02f).At(0, 0.14f, -0.02f).Of(BlackIron),
        Block(1.38f, 0.04f, 0.54f, 0.012f).At(0, 0.7f, -0.01f).Of(BlackIron),
        Lathe(4, (0.03f, 0), (0.07f, 0.15f)).AtCorners(0.57f, 0.17f).Of(BlackIron),
        (Plate(0.52f, 0.36f, 0.025f, 0.02f).Of(Enamel) + Handle(0.3f).At(0, 0.1f, 0.02f).Of(Brass))
            .At(0.31f, 0.37f, 0.22f).Mirrored(),
        Knob(0.024f).At(-0.45f, 0.63f, 0.22f).Repeated(6, new(0.18f, 0, 0)).Of(Brass),
        (Block(1.3f, 0.42f, 0.04f).At(0, 0.74f, -0.25f) + Block(1.34f, 0.03f, 0.2f).At(0, 1.16f, -0.17f)).Of(Enamel),
        Pipe(0.075f, new(0.4f, 0.74f, -0.14f), new(0.4f, 2.1f, -0.14f), new(0.4f, 2.1f, -0.3f)).Of(BlackIron),
        Pot(0.16f, 0.26f).At(-0.33f, 0.74f, 0.03f),
        Pot(0.1f, 0.11f).At(0.08f, 0.74f, 0.1f));

    /// <summary>
    /// One profile makes both pot and lid, running up the side, over the rim and in to the knob at
    /// the axis. The handle is moved out along z and then swung to the side before mirroring;
    /// mirrored while still at x = 0, the two would coincide.
    /// </summary>
    private static Shape Pot(float radius, float height) =>
        Lathe(
            10, (radius * 0.92f, 0), (radius, height * 0.15f), (radius, height), (radius * 1.08f, height),
            (0.02f, height + 0.03f), (0, height + 0.06f)).Of(Copper)
        + Handle(0.08f).At(0, height * 0.8f, radius - 0.005f).Turned(yaw: 90).Mirrored().Of(BlackIron);

    /// <summary>
    /// The frame is laid on its back so that its profile depth becomes height: the rim is at 0.46 +
    /// 0.24 = 0.70, and the dark surface lies 0.1 below it. The taps are mirrored about x = 0 first
    /// and moved afterwards, which puts them at 0.15 and 0.35, on either side of the basin's middle
    /// at 0.25. The plates stand on the draining board, at 0.65 + 0.04 = 0.69.
    /// </summary>
    private static Shape Sink() => Join(
        Frame(
            0.62f, 0.36f, (-0.04f, 0.03f), (0, 0.22f), (0.02f, 0.24f), (0.045f, 0.24f), (0.06f, 0.22f), (0.05f, 0),
            (-0.17f, 0)).Turned(pitch: -90).At(0.25f, 0.46f, 0).Of(China),
        Quad(0.6f, 0.34f).Turned(pitch: -90).At(0.25f, 0.6f, 0).Of(China with { Rgb = 0x2A1C12 }),
        Block(0.6f, 0.04f, 0.46f, 0.01f).At(-0.4f, 0.65f, 0).Of(Pine, across: true),
        Block(1.32f, 0.3f, 0.04f, 0.015f).At(-0.04f, 0.66f, -0.25f).Of(China),
        Rod(Vector3.Zero, new(0, 0.65f, 0), 0.02f).AtCorners(0.61f, 0.19f).At(-0.04f, 0, 0).Of(Iron),
        Pipe(
            0.028f, new(0.25f, 0.47f, 0), new(0.25f, 0.22f, 0), new(0.25f, 0.22f, -0.13f), new(0.25f, 0.36f, -0.13f),
            new(0.25f, 0.36f, -0.29f)).Of(Copper),
        Tap().At(0.1f, 0, 0).Mirrored().At(0.25f, 0.86f, -0.23f),
        Plates(5).At(-0.42f, 0.69f, 0.02f));

    /// <summary>
    /// The origin is where the spout leaves the wall; it reaches forwards along +z and then bends
    /// down. Sink therefore places it on the front face of its splashback, z = -0.23.
    /// </summary>
    private static Shape Tap() => Join(
        Tube([Vector3.Zero, new(0, 0, 0.1f), new(0, -0.02f, 0.13f), new(0, -0.07f, 0.14f)], 0.014f, 5),
        Rod(new(0, 0, 0.07f), new(0, 0.06f, 0.07f), 0.009f, 4),
        Rod(new(-0.035f, 0.06f, 0.07f), new(0.035f, 0.06f, 0.07f), 0.008f, 4)).Of(Brass);

    /// <summary>
    /// A plate's rim is 0.02 high and the step is 0.022, so each one clears the one below. Odd
    /// shifts x and z separately, by index, to make the pile untidy.
    /// </summary>
    private static Shape Plates(int count) =>
        Many(count, i =>
            Lathe(10, (0.06f, 0), (0.12f, 0.02f), (0, 0.012f)).At(0.02f * Odd(i), i * 0.022f, 0.02f * Odd(i, 1)))
            .Of(China);

    /// <summary>
    /// The rings climb the outside, turn over the rim at 0.575 and go down the inside to 0.45. The
    /// dark disc at 0.47 closes the inside: its size of 0.86 is a little over the wall's there,
    /// about 0.845, so no gap shows round the edge. One foot becomes two by mirroring and four by
    /// the half turn.
    /// </summary>
    private static Shape Bathtub() => Join(
        Loft(
            16, Ring(0.1f, 0), Ring(0.11f, 0.62f), Ring(0.24f, 0.84f), Ring(0.53f, 0.92f), Ring(0.54f, 1),
            Ring(0.575f, 0.98f), Ring(0.56f, 0.87f), Ring(0.45f, 0.84f))
            .Smoothed(100).Of(China),
        Loft(16, Ring(0.47f, 0.86f), Ring(0.47f, 0)).Of(China with { Rgb = 0x3A100C }),
        Tube(
            [new(0, 0.2f, 0), new(0.05f, 0.1f, 0.04f), new(0.04f, 0.03f, 0.04f), new(0.08f, 0, 0.06f)],
            t => 0.05f - 0.025f * t, 5)
            .At(0.36f, 0, 0.12f).Mirrored().Around(2).Of(Brass),
        Pipe(0.015f, new(0.74f, 0, -0.2f), new(0.74f, 1.85f, -0.2f), new(0.45f, 1.85f, 0), new(0.45f, 1.75f, 0))
            .Of(Brass),
        Lathe(8, (0, 0), (0.09f, 0), (0.015f, 0.06f)).At(0.45f, 1.7f, 0).Of(Brass));

    /// <summary>
    /// Scales the tub's outline about its middle: size 1 gives half-widths of 0.77 and 0.295, a tub
    /// 1.54 long and 0.59 wide. Size 0 shrinks to a point, which lets the disc close at its centre.
    /// </summary>
    private static (Vector3, float, float) Ring(float height, float size) =>
        (new(0, height, 0), 0.77f * size, 0.295f * size);

    /// <summary>
    /// The dark quad is 0.03 larger each way than the door in front of it, so a seam 0.015 wide
    /// shows all round. The legs are 0.22 high and the body starts at 0.2, so their tops are sunk
    /// into it.
    /// </summary>
    private static Shape Icebox() => Join(
        Block(0.76f, 1.2f, 0.5f, 0.05f).At(0, 0.2f, -0.03f).Of(Enamel),
        Lathe(4, (0.025f, 0), (0.055f, 0.22f)).AtCorners(0.3f, 0.17f).At(0, 0, -0.03f).Of(Enamel),
        Quad(0.63f, 1.03f).At(0, 0.8f, 0.222f).Of(Soot),
        Join(
            Plate(0.6f, 1, 0.04f, 0.025f).Of(Enamel),
            Handle(0.22f, 0.013f).Turned(roll: 90).At(0.22f, 0.05f, 0.035f).Of(Steel))
            .At(0, 0.8f, 0.22f),
        Plate(0.12f, 0.05f, 0.05f).At(-0.29f, 0.45f, 0.22f).Repeated(2, new(0, 0.7f, 0)).Of(Steel),
        Join(
            Cylinder(0.19f, 0.2f, 10),
            Lathe(10, (0.19f, 0), (0.23f, 0.015f), (0.19f, 0.03f)).At(0, 0.03f, 0).Repeated(3, new(0, 0.055f, 0)))
            .At(0, 1.4f, -0.03f).Of(Steel));

    /// <summary>
    /// The top runs from 0.46 to 0.68. The dark figure lies on its front face, z = 0.27, and its
    /// longest drip ends at 0.657 - 0.19 = 0.467, just short of the lower edge.
    /// </summary>
    private static Shape ButchersBlock() => Join(
        Block(1.1f, 0.22f, 0.54f, 0.025f).At(0, 0.46f, 0).Of(Pine),
        TurnedLeg(0.46f, 0.06f).AtCorners(0.44f, 0.18f).Of(OldOak),
        Knife(0.24f, 0.12f).Turned(yaw: 15, roll: 62).At(0.05f, 0.86f, 0.05f),
        Extrude(
            0.002f, (-0.25f, 0), (0.2f, 0), (0.17f, -0.06f), (0.12f, -0.05f), (0.1f, -0.19f), (0.07f, -0.06f),
            (-0.04f, -0.08f), (-0.07f, -0.15f), (-0.1f, -0.05f))
            .At(0.1f, 0.657f, 0.27f).Of(China with { Rgb = 0x48120C }),
        Pot(0.12f, 0.15f).At(-0.35f, 0.68f, -0.05f));

    // Hangs by its handle, point down.
    private static Shape Knife(float length, float width) =>
        Extrude(0.004f, (0, 0), (width, 0), (width, -length * 0.8f), (width * width * 7, -length), (0, -length))
            .Of(Steel)
        + Block(0.028f, 0.13f, 0.02f).At(0.014f, 0, 0).Of(Ebony);

    private static Shape Dresser()
    {
        // Painted before it is moved, because the test measures from the plate's own middle: the
        // rim is about 0.117 away and turns blue, while the foot at 0.075 stays white. The pitch
        // leans it back.
        var plate = Lathe(10, (0.115f, 0.02f), (0.075f, 0), (0, 0)).Outwards().Turned(pitch: -10).Of(China)
            .Painted(c => c.Position.Length() > 0.1f ? Color.Hex(0x5C7CA0) : c.Color);
        // The plates fill two rows of five, without numbers 3 and 6. The integer division i / 5
        // picks the row, so it must come before the multiplication. A shelf's top is at 1.02 +
        // 0.03 = 1.05, and a plate's radius of 0.115 above that gives the 1.165.
        return Join(
            (Block(1.3f, 0.64f, 0.44f) + Block(0.035f, 1.1f, 0.2f).At(0.63f, 0.68f, -0.12f).Mirrored()).Of(GreenPaint),
            Quad(1.26f, 1.1f).At(0, 1.23f, -0.2f).Of(OldOak),
            Block(1.38f, 0.04f, 0.5f, 0.012f).At(0, 0.64f, 0.02f).Of(Pine, across: true),
            Join(
                Block(1.26f, 0.03f, 0.19f).At(0, 1.02f, -0.12f).Repeated(2, new(0, 0.36f, 0)),
                Block(1.42f, 0.08f, 0.3f, 0.025f).At(0, 1.76f, -0.08f))
                .Of(GreenPaint),
            (Panel(0.56f, 0.5f, GreenPaint) + Knob().At(-0.22f, 0.1f, 0.01f).Of(Brass))
                .At(0.31f, 0.33f, 0.22f).Mirrored(),
            Many(10, i =>
                i is 3 or 6 ? Shape.Empty : plate.At(-0.49f + i % 5 * 0.245f, 1.165f + i / 5 * 0.36f, -0.16f)),
            Preserves(0.7f, 70).At(0.25f, 0.68f, 0));
    }

    /// <summary>
    /// The cloth is a flat quad on the upper shelf and a hanging surface that meets its front edge
    /// at v = 1, where y = 0.655 and z = 0.245. Towards v = 0 it drops by 0.2 at one end and 0.32
    /// at the other. The 1 + sin keeps the ripple from going negative, so the folds swing only
    /// outwards, clear of the shelf.
    /// </summary>
    private static Shape Trolley() => Join(
        Block(0.9f, 0.03f, 0.48f, 0.01f).At(0, 0.2f, 0).Repeated(2, new(0, 0.42f, 0)).Of(Steel),
        Pipe(
            0.013f, new(0.44f, 0.08f, 0.22f), new(0.44f, 0.78f, 0.22f), new(0.44f, 0.78f, -0.22f),
            new(0.44f, 0.08f, -0.22f)).Mirrored().Of(Steel),
        Cylinder(0.05f, 0.03f, 7).Outwards().At(0, 0.05f, -0.015f).AtCorners(0.44f, 0.22f).Of(BlackIron),
        Surface(8, 3, (u, v) =>
            new Vector3(
                0.3f - 0.6f * u,
                0.655f - (1 - v) * (0.2f + 0.12f * u),
                0.245f + (1 - v) * 0.015f * (1 + MathF.Sin(u * 19)))).Of(Linen),
        Quad(0.6f, 0.49f).Turned(pitch: -90).At(0, 0.655f, 0).Of(Linen),
        Lathe(
            12, (0.2f, 0), (0.17f, 0.02f), (0.155f, 0.09f), (0.09f, 0.155f), (0.012f, 0.175f), (0.025f, 0.205f),
            (0, 0.22f)).At(0.1f, 0.655f, 0).Of(Steel),
        Bottle(0.32f).At(-0.26f, 0.655f, -0.05f).Of(BottleGlass),
        Plates(3).At(-0.15f, 0.23f, 0));

    /// <summary>
    /// The seat is pitched 100 degrees, ten past upright, so it leans back behind the bowl. The
    /// pipe starts at 1.76, inside the cistern, which hides its end. A small bottle shape in brass
    /// serves as the chain's pull.
    /// </summary>
    private static Shape Lavatory() => Join(
        Lathe(12, (0.15f, 0), (0.1f, 0.08f), (0.11f, 0.2f), (0.19f, 0.33f), (0.2f, 0.4f), (0.14f, 0.39f), (0, 0.22f))
            .Scaled(1, 1, 1.2f).At(0, 0, 0.05f).Of(China),
        Torus(0.17f, 0.035f, 12, 4).Scaled(1, 0.5f, 1.2f).Turned(pitch: -100).At(0, 0.62f, -0.19f).Of(Walnut),
        Block(0.52f, 0.3f, 0.2f, 0.03f).At(0, 1.75f, -0.18f).Of(China),
        Block(0.56f, 0.04f, 0.23f).At(0, 2.05f, -0.17f).Of(BlackIron),
        Pipe(0.022f, new(0, 1.76f, -0.25f), new(0, 0.3f, -0.25f), new(0, 0.3f, -0.1f)).Of(Copper),
        (Chain(12) + Bottle(0.11f).At(0, -0.66f, 0)).At(-0.3f, 1.9f, -0.12f).Of(Brass));

    private static Shape Churns()
    {
        // Left without a material, so that each use below can give its own.
        var churn = Lathe(10, (0.2f, 0), (0.19f, 0.44f), (0.1f, 0.57f), (0.1f, 0.64f), (0.14f, 0.68f), (0, 0.71f))
            + Handle(0.1f).At(0, 0.5f, 0.14f).Turned(yaw: 90).Mirrored();
        // The smaller churn is scaled before it is moved, which keeps its foot on the floor. The
        // bucket's profile comes back down inside to 0.2, and the pole starts below that level, at
        // 0.1.
        return Join(
            churn.At(0.45f, 0, -0.04f).Of(Steel),
            churn.Scaled(0.82f).Turned(yaw: 40).At(0.05f, 0, 0.05f).Of(Iron),
            Lathe(9, (0.12f, 0), (0.16f, 0.27f), (0.15f, 0.2f), (0, 0.2f)).At(-0.4f, 0, 0.04f).Of(Enamel),
            Rod(new(-0.4f, 0.1f, 0.08f), new(-0.6f, 1.4f, -0.22f), 0.015f, 5).Of(Pine));
    }

    private static Shape PanRail() =>
        Handle(1.4f, 0.012f).At(0, 1.8f, 0.01f).Of(Iron)
        + Many(4, i =>
        {
            // The pans hang 0.32 apart, so a radius of up to 0.16 keeps neighbours from
            // overlapping; Odd at 1 gives just that.
            var radius = 0.085f + 0.075f * Odd(i, 2);
            // Subtracting the radius puts the top edge 0.24 below the rail whatever the pan's
            // size, so a handle of one length fits them all.
            var pan = Lathe(10, (radius, 0), (radius * 0.88f, 0.06f), (0, 0.06f)).Outwards()
                .At(0, -0.24f - radius, 0).Of(i == 2 ? BlackIron : Copper);
            return (pan + Box(0.026f, 0.28f, 0.012f).At(0, -0.12f, 0.04f).Of(BlackIron))
                .At(-0.48f + i * 0.32f, 1.8f, 0.03f);
        });

    /// <summary>
    /// The towel hangs from x = -0.45 to -0.71, centred on its rail at -0.58. Its stain is worked
    /// out from the final height: the weight is 0 at y = 0.95 and reaches (0.95 - 0.665) * 3 =
    /// 0.855 at the lowest part of the hem.
    /// </summary>
    private static Shape ShavingMirror() => Join(
        Framed(Swatch.Mirror, 0.44f, 0.52f, Enamel).At(0, 1.35f, 0),
        Box(0.05f, 0.06f, 0.1f).At(0.24f, 1.78f, 0.05f).Mirrored().Of(Steel),
        Handle(0.4f).At(-0.58f, 1.15f, 0.02f).Of(Steel),
        Surface(6, 2, (u, v) =>
            new Vector3(
                -0.45f - 0.26f * u,
                1.165f - (1 - v) * (0.5f - 0.08f * u),
                0.078f + (1 - v) * 0.02f * MathF.Sin(u * 15)))
            .Of(Linen).Painted(c => Color.Lerp(c.Color, Color.Hex(0x5A2014), (0.95f - c.Position.Y) * 3)));

    /// <summary>
    /// Flattened to 0.6 of its depth before it is moved, so that the tank keeps close to the wall.
    /// The pipes start at 1.2, within the tank's sloping underside, which hides their ends.
    /// </summary>
    private static Shape WaterHeater() => Join(
        Lathe(10, (0, 1.15f), (0.2f, 1.2f), (0.2f, 1.8f), (0.06f, 1.92f), (0.06f, 2.7f)).Scaled(1, 1, 0.6f)
            .At(0, 0, 0.02f).Of(Copper),
        Pipe(0.016f, new(0.08f, 1.2f, 0.06f), new(0.08f, 0.95f, 0.06f), new(0.45f, 0.95f, 0.06f), new(0.45f, 0, 0.06f))
            .Of(Iron),
        Rod(new(-0.08f, 1.2f, 0.06f), new(-0.08f, 0, 0.06f), 0.016f).Of(Iron),
        Dial(0.06f, Swatch.Gauge, Brass).At(0, 1.45f, 0.11f));
}
