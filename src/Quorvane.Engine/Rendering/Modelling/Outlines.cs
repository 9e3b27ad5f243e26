namespace Quorvane.Engine.Rendering.Modelling;

/// <summary>Lines from which <see cref="Shapes"/> makes solids.</summary>
public static class Outlines
{
    /// <summary>Both ends included; 0° is +x and 90° is +y.</summary>
    public static (float X, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(turn => (turn.CosPi * radius, turn.SinPi * radius)),
    ];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static (float X, float Y)[] Polygon(float radius, int sides) => Arc(radius, 90, -270, sides)[..^1];

    /// <summary>Clockwise from the bottom left.</summary>
    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (-width / 2, height / 2), (width / 2, height / 2), (width / 2, -height / 2)];

    /// <summary>A smooth curve through the points, with that many steps from each to the next.</summary>
    public static Vector3[] Spline(int steps, params Vector3[] points)
    {
        return
        [
            .. Enumerable.Range(0, (points.Length - 1) * steps + 1)
            .Select(i => At(i / steps, (float)(i % steps) / steps)),
        ];

        Vector3 At(int i, float t) => Vector3.CatmullRom(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), t);

        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>Straight runs between the points, with each corner rounded off: pipes, rails.</summary>
    public static Vector3[] Elbows(float radius, params Vector3[] points)
    {
        const int steps = 3;
        List<Vector3> path = [points[0]];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var corner = points[i];
            var enter = Vector3.MoveTowards(corner, points[i - 1], radius);
            var leave = Vector3.MoveTowards(corner, points[i + 1], radius);
            path.AddRange(Enumerable.Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(enter, corner, t), Vector3.Lerp(corner, leave, t), t)));
        }

        return [.. path, points[^1]];
    }

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, p => new Vector2(p.X, p.Y));
        if (points.Select((p, i) => Vector2.Cross(p, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts one convex corner after another off an anticlockwise outline.</summary>
    internal static IEnumerable<Vector2[]> Triangulate(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Triangle(ear);
            left.RemoveAt(ear);
        }

        Vector2[] Triangle(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(int i) => Triangle(i) is [var a, var b, var c] && Side(a, b, c) > 0 && !left.Exists(p =>
            p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);

        static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
    }
}
