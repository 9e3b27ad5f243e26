namespace Maze.Content.Screens;

/// <summary>Figures for drawing sprites. Each gives a point's distance from its outline, negative inside.</summary>
public static class Pen
{
    public static float Disc(Vector2 p, float x, float y, float radius) => (p - new Vector2(x, y)).Length() - radius;

    public static float Ring(Vector2 p, float x, float y, float radius, float half) =>
        MathF.Abs(Disc(p, x, y, radius)) - half;

    public static float Box(Vector2 p, float x, float y, float halfWidth, float halfHeight, float rounding = 0)
    {
        var corner = Vector2.Abs(p - new Vector2(x, y)) - new Vector2(halfWidth - rounding, halfHeight - rounding);
        return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - rounding;
    }

    public static float Diamond(Vector2 p, float x, float y, float radius) =>
        (MathF.Abs(p.X - x) + MathF.Abs(p.Y - y) - radius) * MathF.Sqrt(0.5f);

    /// <summary>A line through the points, which are given as x, y, x, y and so on.</summary>
    public static float Line(Vector2 p, float half, params ReadOnlySpan<float> points)
    {
        var nearest = float.MaxValue;
        for (var i = 2; i < points.Length; i += 2)
            nearest = MathF.Min(nearest, ToSegment(p, new Vector2(points[(i - 2)..]), new Vector2(points[i..])));
        return nearest - half;
    }

    /// <summary>Its corners are given as x, y, x, y and so on.</summary>
    public static float Polygon(Vector2 p, params ReadOnlySpan<float> corners)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        var from = new Vector2(corners[^2], corners[^1]);
        for (var i = 0; i < corners.Length; i += 2)
        {
            var to = new Vector2(corners[i], corners[i + 1]);
            nearest = MathF.Min(nearest, ToSegment(p, from, to));
            isInside ^= from.Y > p.Y != to.Y > p.Y && p.X < float.Lerp(from.X, to.X, (p.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return isInside ? -nearest : nearest;
    }

    public static float Union(params ReadOnlySpan<float> figures)
    {
        var nearest = float.MaxValue;
        foreach (var distance in figures)
            nearest = MathF.Min(nearest, distance);
        return nearest;
    }

    public static float Within(this float figure, float other) => MathF.Max(figure, other);

    public static float Without(this float figure, float hole) => MathF.Max(figure, -hole);

    public static float Outline(this float figure, float half) => MathF.Abs(figure) - half;

    /// <summary>How much of a pixel of that size the figure covers.</summary>
    public static float Cover(this float figure, float pixel) => Scalar.Clamp01(0.5f - figure / pixel);

    /// <summary>Folds the plane like a fan of that many leaves, each onto the one that points up.</summary>
    public static Vector2 Fanned(Vector2 p, int leaves)
    {
        var (sin, cos) = MathF.SinCos(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / leaves));
        return new Vector2(sin, cos) * p.Length();
    }

    public static Vector2 Mirrored(Vector2 p) => p with { X = MathF.Abs(p.X) };

    private static float ToSegment(Vector2 p, Vector2 from, Vector2 to)
    {
        var along = Scalar.Clamp01(Vector2.Dot(p - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(p, Vector2.Lerp(from, to, along));
    }
}
