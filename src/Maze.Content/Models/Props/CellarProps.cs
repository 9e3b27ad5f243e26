/*
 * Builds the cellar props and gathers them in two lists, one for pieces that stand on the floor
 * and one for pieces set against a wall at z = 0. Each entry names a prop and hands over a private
 * method that returns its Shape; those methods combine smaller builders such as Barrel, Crate and
 * Rack. Glowing parts are given to a Lamp in the list itself, away from the body they belong to,
 * so their coordinates repeat numbers from the body's method and must change with them. Many
 * offsets are sums of the heights of the pieces below.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>The stores and the junk of the cellars.</summary>
public static class CellarProps
{
    /// <summary>
    /// The workbench flames sit 0.01 above the candles made in Workbench: the candles stand at 0.67
    /// and are 0.16 and 0.11 tall, which gives 0.84 and 0.79.
    /// </summary>
    public static IReadOnlyList<Prop> Standing { get; } =
    [
        new("Barrels", Barrels),
        new("Crates", Crates),
        new("Cask rack", CaskRack),
        new("Wine rack", WineRack),
        new("Shelves", Shelves),
        new("Sacks", Sacks),
        new("Workbench", Workbench, new Lamp(
            () => Flame().At(0.45f, 0.84f, 0.05f) + Flame().At(0.36f, 0.79f, 0.12f), new(0.4f, 0.98f, 0.1f), 0xFFA048,
            intensity: 0.9f, range: 2.6f)
            { Flicker = Flicker.Flame, Halo = 0.25f }),
        new("Dressmaker's dummy", Dummy),
    ];

    /// <summary>
    /// The lantern's glass repeats the 0.09 offset that Lantern applies to its frame, and the
    /// grating's pane repeats the 0.8 by 0.42 size and the height of 2 used in Grating.
    /// </summary>
    public static IReadOnlyList<Prop> Hanging { get; } =
    [
        new("Ladder", Ladder),
        new("Lantern", Lantern, new Lamp(
            () => Lathe(6, (0.045f, 1.5f), (0.06f, 1.57f), (0.04f, 1.68f))
                .Shining(0xFFD888, 0xA04814, new(0, 1.55f, 0), 0.15f).At(0, 0, 0.09f),
            new(0, 1.6f, 0.3f), 0xFFA850, intensity: 1, range: 2.6f) { Flicker = Flicker.Flame }),
        new("Tools", Tools),
        new("Chains", Chains),
        new("Grating", Grating, new Lamp(
            () => Quad(0.8f, 0.42f, 4, 2).Shining(0x6C90B0, 0x18242E, new(0.1f, 0.2f, 0), 0.55f).At(0, 2, 0.01f),
            new(0, 1.9f, 0.4f), 0x80AAE0, intensity: 0.6f, range: 3.2f) { Halo = 0 }),
        new("Drainpipe", Drainpipe),
    ];

    /// <summary>
    /// The bottle stands on the small barrel's head, which Barrel sinks 0.03 below the rim: 0.66 -
    /// 0.03 = 0.63.
    /// </summary>
    private static Shape Barrels() => Join(
        Barrel(0.29f, 0.85f).At(0.36f, 0, 0),
        Barrel(0.25f, 0.66f).Turned(yaw: 40).At(-0.26f, 0, 0.02f),
        Bottle(0.3f).At(-0.22f, 0.63f, 0).Of(BottleGlass));

    /// <summary>
    /// The third crate rests on the first, so its y is the first crate's height, 0.56.
    /// </summary>
    private static Shape Crates() => Join(
        Crate(0.72f, 0.56f, 0.54f).At(0.38f, 0, 0),
        Crate(0.56f, 0.44f, 0.46f).Turned(yaw: 9).At(-0.36f, 0, 0),
        Crate(0.5f, 0.44f, 0.42f).Turned(yaw: -14).At(0.3f, 0.56f, 0));

    /// <summary>
    /// The last sack leans by 28 degrees about its foot, which pushes the edge of its base about
    /// 0.07 below the floor; the 0.06 lift nearly cancels that.
    /// </summary>
    private static Shape Sacks() => Join(
        Sack(0.7f).Turned(roll: 6).At(0.42f, 0, 0),
        Sack(0.58f).Turned(yaw: 170, roll: -8).At(-0.05f, 0, 0.03f),
        Sack(0.62f).Turned(roll: -28).At(-0.52f, 0.06f, 0));

    /// <summary>
    /// The remainder is taken before the addition, so the three chains get 5, 7 and 9 as their
    /// lengths.
    /// </summary>
    private static Shape Chains() => Join(
        Many(3, i =>
            (Chain(5 + i * 7 % 5).Scaled(1.7f) + Knob(0.025f).At(0, 0, -0.04f)).At(-0.35f + i * 0.33f, 1.9f, 0.05f))
            .Of(Iron),
        Board(1.1f, 0.12f, OldOak).At(0, 1.9f, 0.012f));

    private static Shape Drainpipe() => Join(
        Pipe(0.05f, new(0.5f, 0, 0.08f), new(0.5f, 1.9f, 0.08f), new(-0.4f, 2.1f, 0.08f), new(-0.4f, 2.7f, 0.08f))
            .Of(BlackIron),
        Flange(0.05f).At(0.5f, 0.5f, 0.08f).Repeated(2, Vector3.Up).Of(Iron),
        Quad(0.3f, 0.4f).Showing(Swatch.Notice).Turned(roll: -4).At(-0.15f, 1.3f, 0.006f));

    /// <summary>
    /// Ring gives a point on the bulging profile, with at running from 0 at the foot to 1 at the
    /// rim. The radius is full at 0.5 and falls to 0.8 of it at both ends, so a 0.29 barrel has a
    /// rim of 0.232.
    /// </summary>
    private static Shape Barrel(float radius, float height)
    {
        var staves = Lathe(12, Ring(0), Ring(0.25f), Ring(0.5f), Ring(0.75f), Ring(1)).Smoothed(25);
        // The head steps in from the rim, drops 0.03 and runs to the axis. It is kept out of the
        // staves' smoothing, and the foot has no such closing profile, so place a barrel with its
        // foot hidden.
        var head = Lathe(12, Ring(1), (radius * 0.72f, height), (radius * 0.72f, height - 0.03f), (0, height - 0.03f));
        return (staves + head).Of(OldOak) + Join(Hoop(0.04f), Hoop(0.25f), Hoop(0.69f), Hoop(0.9f)).Of(BlackIron);

        // A hoop follows the same curve as the staves but 0.006 further out, so it doesn't sink
        // into the wood when the radius changes.
        Shape Hoop(float at) => Lathe(12, Ring(at, 0.006f), Ring(at + 0.06f, 0.006f));

        (float, float) Ring(float at, float proud = 0) =>
            (radius * (1 - 0.8f * (at - 0.5f) * (at - 0.5f)) + proud, at * height);
    }

    private static Shape Crate(float width, float height, float depth)
    {
        // Sides are built centred on y = 0 and then raised by half the height. The second pair
        // swaps width and depth because the quarter turn exchanges those axes. There is a lid but
        // no bottom.
        return (Side(width, depth).Around(2) + Side(depth, width).Turned(yaw: 90).Around(2)).At(0, height / 2, 0)
            + Quad(width, depth).Turned(pitch: -90).At(0, height, 0).Of(Pine);

        // The layers are stacked in depth: soot at the back shows through the gaps between boards,
        // and the frame and brace lie in front. The brace is cut and turned to the diagonal: a
        // 0.72 by 0.56 side leaves 0.6 by 0.44, so it is about 0.744 long at about 36 degrees. The
        // last step moves the finished side out to the face of the crate.
        Shape Side(float across, float through) => Join(
            Many(3, i =>
                Quad(across - 0.1f, height / 3 - 0.012f).At(0, (i - 1) * height / 3, -0.02f)
                    .Of(Pine, across: true).Shaded(_ => 0.6f + 0.25f * Odd(i))),
            Quad(across - 0.1f, height).At(0, 0, -0.024f).Of(Soot),
            Frame(across - 0.13f, height - 0.13f, (0, -0.02f), (0, 0), (0.065f, 0)).Of(Pine),
            Quad(new Vector2(across - 0.12f, height - 0.12f).Length(), 0.06f).Of(Pine, across: true)
                .Turned(roll: MathF.Atan2(height - 0.12f, across - 0.12f) * Scalar.RadiansToDegrees)
                .At(0, 0, -0.004f)).At(0, 0, through / 2);
    }

    private static Shape CaskRack()
    {
        // The cask lies from z = -0.29 to 0.25, and its sunken head is at 0.22, where the tap
        // begins.
        var cask = Barrel(0.3f, 0.54f).Outwards().At(0, 0, -0.29f)
            + Tube([new(0, -0.1f, 0.22f), new(0, -0.1f, 0.29f), new(0, -0.16f, 0.3f)], 0.014f, 4).Of(Brass);
        // The lower casks are 0.62 apart, and the upper one is about 0.6 from each, twice the
        // radius, so it rests in the groove between them. It is rolled before being placed, which
        // turns it about its own axis and sets its tap askew.
        return Join(
            cask.At(0.31f, 0.46f, 0).Mirrored(),
            cask.Turned(roll: 20).At(0, 0.97f, 0),
            Join(
                Block(1.4f, 0.1f, 0.08f).At(0, 0.1f, 0.17f).Around(2),
                Block(0.1f, 0.1f, 0.54f).At(0.55f, 0, 0).Mirrored())
                .Of(Pine, across: true));
    }

    /// <summary>
    /// Slot i is column i % 6 and row i / 6 by whole division, so slot 13 is column 1 of row 2. The
    /// row step of 0.268 follows Rack's shelf step of (1.5 - 0.15) / 5 = 0.27. Slots whose Odd
    /// value is under 0.4 stay empty.
    /// </summary>
    private static Shape WineRack() => Join(
        Rack(1.2f, 1.5f, 0.34f, 6),
        Quad(1.2f, 1.5f).At(0, 0.75f, -0.16f).Of(Soot),
        Many(30, i => Odd(i, 4) < 0.4f
            ? Shape.Empty
            : (Bottle(0.38f).Of(BottleGlass) + Lathe(4, (0.023f, 0.33f), (0.023f, 0.385f), (0, 0.385f)).Of(RedPaint))
                .Outwards().At(-0.45f + i % 6 * 0.18f, 0.175f + i / 6 * 0.268f, -0.13f)));

    /// <summary>
    /// With five shelves in 1.75, Rack steps by 0.4 and its boards have their tops at 0.12, 0.52,
    /// 0.92 and so on, which are the heights used here for the sacking and the preserves.
    /// </summary>
    private static Shape Shelves() => Join(
        Rack(1.4f, 1.75f, 0.38f, 5),
        Many(3, i => Preserves(1.3f, i * 10).At(0, 0.52f + i * 0.4f, 0.06f)),
        Block(0.5f, 0.24f, 0.3f).At(-0.3f, 0.12f, 0).Of(Sacking));

    /// <summary>
    /// Needs at least two shelves, because the step divides by shelves - 1. The lowest board starts
    /// at 0.09 and the highest at 0.06 below the top of the posts.
    /// </summary>
    private static Shape Rack(float width, float height, float depth, int shelves) =>
        Block(0.05f, height, 0.05f).AtCorners(width / 2, depth / 2 - 0.02f).Of(OldOak)
        + Block(width, 0.03f, depth).At(0, 0.09f, 0)
            .Repeated(shelves, new(0, (height - 0.15f) / (shelves - 1), 0)).Of(OldOak, across: true);

    /// <summary>
    /// Only the heights scale with the argument; the girth stays the same. The warp shifts points
    /// sideways by up to a tenth of their distance from the axis, and it uses the sack's own
    /// coordinates, before any turning or placing.
    /// </summary>
    private static Shape Sack(float height) => Lathe(
            10, (0.1f, 0), (0.24f, 0.05f), (0.255f, height * 0.3f), (0.22f, height * 0.6f), (0.13f, height * 0.78f),
            (0.04f, height * 0.86f), (0.1f, height), (0, height * 0.93f))
        .Warped(p => p + p.Flat * 0.1f * MathF.Sin(p.X * 23 + p.Y * 9 + p.Z * 17), 75)
        .Of(Sacking);

    /// <summary>
    /// The bench top ends at 0.6 + 0.07 = 0.67, where the vice and candles stand, and the lower
    /// shelf at 0.19, where the preserves stand.
    /// </summary>
    private static Shape Workbench() => Join(
        (Block(1.5f, 0.07f, 0.55f, 0.012f).At(0, 0.6f, 0) + Block(1.3f, 0.03f, 0.42f).At(0, 0.16f, 0))
            .Of(OldOak, across: true),
        Block(0.08f, 0.6f, 0.08f).AtCorners(0.64f, 0.2f).Of(OldOak),
        Join(
            Block(0.1f, 0.06f, 0.2f),
            Block(0.16f, 0.14f, 0.04f).At(0, 0.03f, 0.05f).Around(2),
            Rod(new(-0.08f, -0.05f, 0.12f), new(0.08f, 0.1f, 0.12f), 0.008f, 4))
            .At(-0.52f, 0.67f, 0.14f).Of(Iron),
        (Cylinder(0.022f, 0.16f, 6).At(0.45f, 0.67f, 0.05f) + Cylinder(0.026f, 0.11f, 6).At(0.36f, 0.67f, 0.12f))
            .Of(Linen),
        SpareFace().Turned(pitch: -25, yaw: 15).At(-0.05f, 0.78f, 0),
        Preserves(0.8f, 40).At(0.1f, 0.19f, 0.08f));

    // Somebody has been mending one of the porter's faces.
    private static Shape SpareFace() => Join(
        Sphere(0.1f, 10).Scaled(0.85f, 1.2f, 0.6f).Of(China),
        Disc(0.017f, 6).Turned(yaw: 18).At(0.032f, 0.02f, 0.056f).Mirrored().Of(Soot),
        Quad(0.04f, 0.005f).At(0, -0.05f, 0.055f).Of(Soot));

    /// <summary>
    /// The first ring has no radius and the second lies at the same height, which closes the torso
    /// underneath. The skirt's wires pass through radius 0.28 at 0.55 and 0.3 at 0.3, exactly where
    /// the two hoops are, and all are flattened together afterwards so that they still meet.
    /// </summary>
    private static Shape Dummy() => Join(
        Loft(
            10,
            (new(0, 0.72f, 0), 0, 0), (new(0, 0.72f, 0), 0.21f, 0.16f), (new(0, 0.86f, 0), 0.19f, 0.14f),
            (new(0, 1.02f, 0), 0.12f, 0.095f), (new(0, 1.2f, 0.02f), 0.18f, 0.14f), (new(0, 1.33f, 0), 0.21f, 0.09f),
            (new(0, 1.4f, 0), 0.05f, 0.05f), (new(0, 1.48f, 0), 0.045f, 0.045f)).Of(Linen),
        Lathe(6, (0.05f, 1.48f), (0.015f, 1.5f), (0.03f, 1.55f), (0, 1.58f)).Of(Ebony),
        Join(
            Rod(new(0, 0.2f, 0), new(0, 0.72f, 0), 0.02f),
            Tube([new(0, 0.28f, 0), new(0, 0.17f, 0.17f), new(0, 0, 0.26f)], 0.018f, 4).Around(3))
            .Of(Ebony),
        (Tube([new(0.2f, 0.76f, 0), new(0.28f, 0.55f, 0), new(0.3f, 0.3f, 0)], 0.005f, 3).Around(8)
            + Torus(0.28f, 0.006f, 8, 3).At(0, 0.55f, 0)
            + Torus(0.3f, 0.006f, 8, 3).At(0, 0.3f, 0)).Scaled(1, 1, 0.8f).Of(Iron));

    private static Shape Flame() => Lathe(5, (0, 0), (0.012f, 0.018f), (0, 0.065f)).Shining(0xFFD080);

    /// <summary>
    /// The backward pitch carries the top of the 2.2 rails about 0.09 towards the wall, so with its
    /// foot at 0.12 the ladder just clears it. The fourth rung is turned to hang loose.
    /// </summary>
    private static Shape Ladder() =>
        (Block(0.045f, 2.2f, 0.045f).At(0.21f, 0, 0).Mirrored().Of(Pine)
            + Many(7, i => Box(0.46f, 0.035f, 0.03f).Turned(roll: i == 3 ? 22 : 0).At(0, 0.28f + i * 0.28f, 0.01f))
                .Of(OldOak, across: true))
        .Turned(pitch: -2.4f, roll: 3).At(0.2f, 0, 0.12f);

    /// <summary>
    /// The hook reaches back to -0.09, so the final 0.09 offset brings its end to the wall.
    /// </summary>
    private static Shape Lantern() => Join(
        Lathe(8, (0, 1.44f), (0.065f, 1.44f), (0.065f, 1.49f), (0.04f, 1.51f)),
        Lathe(8, (0.06f, 1.67f), (0.025f, 1.73f), (0, 1.76f)),
        Tube([new(0.06f, 1.48f, 0), new(0.085f, 1.55f, 0), new(0.075f, 1.72f, 0), new(0, 1.86f, 0)], 0.005f, 3)
            .Mirrored(),
        Rod(new(0, 1.86f, 0.02f), new(0, 1.84f, -0.09f), 0.008f, 4)).At(0, 0, 0.09f).Of(BlackIron);

    /// <summary>
    /// The saw's outline goes down the plain edge and back up the toothed one, in that order. Odd
    /// points are set 0.018 further out to make the teeth: i = 1 gives (-0.032, -0.56). The coils
    /// are turned outwards before being stretched, so that the stretch lengthens the loop and not
    /// its thickness.
    /// </summary>
    private static Shape Tools() => Join(
        Board(1.3f, 0.1f, OldOak).At(0, 1.7f, 0.012f),
        Rod(new(0.4f, 1.75f, 0.05f), new(0.42f, 1.05f, 0.05f), 0.018f, 5).Of(Pine),
        Extrude(
            0.025f, (0.04f, -0.04f), (0.04f, 0.05f), (-0.08f, 0.045f), (-0.19f, 0.1f), (-0.21f, 0), (-0.18f, -0.1f),
            (-0.08f, -0.04f)).At(0.4f, 1.68f, 0.04f).Of(Steel),
        Extrude(
            0.005f,
            [
                (0.07f, 0),
                (0.05f, -0.6f),
                .. Enumerable.Range(0, 16).Select(i => (-0.01f - i * 0.004f - i % 2 * 0.018f, -0.6f + i * 0.04f)),
            ]).At(-0.05f, 1.58f, 0.045f).Of(Iron),
        Frame(0.07f, 0.08f, (0, 0), (0, 0.025f), (0.03f, 0.025f), (0.03f, 0)).At(-0.05f, 1.64f, 0.035f).Of(Walnut),
        Many(3, i =>
            Torus(0.13f + 0.012f * i, 0.013f, 10, 3).Outwards().Scaled(1, 1.7f, 1).Turned(roll: i * 7 - 7)
                .At(-0.45f, 1.48f - 0.02f * i, 0.04f + 0.018f * i)).Of(Sacking));

    private static Shape Grating() =>
        (Frame(0.8f, 0.42f, (0, 0), (0, 0.07f), (0.07f, 0.07f), (0.07f, 0)).Of(OldOak)
            + Rod(new(-0.3f, -0.21f, 0.045f), new(-0.3f, 0.21f, 0.045f), 0.013f, 4)
                .Repeated(6, new(0.12f, 0, 0)).Of(BlackIron)).At(0, 2, 0);
}
