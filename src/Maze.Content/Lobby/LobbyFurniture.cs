/*
 * Models the lobby's own furniture in code. Each prop pairs a name with a function that joins
 * simple shapes in metres, and some add a Lamp with a glowing shape and a light. The private
 * helpers return parts around their own origin, which the props then move, turn and repeat. Many
 * offsets are heights of neighbouring parts written out as numbers, so changing one part's size
 * means checking what rests on it.
 */
using Maze.Content.Models;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Lobby;

/// <summary>What only the lobby has.</summary>
internal static class LobbyFurniture
{
    /// <summary>The height of the gallery's floor.</summary>
    public const float Storey = 2.9f;

    /// <summary>
    /// The top of the marble slab, on which the things on the desk stand.
    /// </summary>
    private const float Counter = 0.95f;
    /// <summary>
    /// Each step rises 2.9 / 15 = 0.193 m, so the last one ends level with the gallery's floor.
    /// </summary>
    private const int Steps = 15;
    private const float Tread = 0.27f;

    /// <summary>
    /// The four panels sit midway between the five legs: both repeat every 0.78 m, from -1.17 and
    /// from -1.56. The lamp's stand, shade and light share x = -1.25 and have to move together.
    /// </summary>
    public static Prop Desk { get; } = new(
        "Reception desk",
        () => Join(
            Block(3.2f, Counter - 0.05f, 0.6f).Of(Mahogany),
            Block(3.3f, 0.14f, 0.7f, 0.025f).Of(Ebony, across: true),
            Block(3.4f, 0.05f, 0.8f, 0.018f).At(0, Counter - 0.05f, 0).Of(Marble),
            (Panel(0.6f, 0.58f, Walnut)
                + Frame(0.2f, 0.2f, (0, 0.015f), (0.008f, 0.025f), (0.016f, 0.015f)).Turned(roll: 45).Of(Brass))
                .At(-1.17f, 0.52f, 0.3f).Repeated(4, new(0.78f, 0, 0)),
            TurnedLeg(0.76f, 0.05f).At(-1.56f, 0.14f, 0.32f).Repeated(5, new(0.78f, 0, 0)).Of(Mahogany),
            Handle(3, 0.018f).At(0, 0.2f, 0.4f).Of(Brass),
            Lathe(10, (0.07f, 0), (0.06f, 0.015f), (0.055f, 0.045f), (0.008f, 0.075f), (0.014f, 0.1f), (0, 0.1f))
                .At(-0.5f, Counter, 0.22f).Of(Brass),
            Ledger().Turned(yaw: 12).At(0.1f, Counter, 0.1f),
            Telephone().At(1.15f, Counter, 0.1f),
            GuestFurniture.LampStand().At(-1.25f, Counter, 0.1f)),
        new Lamp(
            () => GuestFurniture.LampShade().At(-1.25f, Counter, 0.1f), new(-1.25f, 1.36f, 0.1f), 0xFFB468,
            intensity: 1.7f, range: 5));

    /// <summary>Pigeonholes, with the keys of the guests who never came back.</summary>
    public static Prop KeyRack { get; } = new("Key rack", () => Join(
        Block(2.9f, 1, 0.3f).At(0, 0, 0.15f).Of(Mahogany),
        Quad(2.8f, 1.2f).At(0, 1.6f, 0.045f).Of(Ebony),
        Block(0.025f, 1.2f, 0.2f).At(-1.4f, 1, 0.12f).Repeated(13, new(2.8f / 12, 0, 0)).Of(Walnut),
        Block(2.8f, 0.025f, 0.21f).At(0, 1, 0.12f).Repeated(6, new(0, 0.235f, 0)).Of(Walnut, across: true),
        Many(60, i => Pigeonhole(i).At(-1.283f + i % 12 * 2.8f / 12, 1.025f + i / 12 * 0.235f, 0.19f)),
        Block(3.05f, 0.34f, 0.28f, 0.025f).At(0, 2.19f, 0.14f).Of(Ebony, across: true),
        Frame(2.8f, 0.22f, (0, 0), (0.008f, 0.012f), (0.018f, 0)).At(0, 2.36f, 0.28f).Of(Brass)));

