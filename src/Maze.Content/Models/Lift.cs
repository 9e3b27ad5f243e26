/*
 * Models the lift as a cabin, a front wall, a gate leaf and a shaft, which share one set of
 * measures in metres so that they fit round each other. Cabin, Front and Gate are props: each
 * holds a function that runs when its mesh is first asked for, and the mesh is then kept. The
 * shaft is a new scene object on each call of Shaft, put together from a lining and steelwork that
 * are modelled once. CageSide, Controls and Sunburst model their pieces facing +z about an origin
 * of their own, and the props move and turn them into place.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>
/// The caged lift. The origin of every piece but the gate is on the floor in the middle of the cabin; +z leads out.
/// </summary>
public static class Lift
{
    /// <summary>
    /// Half the cabin's width. The floor and the corner posts reach 0.9, just short of the shaft's
    /// guide rails, whose inner faces are at 0.93; adding more than 0.03 would run them into each
    /// other.
    /// </summary>
    private const float Half = 0.88f;
    private const float CabinHeight = 2.4f;
    /// <summary>
    /// Half the doorway, and the width of one gate leaf. The front's side walls are 1 - Jamb wide
    /// about (1 + Jamb) / 2, so they fill from Jamb to 1 and leave the opening between them.
    /// </summary>
    private const float Jamb = Architecture.DoorWidth / 2;
    private const float DoorHeight = Architecture.DoorHeight;

    /// <summary>
    /// A mesh of its own and not a Prop, because it is drawn with a wall material where a Prop is
    /// drawn with the atlas.
    /// </summary>
    private static readonly Lazy<Mesh> ShaftWalls = new(() => ShaftLining().ToMesh());

    /// <summary>Where the number of the floor is written, on the plaque over the gates.</summary>
    public static Vector3 Plaque { get; } = new(0, 2.42f, 1.15f);

    /// <summary>
    /// A cage side is moved to the back first and turned about the middle afterwards, so yaws of
    /// -90, 0 and 90 close three sides and leave +z open. The controls are turned to face -x, into
    /// the cabin.
    /// </summary>
    public static Prop Cabin { get; } = new(
        "Cabin",
        () => Join(
            CabinFloor(),
            Many(3, i => CageSide().At(0, 0, -Half).Turned(yaw: 90 * (i - 1))),
            Block(0.08f, CabinHeight, 0.08f, 0.012f).AtCorners(Half - 0.02f, Half - 0.02f).Of(Brass),
            CabinRoof(),
            Controls().Turned(yaw: -90).At(Half - 0.03f, 1.15f, 0.45f)),
        new Lamp(
            () => Lathe(12, (0, -0.12f), (0.12f, -0.09f), (0.19f, 0))
                .Shining(0xFFE8B8, 0xB06828, new(0, -0.12f, 0), 0.24f).At(0, CabinHeight - 0.04f, 0),
            new(0, 2.15f, 0), 0xFFD098, intensity: 1.5f, range: 3.2f));

    /// <summary>The wall that the gates are set in.</summary>
    public static Prop Front { get; } = new(
        "Lift front",
        () => Join(
            (Block(1 - Jamb, DoorHeight, 0.2f).At((1 + Jamb) / 2, 0, 0).Mirrored()
                + Block(2, Architecture.Height - DoorHeight, 0.2f).At(0, DoorHeight, 0))
                .At(0, 0, 1).Of(Marble with { Rgb = 0x36463E }),
            Moulding(
                [(-Jamb, 0), (-Jamb, DoorHeight), (Jamb, DoorHeight), (Jamb, 0)], false, (-0.005f, -0.03f),
                (-0.005f, 0.03f), (0.03f, 0.045f), (0.06f, 0.03f), (0.06f, 0))
                .At(0, 0, 1.1f).Of(Brass),
            Join(
                Many(3, i => Block(0.018f, 1.3f + i % 2 * 0.08f, 0.02f).At(0.835f + i * 0.045f, 0.22f, 1.105f)),
                Block(0.25f, 0.2f, 0.06f, 0.012f).At(0.875f, 0, 1.115f))
                .Mirrored().Of(Brass),
            Lathe(6, (0, -0.1f), (0.02f, -0.04f), (0.05f, 0)).At(0.88f, 1.76f, 1.14f).Mirrored().Of(Brass),
            Sunburst().At(0, 2.23f, 1.1f),
            Join(
                Plate(0.62f, 0.24f, 0.035f).Of(Soot),
                Frame(0.6f, 0.22f, (0, 0.035f), (0.012f, 0.05f), (0.03f, 0)).Of(Brass))
                .At(0, Plaque.Y, 1.1f),
            Box(Architecture.DoorWidth, 0.036f, 0.26f).At(0, 0, 1.01f).Of(Brass)),
        new Lamp(
            () => Lathe(6, (0.045f, 0), (0.07f, 0.24f)).TwoSided()
                .Shining(0xFFDC98, 0x8A4418, Vector3.Zero, 0.3f).At(0.88f, 1.76f, 1.14f).Mirrored(),
            new(0, 2, 1.7f), 0xFFC888, intensity: 0.9f, range: 3)
        { Halo = 0 });

    /// <summary>One of the two leaves, about the middle of its foot.</summary>
    public static Prop Gate { get; } = new("Gate", () =>
    {
        // Less 0.008, this is the distance between bars. Four such gaps make Jamb - 0.032, and
        // half of a 0.034 bar at each end brings the leaf to Jamb + 0.002, so two leaves fill the
        // doorway.
        const float pitch = Jamb / 4;
        // The end faces are dropped while the strip is still upright, since the test goes by the
        // normal's y; rolling and mirroring then make an X.
        var cross = Box(0.014f, 0.39f, 0.008f).Without((_, normal) => MathF.Abs(normal.Y) > 0.5f)
            .Turned(roll: 26.5f).Mirrored();
        // Bars 0 and 4 are the thick ones. The crosses start at -1.5 spacings, so that each lies
        // midway between two bars.
        return Join(
            Many(5, i => Block(i % 4 == 0 ? 0.034f : 0.018f, DoorHeight, 0.024f).At((i - 2) * (pitch - 0.008f), 0, 0)),
            cross.At(-1.5f * (pitch - 0.008f), 0.3f, 0).Repeated(4, new(pitch - 0.008f, 0, 0))
                .Repeated(4, new(0, 0.52f, 0)),
            Block(Jamb, 0.05f, 0.03f).Repeated(2, new(0, DoorHeight - 0.05f, 0))).Of(Brass with { Rgb = 0x8A7244 });
    });

    // A girder at every half storey, which also covers the joins of the wall's texture.
    private static Prop ShaftSteel { get; } = new("Shaft steel", () =>
    {
        var girder = Plate(2, 0.18f, 0.05f).At(0, 0, -0.99f).Of(Iron);
        var ring = Many(3, i => girder.Turned(yaw: 90 * (i - 1)));
        var guides = Block(0.06f, 16, 0.05f).At(0.96f, -7, 0).Mirrored().Of(BlackIron);
        // Item 5 is at the floor and item 7 one storey up. From 5 to 7 the front girder is left
        // out, as it would lie across the doorway.
        return guides + Many(12, i => (i is < 5 or > 7 ? ring + girder.Turned(yaw: 180) : ring)
            .At(0, (i - 5) * Architecture.Height / 2, 0));
    });

    /// <summary>From 7 m below the floor to 9 m above it, with the doorway left open.</summary>
    public static SceneObject Shaft() => new("Shaft")
    {
        new MeshRenderer(ShaftWalls.Value, CellarSurfaces.FirstWall),
        ShaftSteel.Build(),
    };

    private static Shape ShaftLining()
    {
        // Centred on y = 1, so it runs from -7 to 9; the guides and the front pieces keep to the
        // same ends.
        var wall = Quad(1.98f, 16).At(0, 1, -0.99f);
        // From -7 to 0 and from Architecture.Height to 9. The storey between them is closed by
        // Front.
        var front = Quad(1.98f, 7).At(0, -3.5f, -0.99f)
            + Quad(1.98f, 9 - Architecture.Height).At(0, (9 + Architecture.Height) / 2, -0.99f);
        var size = RoomSurfaces.WallSize;
        // The scale turns metres into repeats of the wall's texture. Depth is divided by the width
        // as well, because the side walls run along z.
        return (Many(3, i => wall.Turned(yaw: 90 * (i - 1))) + front.Turned(yaw: 180))
            .Painted(Color.Hex(0xB0B8C0))
            .BoxMapped(Matrix4x4.CreateScale(1 / size.X, 1 / size.Y, 1 / size.X));
    }

    /// <summary>
    /// The slab's top is at 0.01 and the rug at 0.014; at one height the two would flicker through
    /// each other.
    /// </summary>
    private static Shape CabinFloor() => Join(
        Block(2 * Half + 0.04f, 0.1f, 2 * Half + 0.04f).At(0, -0.09f, 0).Of(Ebony),
        Quad(1.55f, 1.55f).Showing(Swatch.Rug).Turned(pitch: -90).At(0, 0.014f, 0));

    /// <summary>
    /// The bars run between the rails at 0.8 and 2.02, so those heights must change together.
    /// </summary>
    private static Shape CageSide() => Join(
        Block(2 * Half, 0.78f, 0.03f).Of(Mahogany),
        Panel(0.48f, 0.56f, Mahogany).At(-0.54f, 0.4f, 0.015f).Repeated(3, new(0.54f, 0, 0)),
        Join(
            Box(2 * Half, 0.04f, 0.05f).At(0, 0.8f, 0).Repeated(2, new(0, 1.22f, 0)),
            Rod(new(-0.72f, 0.8f, 0), new(-0.72f, 2.02f, 0), 0.009f, 4).Repeated(9, new(0.18f, 0, 0)),
            Torus(0.165f, 0.009f, 10, 3).Outwards().At(-0.68f, 2.2f, 0).Repeated(5, new(0.34f, 0, 0)),
            Torus(0.127f, 0.009f, 4, 3).Outwards().Scaled(1.4f, 2.2f, 1).At(-0.54f, 1.42f, 0)
                .Repeated(3, new(0.54f, 0, 0)),
            Handle(1.5f, 0.017f).At(0, 0.72f, 0.025f)).Of(Brass));

    /// <summary>
    /// The header over the doorway starts at DoorHeight and runs 0.02 into the roof, so that no gap
    /// shows. The brass ring, 0.2 in radius, encloses the rim of the lamp's bowl, which is 0.19.
    /// </summary>
    private static Shape CabinRoof() => Join(
        Block(2 * Half + 0.04f, 0.05f, 2 * Half + 0.04f).At(0, CabinHeight - 0.02f, 0).Of(Mahogany),
        Block(2 * Half, CabinHeight - DoorHeight, 0.04f).At(0, DoorHeight, Half - 0.03f).Of(Mahogany, across: true),
        (Torus(0.2f, 0.022f, 12, 4) + Rod(new(0.2f, 0, 0), new(0.8f, 0, 0), 0.012f, 4).Around(8))
            .At(0, CabinHeight - 0.03f, 0).Of(Brass));

    private static Shape Controls() => Join(
        Plate(0.2f, 0.44f, 0.02f).Of(Brass),
        Dial(0.06f, Swatch.Gauge, Brass).At(0, 0.12f, 0),
        Knob(0.016f).At(0.04f, -0.16f, 0.015f).Mirrored().Repeated(3, new(0, 0.07f, 0)).Of(China));

    // The dial's rays, behind the plaque.
    private static Shape Sunburst() => Many(15, i => Extrude(0.014f, (0, 0), (1, -0.045f), (1, 0.045f))
        .Scaled(i % 2 == 0 ? 1 : 0.86f, 1, 1).Turned(roll: 6 + i * 12)).Scaled(0.86f, 0.45f, 1).Of(Brass);
}
