namespace Quorvane.Engine.Rendering.Modelling;

// The primitives that are made by dragging one line along another.
public static partial class Shapes
{
    /// <summary>A straight, open tube between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, sides);

    /// <summary>
    /// An open tube through the points; <see cref="Outlines.Spline"/> makes a few points into a curve.
    /// </summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) =>
        Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius varies from its start (0) to its end (1); a radius of 0 closes it.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
    {
        var last = path.Count - 1;
        var turns = new Quaternion[path.Count];
        var (turn, heading) = (Quaternion.Identity, Vector3.Up);
        for (var i = 0; i <= last; i++)
        {
            // Each ring is the one before, tilted the shortest way, so that the tube never twists.
            var next =
                (path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            turns[i] = turn = Quaternion.FromTo(heading, next) * turn;
            heading = next;
        }

        return Grid(sides, last, (x, y) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (x % sides) / sides);
            return path[y] + turns[y] * new Vector3(sin, 0, -cos) * radius((float)y / last);
        }, 360f / sides + 5);
    }

    /// <summary>
    /// A slab with any outline in x and y that doesn't cross itself, reaching from z = 0 to the depth.
    /// </summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline)
    {
        var points = Outlines.Anticlockwise(outline);
        var front = Faces(
            Outlines.Triangulate(points).Select(triangle => Array.ConvertAll(triangle, p =>
                new Corner(new Vector3(p, 0), new Vector2(0.5f - p.X, 0.5f + p.Y)))),
            0);
        var rim = Grid(1, points.Length, (x, y) => new Vector3(points[y % points.Length], x * depth), 35);
        return Join(front.At(0, 0, depth), front.Inverted(), rim);
    }

    /// <summary>
    /// Runs a profile along a path in x and y, mitred at the corners: picture frames, door casings, cornices. The
    /// profile is listed with rising offset, which is measured to the left of the path; its height is along +z.
    /// </summary>
    public static Shape Moulding(
        (float X, float Y)[] path, bool closed, params (float Offset, float Height)[] profile)
    {
        var points = Array.ConvertAll(path, p => new Vector2(p.X, p.Y));
        var count = points.Length;
        return Grid(profile.Length - 1, closed ? count : count - 1, (x, y) =>
            new Vector3(points[y % count] + Mitre(y % count) * profile[x].Offset, profile[x].Height), 40);

        Vector2 Mitre(int i)
        {
            var before = LeftOf(closed || i > 0 ? (i + count - 1) % count : i);
            var after = LeftOf(closed || i < count - 1 ? i : i - 1);
            return (before + after) / (1 + Vector2.Dot(before, after));
        }

        Vector2 LeftOf(int segment)
        {
            var along = (points[(segment + 1) % count] - points[segment]).Normalized;
            return new Vector2(-along.Y, along.X);
        }
    }

    /// <summary>A moulding around a rectangular opening; the profile's offset is measured outwards.</summary>
    public static Shape Frame(float width, float height, params (float Offset, float Height)[] profile) =>
        Moulding(Outlines.Rectangle(width, height), closed: true, profile);
}
