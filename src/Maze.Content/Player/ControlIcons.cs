/*
 * Draws the signs of the on-screen controls as distance functions: each takes a point and returns
 * a value below zero inside the shape. Most signs build on Stroke, directly or through Chevron and
 * Ground; MathF.Min joins shapes and MathF.Max keeps their overlap.
 */
namespace Maze.Content.Player;

/// <summary>The controls speak in signs, which need no translation.</summary>
public static class ControlIcons
{
    /// <summary>
    /// Half the width of a plain stroke, since Stroke subtracts it on both sides of the line.
    /// </summary>
    private const float Pen = 0.09f;

    public static Sprite Ring { get; } = Sprite.Shape("Ring", p => MathF.Abs(p.Length() - 0.95f) - 0.018f, 256);

    public static Sprite Marker { get; } =
        Sprite.Shape("Marker", p => MathF.Min(MathF.Abs(p.Length() - 0.8f) - 0.07f, p.Length() - 0.25f));

    public static Sprite Pause { get; } =
        Sprite.Shape(
            "Pause", p => Stroke(p with { X = MathF.Abs(p.X) }, new(0.3f, -0.55f), new(0.3f, 0.55f)) - Pen / 2);

    /// <summary>
    /// Swapping the axes turns the chevron down: its tip, at 0.25 along its own x, lands at y =
    /// 0.05 - 0.25 = -0.2, above the ground line.
    /// </summary>
    public static Sprite Crouch { get; } =
        Sprite.Shape("Crouch", p => MathF.Min(Chevron(new(0.05f - p.Y, p.X)), Ground(p)));

    public static Sprite StandUp { get; } =
        Sprite.Shape("Stand up", p => MathF.Min(Chevron(new(p.Y - 0.2f, p.X)), Ground(p)));

    public static Sprite Skip { get; } =
        Sprite.Shape("Skip", p => MathF.Min(Chevron(p + new Vector2(0.25f, 0)), Chevron(p - new Vector2(0.35f, 0))));

    /// <summary>A mouse with its left button down.</summary>
    public static Sprite Struggle { get; } = Sprite.Shape("Struggle", p =>
    {
        var body = Stroke(p, new(0, -0.35f), new(0, 0.35f)) - 0.45f;
        // Only the part of the body with x below 0 and y above 0.05 is filled.
        var leftButton = MathF.Max(body, MathF.Max(p.X, 0.05f - p.Y));
        return MathF.Min(MathF.Abs(body) - Pen / 2, leftButton);
    });

    /// <summary>Points towards +x.</summary>
    private static float Chevron(Vector2 p) => Stroke(p with { Y = MathF.Abs(p.Y) }, new(0.25f, 0), new(-0.25f, 0.5f));

    private static float Ground(Vector2 p) => Stroke(p, new(-0.55f, -0.55f), new(0.55f, -0.55f));

    private static float Stroke(Vector2 p, Vector2 from, Vector2 to)
    {
        // Clamping to the segment rounds the ends; the two ends must differ, as their squared
        // distance is the divisor.
        var along = Scalar.Clamp01(Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(p, Vector2.Lerp(from, to, along)) - Pen;
    }
}
