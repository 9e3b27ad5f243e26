/*
 * Builds pipes and cables hung below a ceiling at y = 0, so heights here are negative. Each line
 * runs from Vector3.Back to Vector3.Forward, two metres, and ends at the same x and height at
 * which it began, so that it meets its like in the next cell.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>What runs under the ceilings, a cell's length at a time. It leaves the middle free for a lamp.</summary>
public static class Overheads
{
    public static Prop Cables { get; } = new("Cables", () => Join(
        Cable(0.5f, 0.12f),
        Cable(0.56f, 0.25f),
        Run(-0.58f, 0.24f, 0.045f, BlackIron)));

    public static Prop WaterPipes { get; } =
        new("Water pipes", () => Run(0.66f, 0.23f, 0.025f, Copper) + Run(-0.66f, 0.24f, 0.04f, Enamel));

    /// <summary>
    /// The thicker the pipe, the lower its centre: 0.29 - 0.1 and 0.24 - 0.05 both leave the top
    /// 0.19 below the ceiling.
    /// </summary>
    public static Prop SteamMains { get; } =
        new("Steam mains", () =>
            Run(-0.52f, 0.29f, 0.1f, Iron) + Run(0.45f, 0.24f, 0.05f, RedPaint) + Run(0.62f, 0.23f, 0.035f, Copper));

    private static Shape Cable(float x, float sag) =>
        Curl(0.012f, Vector3.Back, Vector3.Down * sag, Vector3.Forward).At(x, -0.17f, 0).Of(Soot);

    /// <summary>
    /// Built around the pipe's own axis and then lowered by drop, so the hanger, which is drop
    /// long, ends exactly at the ceiling.
    /// </summary>
    private static Shape Run(float x, float drop, float radius, Stuff stuff) => Join(
        Rod(Vector3.Back, Vector3.Forward, radius, 7).Of(stuff),
        (Flange(radius).Outwards() + Rod(Vector3.Zero, new(0, drop, 0), 0.01f, 3)).At(0, 0, 0.5f)
            .Of(BlackIron)).At(x, -drop, 0);
}
