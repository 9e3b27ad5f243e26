/*
 * Scatters small pieces over a round patch of floor, one group for each kind of debris. Strewn
 * turns each piece about itself, moves it out by up to 0.55 and swings it round the middle. The
 * square root in that distance keeps pieces from crowding the centre. Positions follow from index
 * and seed alone, so each group has a seed of its own, or two groups would lie in the same spots.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>What nobody has swept up.</summary>
public static class Litter
{
    /// <summary>
    /// The quad has two rows so that it can fold across its middle: only points with y above 0 are
    /// lifted. Warping comes before the pitch, which turns that z into height.
    /// </summary>
    public static Prop Papers { get; } = new("Papers", () =>
        Strewn(5, 1, i =>
            Quad(0.19f, 0.26f, 1, 2).Showing(Swatch.Notice)
                .Warped(p => p with { Z = MathF.Max(p.Y, 0) * 0.25f * Odd(i) }).Turned(pitch: -90))
        + Strewn(7, 2, i => Lump(0.025f + 0.04f * Odd(i), 0.3f).Of(Linen with { Swatch = Swatch.Matt })));

    /// <summary>
    /// The bottle is laid on its side and raised by 0.04, since Strewn places a piece's origin at
    /// floor level.
    /// </summary>
    public static Prop Rubble { get; } = new("Rubble", () => Join(
        Strewn(3, 3, i => Block(0.12f + 0.11f * Odd(i), 0.06f, 0.1f).Of(new Stuff(Swatch.Matt, 0x80584A))),
        Strewn(9, 4, i => Lump(0.02f + 0.04f * Odd(i), 0.6f).Of(new Stuff(Swatch.Matt, 0x787064))),
        Strewn(1, 5, _ => Bottle(0.3f).Outwards().At(0, 0.04f, 0).Of(BottleGlass))));

    public static Prop Crockery { get; } = new("Crockery", () => Join(
        Strewn(10, 6, i =>
            Extrude(0.008f, (0, 0), (0.05f + 0.1f * Odd(i), 0.02f), (0.04f, 0.05f + 0.06f * Odd(i, 1)))
                .Turned(pitch: -90).Of(China)),
        Strewn(1, 7, _ => Lathe(10, (0.12f, 0), (0.07f, 0.025f), (0, 0.025f)).Of(China))));

    /// <summary>
    /// The pipe is 0.55 long and is moved back by 0.25, so Strewn turns it about a point near its
    /// middle.
    /// </summary>
    public static Prop Scrap { get; } = new("Scrap", () => Join(
        Strewn(9, 8, i => Lump(0.03f + 0.035f * Odd(i), 0.8f).Of(China with { Rgb = 0x1A1A1E })),
        Strewn(1, 9, _ => (Cylinder(0.03f, 0.55f, 6) + Flange(0.03f)).Outwards().At(0, 0.04f, -0.25f).Of(Copper))));

    // Each piece lies a hair above the one before, so that none fight where they overlap.
    private static Shape Strewn(int count, int seed, Func<int, Shape> piece) => Many(count, i => piece(i)
        .Turned(yaw: 360 * Odd(i, seed))
        .At(0.55f * MathF.Sqrt(Odd(i, seed + 20)), 0.012f + 0.001f * i, 0)
        .Turned(yaw: 137 * (i + seed)));

    /// <summary>
    /// Four-sided, with a shoulder and a low peak: radius 0.05 and tallness 0.8 give a shoulder at
    /// 0.04 and a peak at 0.044.
    /// </summary>
    private static Shape Lump(float radius, float tallness) =>
        Lathe(4, (radius, 0), (radius * 0.6f, radius * tallness), (0, radius * tallness * 1.1f))
            .Scaled(1.4f, 1, 0.9f).Smoothed(0);
}