    /// <summary>Hangs 2.6 m from its origin.</summary>
    public static Prop Chandelier { get; } = new(
        "Chandelier",
        () => Join(
            Chain(15).Scaled(2.2f).Of(Brass),
            Lathe(
                10, (0, -2.62f), (0.05f, -2.54f), (0.02f, -2.48f), (0.14f, -2.36f), (0.05f, -2.2f), (0.03f, -2),
                (0.09f, -1.88f), (0.025f, -1.7f), (0.12f, -1.58f), (0, -1.5f)).Of(Brass),
            Tiers(Arm),
            Many(12, i =>
                Curl(0.004f, new(0.1f, -1.6f, 0), new(0.25f, -2, 0), new(0.5f, -2.25f, 0), new(0.78f, -2.3f, 0))
                    .Turned(yaw: i * 30)).Of(China)),
        new Lamp(
            () => Tiers(reach => Lathe(5, (0, 0), (0.02f, 0.03f), (0, 0.1f)).At(reach, 0.22f, 0)).Shining(0xFFDC98),
            new(0, -2.3f, 0), 0xFFC488, intensity: 4.5f, range: 9)
        {
            // One light at the height of the lower tier serves all 18 flames.
            Flicker = Flicker.Flame,
            Halo = 1.2f,
        });

    /// <summary>Ten metres of balcony along a wall, on two columns.</summary>
    public static Prop Gallery { get; } = new("Gallery", () => Join(
        Block(10, 0.2f, 1.3f).At(0, Storey - 0.2f, 0.65f).Of(Walnut, across: true),
        Block(10, 0.07f, 0.14f, 0.025f).At(0, Storey - 0.05f, 1.3f).Of(Mahogany, across: true),
        Block(0.09f, 0.09f, 0.06f).At(-4.85f, Storey - 0.15f, 1.32f).Repeated(45, new(0.22f, 0, 0))
            .Of(Brass with { Rgb = 0x7A6030 }),
        Baluster().At(-3.5f, Storey, 1.24f).Repeated(39, new(0.22f, 0, 0)),
        Block(8.6f, 0.06f, 0.1f, 0.02f).At(0.7f, Storey + 0.8f, 1.24f).Of(Mahogany, across: true),
        Column().At(-0.55f, 0, 1.1f).Repeated(2, new(3.9f, 0, 0))));

    /// <summary>Climbs along -z, with its banister on +x.</summary>
    public static Prop Stairs { get; } = new("Stairs", () =>
    {
        // From one step to the next. The blocks reach down to the floor, which closes the side.
        // Side panel i straddles blocks 2i + 4 and 2i + 5 and ends 0.15 m below the top of the
        // lower one: for i = 0 that block is 0.967 m high and the panel runs from 0.15 to 0.817.
        // The velvet rises 12 mm above each step and the mahogany 5 mm, so the runner stays on
        // top.
        var step = new Vector3(0, Storey / Steps, -Tread);
        return Join(
            Many(Steps, i => Block(1.3f, step.Y * (i + 1), Tread).At(0, 0, -Tread * i).Of(Ebony)),
            Many(5, i =>
                Panel(0.46f, step.Y * (2 * i + 5) - 0.3f, Mahogany).Turned(yaw: 90)
                    .At(0.652f, step.Y * (i + 2.5f), -Tread * (2 * i + 4.5f))),
            Block(1.36f, 0.035f, Tread + 0.04f).At(0, step.Y - 0.03f, 0.02f).Of(Mahogany, across: true)
                .Repeated(Steps, step),
            Block(0.85f, step.Y + 0.012f, Tread + 0.05f).At(0, 0, 0.025f).Of(Velvet).Repeated(Steps, step),
            Baluster().At(0.6f, step.Y, 0).Repeated(Steps, step),
            Rod(new(0.6f, step.Y + 0.8f, 0), new Vector3(0.6f, step.Y + 0.8f, 0) + step * (Steps - 0.5f), 0.042f)
                .Of(Mahogany),
            (Block(0.17f, 1.05f, 0.17f, 0.02f) + Sphere(0.085f, 10).At(0, 1.12f, 0)).At(0.6f, 0, 0.12f).Of(Mahogany));
    });

    /// <summary>
    /// Stands 0.82 m high. The rails of the gallery and the stairs are set 0.8 m above its foot to
    /// hide its top, so a new height must be carried to both.
    /// </summary>
    private static Shape Baluster() =>
        Lathe(5, (0.03f, 0), (0.016f, 0.1f), (0.042f, 0.24f), (0.014f, 0.62f), (0.028f, 0.82f)).Of(Walnut);

