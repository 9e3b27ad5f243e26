/*
 * Models the furniture of the guest floors, standing on y = 0 with its front towards positive z.
 * Each prop is built by a callback that stacks simple shapes, so many heights are the sum of what
 * lies below and must be changed together. Private methods make the irregular parts, such as
 * fronds, flowers and the curve of the sofa's back. LampStand and LampShade are separate because
 * the stand belongs to a prop's body and the shade to its Lamp, and both must be placed at the
 * same offset. All must be initialised after the props it lists.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>What stands about on the guest floors.</summary>
public static class GuestFurniture
{
    public static Prop Wardrobe { get; } = new("Wardrobe", () =>
    {
        // One door serves for both leaves. It is centred on its origin with the knob near its left
        // edge.
        var door = Box(0.5f, 1.5f, 0.025f).Of(Mahogany)
            + (Panel(0.4f, 0.9f, Mahogany).At(0, 0.24f, 0) + Panel(0.4f, 0.42f, Mahogany).At(0, -0.48f, 0))
                .At(0, 0, 0.013f)
            + Knob().At(-0.21f, -0.15f, 0.012f).Of(Brass);
        // The left leaf is flipped, then moved by half its width so that its hinge lies on the
        // origin before the turn; its free edge swings about 0.11 into the room. The soot, just in
        // front of the carcass at 0.152, is the darkness seen through the gap.
        return Join(
            Block(1.12f, 1.7f, 0.42f).At(0, 0.1f, -0.06f).Of(Mahogany),
            Quad(0.98f, 1.48f).At(0, 1, 0.152f).Of(Soot),
            door.At(0.255f, 1, 0.165f),
            door.Scaled(-1, 1, 1).At(0.25f, 0, 0).Turned(yaw: -13).At(-0.505f, 1, 0.165f),
            (Block(1.2f, 0.13f, 0.48f, 0.02f).At(0, 0.07f, 0) + Block(1.24f, 0.09f, 0.5f, 0.03f).At(0, 1.78f, 0))
                .At(0, 0, -0.05f).Of(Mahogany, across: true),
            Pediment(1.16f, 0.22f).At(0, 1.87f, 0.12f).Of(Mahogany, across: true),
            Lathe(6, (0.035f, 0), (0.06f, 0.04f), (0.04f, 0.08f)).AtCorners(0.52f, 0.17f).At(0, 0, -0.05f).Of(Ebony));
    });

    /// <summary>
    /// The pendulum is drawn downwards from its pivot at the origin, so that it tilts about that
    /// point before being raised to 1.3. The case has no hollow: a dark panel just in front of it
    /// stands for one.
    /// </summary>
    public static Prop Clock { get; } = new("Longcase clock", () => Join(
        Join(
            Block(0.5f, 0.42f, 0.32f, 0.02f), Block(0.36f, 1, 0.24f).At(0, 0.42f, 0),
            Block(0.5f, 0.5f, 0.3f).At(0, 1.42f, 0))
            .Of(Walnut),
        Block(0.56f, 0.06f, 0.36f, 0.02f).At(0, 1.38f, 0).Repeated(2, new(0, 0.52f, 0)).Of(Walnut, across: true),
        Pediment(0.56f, 0.2f).At(0, 1.96f, 0.12f).Of(Walnut, across: true),
        Panel(0.38f, 0.3f, Walnut).At(0, 0.21f, 0.16f),
        Dial(0.165f, Swatch.ClockFace, Brass).At(0, 1.67f, 0.14f),
        Quad(0.22f, 0.78f).At(0, 0.92f, 0.122f).Of(Soot),
        Frame(0.22f, 0.78f, (0, 0), (0.008f, 0.02f), (0.025f, 0)).At(0, 0.92f, 0.12f).Of(Brass),
        (Quad(0.012f, 0.58f).At(0, -0.29f, 0) + Lathe(10, (0.065f, 0), (0, 0.02f)).Outwards().At(0, -0.6f, 0))
            .Turned(roll: 3).At(0, 1.3f, 0.126f).Of(Brass),
        TurnedLeg(0.46f, 0.02f).At(0.235f, 1.44f, 0.16f).Mirrored().Of(Brass)));

    /// <summary>
    /// The load is stacked by sums: the deck ends at 0.21, the first case at 0.51 and the second at
    /// 0.7, where the round box stands.
    /// </summary>
    public static Prop LuggageCart { get; } = new("Luggage cart", () => Join(
        Block(1.15f, 0.06f, 0.54f, 0.02f).At(0, 0.15f, 0).Of(Velvet),
        Cylinder(0.07f, 0.04f, 8).Outwards().At(0, 0.07f, -0.02f).AtCorners(0.46f, 0.21f).Of(BlackIron),
        Join(
            CartHoop().Around(2),
            Rod(new(0.54f, 0.75f, -0.23f), new(0.54f, 0.75f, 0.23f), 0.012f, 4).Mirrored(),
            Sphere(0.04f, 6).At(0, 1.63f, 0)).Of(Brass),
        Suitcase(0.85f, 0.3f, 0.42f, Hide).At(0, 0.21f, 0),
        Suitcase(0.6f, 0.19f, 0.36f, Hide with { Rgb = 0x3A4A40 }).Turned(yaw: 10).At(0.08f, 0.51f, 0),
        Cylinder(0.15f, 0.17f, 10).At(0.02f, 0.7f, 0).Of(Linen)));

    /// <summary>
    /// The marble ends at 0.66 + 0.035 = 0.695, which is the height of all that stands on it, the
    /// lit shade included.
    /// </summary>
    public static Prop ConsoleTable { get; } = new(
        "Console table",
        () => Join(
            Block(1.2f, 0.035f, 0.44f, 0.012f).At(0, 0.66f, 0).Of(Marble),
            Block(1.1f, 0.12f, 0.37f).At(0, 0.54f, 0).Of(Walnut, across: true),
            TurnedLeg(0.54f, 0.036f).AtCorners(0.5f, 0.14f).Of(Walnut),
            Knob(0.016f).At(0.25f, 0.6f, 0.185f).Mirrored().Of(Brass),
            LampStand().At(0.32f, 0.695f, 0),
            DeadFlowers().At(-0.3f, 0.695f, 0)),
        new Lamp(
            () => LampShade().At(0.32f, 0.695f, 0), new(0.32f, 1.1f, 0.06f), 0xFFB068, intensity: 0.9f, range: 2.6f));

    /// <summary>
    /// The upholstered back and the wooden rail both take their top edge from SofaBack, at matching
    /// places: point i of the rail is at u = i / 12. The back ends at z = -0.22 between tufts and
    /// the rail runs at -0.225, so it caps the edge.
    /// </summary>
    public static Prop Sofa { get; } = new("Sofa", () => Join(
        Join(
            Block(1.36f, 0.17f, 0.52f, 0.03f).At(0, 0.12f, 0),
            Block(0.58f, 0.12f, 0.46f, 0.045f).At(0.295f, 0.28f, 0.05f).Mirrored(),
            Surface(16, 6, (u, v) =>
                new Vector3(0.66f - 1.32f * u, 0.36f + v * SofaBack(u), -0.12f - 0.1f * v * v - Tuft(u * 16, v * 6))),
            Lathe(8, (0, 0), (0.09f, 0), (0.1f, 0.5f), (0, 0.53f)).Outwards().At(0.68f, 0.52f, -0.26f).Mirrored(),
            Block(0.12f, 0.25f, 0.48f).At(0.65f, 0.25f, 0).Mirrored()).Of(Velvet with { Rgb = 0x6A5638 }),
        Tube(
            [
                .. Enumerable.Range(0, 13)
                .Select(i => new Vector3(0.66f - 0.11f * i, 0.36f + SofaBack(i / 12f), -0.225f)),
            ],
            0.03f, 4).Of(Mahogany),
        Block(1.32f, 0.55f, 0.03f).At(0, 0.2f, -0.25f).Of(Mahogany),
        TurnedLeg(0.13f, 0.04f).AtCorners(0.6f, 0.2f).Of(Mahogany)));

    /// <summary>Probably a statue.</summary>
    public static Prop SheetedFigure { get; } = new("Sheeted figure", () => Loft(
            28,
            (new(0, 0, 0), 0.36f, 0.26f), (new(0, 0.1f, 0), 0.3f, 0.22f), (new(0, 0.7f, 0), 0.27f, 0.19f),
            (new(0, 1.15f, 0), 0.25f, 0.15f),
            (new(0, 1.29f, 0.01f), 0.21f, 0.125f),
            (new(0.01f, 1.38f, 0.03f), 0.115f, 0.11f),
            (new(0.03f, 1.52f, 0.06f), 0.1f, 0.11f),
            (new(0.04f, 1.6f, 0.06f), 0.065f, 0.075f), (new(0.045f, 1.625f, 0.06f), 0, 0))
        .Warped(p => p + p.Flat.Normalized * Fold(p) * 0.035f, 100)
        .Of(Linen)
        .Shaded(p => 0.85f + 0.25f * Fold(p)));

    /// <summary>
    /// The first three cases are stacked at 0, 0.48 and 0.72. The last stands on end, so it is
    /// raised by half its length, 0.31, and its yaw is a separate turn so that it follows the roll.
    /// </summary>
    public static Prop Trunks { get; } = new("Trunks", () => Join(
        Suitcase(0.95f, 0.48f, 0.5f, Hide with { Rgb = 0x2E3C4A }).At(0.2f, 0, 0),
        Suitcase(0.7f, 0.24f, 0.4f, Hide).Turned(yaw: -8).At(0.22f, 0.48f, 0),
        Suitcase(0.5f, 0.16f, 0.32f, Hide with { Rgb = 0x6A2A22 }).Turned(yaw: 14).At(0.17f, 0.72f, 0),
        Suitcase(0.62f, 0.2f, 0.42f, Hide with { Rgb = 0x9A7E52 }).Turned(roll: 90).Turned(yaw: -6)
            .At(-0.4f, 0.31f, 0)));

    /// <summary>
    /// Turning each frond by 137 degrees, close to the golden angle, spreads the nine without any
    /// two lining up. Flattening then halves their reach from front to back.
    /// </summary>
    public static Prop DeadPalm { get; } = new("Dead palm", () => Join(
        Block(0.34f, 0.3f, 0.34f, 0.02f).Of(Marble),
        Lathe(
            10, (0.13f, 0.3f), (0.06f, 0.37f), (0.2f, 0.5f), (0.19f, 0.64f), (0.24f, 0.7f), (0.18f, 0.69f), (0, 0.66f))
            .Of(Brass),
        Many(9, i => Frond(0.45f + 0.65f * Odd(i), 0.36f + 0.2f * Odd(i, 1)).Turned(yaw: i * 137))
            .Scaled(1, 1, 0.5f).At(0, 0.66f, 0)
            .Of(Sacking with { Rgb = 0x5A5434 })));

    /// <summary>
    /// The books stand on the shelf tops at 0.58, 0.96 and 1.34. The middle row is flipped so that
    /// it fills from the right and leaves room for the jar.
    /// </summary>
    public static Prop Bookcase { get; } = new("Bookcase", () => Join(
        Block(0.04f, 1.7f, 0.3f).At(0.53f, 0, 0).Mirrored().Of(Walnut),
        Quad(1.04f, 1.7f).At(0, 0.85f, -0.13f).Of(Ebony),
        Block(1.04f, 0.03f, 0.28f).At(0, 0.55f, 0).Repeated(3, new(0, 0.38f, 0)).Of(Walnut, across: true),
        (Block(1.04f, 0.55f, 0.28f) + Block(1.2f, 0.09f, 0.38f, 0.03f).At(0, 1.7f, 0.01f)).Of(Walnut, across: true),
        Panel(0.44f, 0.42f, Walnut).At(0.25f, 0.3f, 0.14f).Mirrored(),
        Books(11, 1).At(-0.47f, 0.58f, -0.06f),
        Books(6, 5).Scaled(-1, 1, 1).At(0.47f, 0.96f, -0.06f),
        Books(9, 9).At(-0.47f, 1.34f, -0.06f),
        Jar(0.08f, 0.22f, China).At(-0.28f, 0.96f, 0.03f)));

    /// <summary>
    /// This must stay below the props, because static initialisers run in written order and earlier
    /// ones would still be null.
    /// </summary>
    public static IReadOnlyList<Prop> All { get; } =
        [Wardrobe, Clock, LuggageCart, ConsoleTable, Sofa, SheetedFigure, Trunks, DeadPalm, Bookcase];

    internal static Shape LampStand() =>
        Lathe(8, (0.08f, 0), (0.025f, 0.04f), (0.06f, 0.13f), (0.014f, 0.22f), (0.012f, 0.34f)).Of(Brass);

    /// <summary>
    /// The colour is brightest at height 0.37 and darkens both ways, almost fully at the top: 0.14
    /// * 7 = 0.98. Heights are the shade's own, because it is painted before the caller moves it.
    /// </summary>
    internal static Shape LampShade() => Lathe(10, (0.18f, 0.29f), (0.17f, 0.32f), (0.11f, 0.41f), (0.08f, 0.51f))
        .TwoSided()
        .Painted(c => Color.Lerp(Color.Hex(0xD08C44), Color.Hex(0x6A3014), MathF.Abs(c.Position.Y - 0.37f) * 7));

    // Two scrolls that don't meet, with a finial between them.
    private static Shape Pediment(float width, float height) =>
        Extrude(
            0.05f, (0, 0), (1, 0), (1, 0.2f), (0.7f, 0.35f), (0.45f, 0.85f), (0.25f, 1), (0.15f, 0.8f), (0.22f, 0.5f),
            (0, 0.3f))
            .Scaled(width / 2, height, 1).Mirrored()
        + Lathe(5, (0.012f, 0), (0.03f, height * 0.7f), (0, height * 1.2f)).At(0, 0, 0.025f);

    private static Shape CartHoop()
    {
        // Squaring x bends the arc in depth: its ends are at z = 0.23, in line with the posts, and
        // its middle at 0, so that the two hoops cross at 1.58 beneath the ball.
        var crown =
            Outlines.Arc(1, 0, 180, 10).Select(p => new Vector3(p.X * 0.54f, 1.2f + p.Y * 0.38f, 0.23f * p.X * p.X));
        return Tube([new(0.54f, 0.14f, 0.23f), .. crown, new(-0.54f, 0.14f, 0.23f)], 0.018f, 5);
    }

    private static Shape DeadFlowers() =>
        Lathe(8, (0.045f, 0), (0.09f, 0.13f), (0.035f, 0.24f), (0.055f, 0.29f)).Of(China with { Rgb = 0x7C94A8 })
        + Many(5, i =>
        {
            var head = new Vector3(0.15f + 0.04f * Odd(i), 0.36f + 0.14f * Odd(i, 1), 0);
            // The stem starts inside the vase's neck, rises above the head and bends down to it,
            // so the flower droops.
            var stem = Tube(
                [
                    new(0, 0.25f, 0),
                    head with { X = 0.05f, Y = head.Y + 0.06f },
                    head + new Vector3(-0.03f, 0.07f, 0),
                    head,
                ],
                0.004f, 3);
            return (stem.Of(OldOak) + Lathe(4, (0, -0.04f), (0.028f, -0.025f), (0, 0.01f)).At(head).Of(Velvet))
                .Turned(yaw: i * 75);
        });

    private static Shape Frond(float height, float reach)
    {
        // The leaves read this curve up to index 6, so it must have at least seven points.
        var rib = Outlines.Spline(
            2, Vector3.Zero, new(reach * 0.25f, height * 0.75f, 0), new(reach * 0.65f, height, 0),
            new(reach, height * 0.62f, 0));
        var leaves = Many(8, i =>
        {
            // Each rib segment from the third on carries two leaves, and the stretch before it
            // stays bare. Leaf 5 runs from 0.5 to 0.95 of the way between points 4 and 5, and the
            // missing 0.05 is the gap before the next.
            var (from, to) = (
                Vector3.Lerp(rib[2 + i / 2], rib[3 + i / 2], i % 2 * 0.5f),
                Vector3.Lerp(rib[2 + i / 2], rib[3 + i / 2], i % 2 * 0.5f + 0.45f));
            return Face(from, to, to + new Vector3(0.02f, -0.2f, 0.12f))
                + Face(from, to, to + new Vector3(0.04f, -0.2f, -0.12f));
        });
        return leaves.TwoSided() + Tube(rib, 0.006f, 3);
    }

    private static float SofaBack(float along) => 0.36f + 0.17f * MathF.Pow(MathF.Sin(along * MathF.PI), 2);

    /// <summary>
    /// Dimples fall on even rows, at every fourth column and shifted by two from one such row to
    /// the next. Rounding is needed because u * 16 and v * 6 may miss whole numbers slightly.
    /// </summary>
    private static float Tuft(float column, float row) =>
        Scalar.RoundToInt(row) % 2 == 0 && Scalar.RoundToInt(column + row) % 4 == 0 ? 0.045f : 0;

    // From -1 in a crease to 1 on a ridge; cloth lies smooth on the shoulders and gathers as it falls.
    private static float Fold(Vector3 point)
    {
        var angle = MathF.Atan2(point.X, point.Z);
        // Whole multiples of the angle make the folds meet where Atan2 jumps at the back. The last
        // factor fades them from full at 0.5 to none at 1.5, so at height 1 they have half their
        // depth.
        return MathF.Sin(angle * 9 + 1.5f * MathF.Sin(angle * 2 + point.Y)) * Scalar.InverseLerp(1.5f, 0.5f, point.Y);
    }
}
