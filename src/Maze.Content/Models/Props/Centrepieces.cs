/*
 * Models the rug, trapdoor, drain and fire pit that lie on the floor, with chains and hooks
 * hanging above two of them. Flat pieces are built upright, with z as their thickness, and Lying
 * then tips them over so that z becomes height. Hooks are added after that step, because they
 * already use room coordinates and start at Architecture.Height.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>What keeps the middle of a large room from being bare, without standing in anybody's way.</summary>
public static class Centrepieces
{
    /// <summary>
    /// The small lift keeps the rug out of the plane of the floor.
    /// </summary>
    public static Prop Rug { get; } = new("Rug", () => Quad(3, 3).Showing(Swatch.Rug).Lying().At(0, 0.008f, 0));

    /// <summary>
    /// Planks 0.185 wide are set 0.2 apart, and the soot just behind them darkens the gaps.
    /// </summary>
    public static Prop Trapdoor { get; } = new("Trapdoor", () => Join(
        Frame(1, 1, (0, 0), (0, 0.025f), (0.09f, 0.025f), (0.11f, 0)).Of(BlackIron),
        Many(5, i => Plate(0.185f, 1, 0.015f, 0.008f).At(-0.4f + 0.2f * i, 0, 0).Of(OldOak)),
        Plate(0.9f, 0.07f, 0.024f).At(0, 0.3f, 0).Repeated(2, new(0, -0.6f, 0)).Of(Iron),
        Torus(0.07f, 0.011f, 8, 3).Outwards().At(0.33f, 0, 0.03f).Of(Steel),
        Quad(1, 1).At(0, 0, 0.003f).Of(Soot)).Lying() + Hooks(0.9f, 0.9f));

    public static Prop Drain { get; } = new("Drain", () =>
        Grate(0.5f, 0.5f, 6) + Quad(0.5f, 0.5f).Lying().At(0, 0.004f, 0).Of(Soot) + Hooks(-0.8f, 0.9f)
            + Hooks(0.9f, -0.7f));

    /// <summary>
    /// The embers match the grate's size and lie at 0.004, below its bars at 0.01.
    /// </summary>
    public static Prop FirePit { get; } = new(
        "Fire pit",
        () => Grate(1.4f, 0.9f, 12),
        new Lamp(
            () => Quad(1.4f, 0.9f, 6, 4).Shining(0xFF8828, 0x400C04, Vector3.Zero, 0.7f).Lying().At(0, 0.004f, 0),
            new(0, 0.35f, 0), 0xFF6420, intensity: 1.4f, range: 3.2f)
        { Flicker = Flicker.Flame, Halo = 0 });

    private static Shape Lying(this Shape upright) => upright.Turned(pitch: -90);

    // Its bars are flat, so that what is under them shows even to eyes as low as the player's.
    private static Shape Grate(float width, float depth, int bars) => Join(
        Frame(width, depth, (0, 0), (0, 0.018f), (0.07f, 0.018f), (0.09f, 0)),
        Many(bars, i => Quad(0.45f * width / bars, depth).At(((i + 0.5f) / bars - 0.5f) * width, 0, 0.01f)),
        Quad(width, 0.05f).At(0, 0, 0.014f)).Lying().Of(BlackIron);

    /// <summary>
    /// The second chain has two more links, and its hook hangs 0.138 lower to match, so the link
    /// count, the scale and that step must change together.
    /// </summary>
    private static Shape Hooks(float x, float z) => Many(2, i =>
        (Chain(5 + 2 * i).Scaled(1.5f) + Hook().At(0, -0.34f - 0.138f * i, 0)).Turned(yaw: 70 * i).At(0.25f * i, 0, 0))
        .At(x, Architecture.Height, z).Of(Steel);

    /// <summary>
    /// The square root thins the hook slowly at first and to a point at the end: three quarters
    /// along, it has half its starting radius.
    /// </summary>
    private static Shape Hook() => Tube(
        Outlines.Spline(
            2, Vector3.Zero, new(0, -0.16f, 0), new(0.05f, -0.24f, 0), new(0.12f, -0.2f, 0), new(0.12f, -0.1f, 0)),
        along => 0.013f * MathF.Sqrt(1 - along),
        4);
}