    /// <summary>
    /// Ends at 2.7 m, the underside of the gallery's slab.
    /// </summary>
    private static Shape Column() => Join(
        Block(0.46f, 0.2f, 0.46f, 0.02f).Of(Ebony),
        Lathe(14, (0.17f, 0.2f), (0.17f, 1.1f), (0.14f, 2.5f)).Of(Marble with { Rgb = 0x4A5E52 }),
        Lathe(14, (0.22f, 0.2f), (0.21f, 0.26f), (0.17f, 0.3f)).Of(Brass),
        Lathe(14, (0.14f, 2.4f), (0.17f, 2.43f), (0.15f, 2.47f), (0.18f, 2.6f), (0.26f, 2.7f)).Of(Brass));

    /// <summary>
    /// Places both the arms and the flames, which keeps each flame over its candle. The lower arms
    /// stand at multiples of 30 degrees; the 15 degree turn puts the upper six between them.
    /// </summary>
    private static Shape Tiers(Func<float, Shape> arm) =>
        arm(0.8f).Around(12).At(0, -2.3f, 0) + arm(0.45f).Around(6).Turned(yaw: 15).At(0, -1.92f, 0);

    /// <summary>
    /// Only the distances outwards scale with the reach, not the heights. The candle's top is
    /// therefore at 0.06 + 0.16 = 0.22 on either tier, where the Chandelier puts its flames.
    /// </summary>
    private static Shape Arm(float reach) => Join(
        Curl(
            0.013f, new(0.03f, 0, 0), new(reach * 0.3f, 0.05f, 0), new(reach * 0.65f, -0.15f, 0),
            new(reach * 0.95f, -0.1f, 0), new(reach, 0.04f, 0)).Of(Brass),
        Lathe(6, (0.01f, 0.02f), (0.06f, 0.06f), (0, 0.06f)).At(reach, 0, 0).Of(Brass),
        Cylinder(0.016f, 0.16f, 5).At(reach, 0.06f, 0).Of(Linen),
        Lathe(4, (0, -0.3f), (0.022f, -0.25f), (0, -0.14f)).At(reach * 0.8f, 0, 0).Of(China));

    /// <summary>
    /// The key rack numbers its holes along rows of 12, so 13 is the second hole of the second row.
    /// The arms are tried in order: below 0.55 gives a key, from there to 0.68 a leaning sheet, and
    /// the rest stay empty. The number decides it, not a running random state.
    /// </summary>
    private static Shape Pigeonhole(int number) => Odd(number, 5) switch
    {
        < 0.55f => (Torus(0.018f, 0.005f, 5, 3).Outwards().At(0, 0.17f, 0) + Quad(0.009f, 0.075f).At(0, 0.115f, 0)
            + Quad(0.022f, 0.02f).At(0.012f, 0.09f, 0)
            + Disc(0.02f, 4).Scaled(1, 1.8f, 1).At(-0.03f, 0.12f, 0)).Of(Brass with { Rgb = 0xE0B858 }),
        < 0.68f => Box(0.17f, 0.006f, 0.16f).Turned(roll: 20 + 30 * Odd(number)).At(0, 0.06f, -0.02f).Of(Linen),
        _ => Shape.Empty,
    };

    /// <summary>
    /// The page is laid flat before it is rolled, or the roll would only spin it in its own plane.
    /// Pitching the book by 14 degrees lowers one edge by 0.18 * sin 14 = 0.044 m, hence the lift
    /// of 0.045.
    /// </summary>
    private static Shape Ledger() => (Block(0.56f, 0.015f, 0.36f).Of(Velvet)
        + Quad(0.26f, 0.33f).Showing(Swatch.Notice).Turned(pitch: -90).Turned(roll: -5)
            .At(0.132f, 0.035f, 0).Mirrored()).Turned(pitch: 14).At(0, 0.045f, 0);

    /// <summary>
    /// The receiver dangles to 0.48 m below the foot, at z = 0.33. On the desk that comes to z =
    /// 0.43, just past the slab's edge at 0.4, so this needs a high top and a place near its edge.
    /// </summary>
    private static Shape Telephone() => Join(
        Lathe(8, (0.07f, 0), (0.06f, 0.025f), (0.014f, 0.045f), (0.014f, 0.28f), (0, 0.3f)),
        Lathe(8, (0.012f, -0.02f), (0.015f, 0.02f), (0.04f, 0.06f), (0, 0.04f)).Outwards().At(0, 0.29f, 0),
        Curl(0.004f, Vector3.Zero, new(0.08f, 0.01f, 0.2f), new(0.1f, -0.04f, 0.32f), new(0.1f, -0.35f, 0.33f)),
        Lathe(7, (0, -0.48f), (0.035f, -0.48f), (0.016f, -0.44f), (0.016f, -0.35f)).At(0.1f, 0, 0.33f)).Of(Ebony);
}
