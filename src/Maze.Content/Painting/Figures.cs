namespace Maze.Content.Painting;

/// <summary>Masks of plain figures, with edges soft enough not to look stepped: 1 inside, 0 outside.</summary>
public static class Figures
{
    /// <summary>Where the value is below the limit.</summary>
    public static float Below(float value, float limit, float soft = 0.003f) =>
        Scalar.SmoothStep(limit + soft, limit - soft, value);

    public static float Above(float value, float limit, float soft = 0.003f) => 1 - Below(value, limit, soft);

    /// <summary>Where the value is within <paramref name="half"/> of <paramref name="middle"/>.</summary>
    public static float Band(float value, float middle, float half, float soft = 0.003f) =>
        Below(MathF.Abs(value - middle), half, soft);

    /// <summary><paramref name="soft"/> is a share of the radii.</summary>
    public static float Oval(Vector2 point, float x, float y, float radiusX, float radiusY, float soft = 0.06f) =>
        Below(new Vector2((point.X - x) / radiusX, (point.Y - y) / radiusY).Length(), 1, soft);

    public static float Stroke(Vector2 point, Vector2 from, Vector2 to, float half, float soft = 0.003f)
    {
        var along = Scalar.Clamp01(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared());
        return Below(Vector2.Distance(point, Vector2.Lerp(from, to, along)), half, soft);
    }

    /// <summary>
    /// A flower around the origin, whose petals are cut in by <paramref name="depth"/> of its radius.
    /// </summary>
    public static float Rosette(Vector2 point, float radius, int petals, float depth = 0.5f) =>
        point.Length() > radius * 1.2f
        ? 0
        : Below(
            point.Length(),
            radius * (1 - depth + depth * MathF.Abs(MathF.Cos(MathF.Atan2(point.X, point.Y) * petals / 2))));
}
