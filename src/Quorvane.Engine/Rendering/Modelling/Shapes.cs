namespace Quorvane.Engine.Rendering.Modelling;

/// <summary>
/// The primitives of modelling, meant for <c>using static</c>. They are white, centred on the origin unless they say
/// otherwise, and have texture coordinates from 0 to 1.
/// </summary>
public static partial class Shapes
{
    /// <summary>Faces that meet at more degrees than this have a hard edge between them.</summary>
    public const float Crease = 50;

    internal const float NoArea = 1e-10f;

    public static Shape Join(params IEnumerable<Shape> parts) => Shape.Join(parts);

    public static Shape Many(int count, Func<int, Shape> part) => Join(Enumerable.Range(0, count).Select(part));

    /// <summary>One flat convex face, seen from the side where its points run clockwise.</summary>
    public static Shape Face(params Vector3[] points) => Faces([[.. points.Select(point => new Corner(point))]], 0);

    /// <summary>A rectangle that faces +z, with its texture upright as seen from there.</summary>
    public static Shape Quad(float width, float height, int columns = 1, int rows = 1) =>
        Surface(columns, rows, (u, v) => new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0));

    /// <summary>
    /// A sheet through <c>point(u, v)</c>, seen from the side where u runs to the right and v upwards.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> point, float crease = 80) =>
        Grid(columns, rows, (x, y) => point((float)x / columns, (float)y / rows), crease);

    /// <summary><paramref name="bevel"/> is cut off every edge, so that the edges catch the light.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), half * 0.01f);
        List<Corner[]> faces = [];
        foreach (var sign in (float[])[-1, 1])
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (a, b, c) = (axis, (axis + 1) % 3, (axis + 2) % 3);
                Add(On(a, sign, -1, -1), On(a, sign, 1, -1), On(a, sign, 1, 1), On(a, sign, -1, 1));
                foreach (var side in bevel > 0 ? (float[])[-1, 1] : [])
                {
                    Add(On(a, sign, side, -1), On(a, sign, side, 1), On(b, side, 1, sign), On(b, side, -1, sign));
                    if (axis == 0)
                    {
                        Add(On(a, sign, side, 1), On(b, side, 1, sign), On(c, 1, sign, side));
                        Add(On(a, sign, side, -1), On(b, side, -1, sign), On(c, -1, sign, side));
                    }
                }
            }
        }

        return Faces(faces, Crease).BoxMapped().Mapped(corner => corner.Uv + new Vector2(0.5f));

        // A corner of the flat part of the side across `axis`; the signs go with that axis and the two after it.
        Vector3 On(int axis, float own, float second, float third)
        {
            var point = Vector3.Zero;
            point[axis] = half[axis] * own;
            point[(axis + 1) % 3] = inner[(axis + 1) % 3] * second;
            point[(axis + 2) % 3] = inner[(axis + 2) % 3] * third;
            return point;
        }

        void Add(params Vector3[] points)
        {
            var face = Array.ConvertAll(points, point => new Corner(point));
            if (Vector3.Dot(Shape.AreaOf(face), points[0]) < 0)
                Array.Reverse(face);
            faces.Add(face);
        }
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>Spins a profile about the y axis. Listed from the bottom up, it is seen from outside.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft(sides, [.. profile.Select(ring => (new Vector3(0, ring.Y, 0), ring.Radius, ring.Radius))]);

    /// <summary>
    /// Skins level ellipses, listed from the bottom up: torsos, sleeves, sacks. The seam is at the back.
    /// </summary>
    public static Shape Loft(int sides, params (Vector3 Center, float RadiusX, float RadiusZ)[] rings) =>
        Grid(sides, rings.Length - 1, (x, y) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (x % sides) / sides);
            return rings[y].Center + new Vector3(sin * rings[y].RadiusX, 0, -cos * rings[y].RadiusZ);
        }, CreaseFor(sides));

    /// <summary>Closed at both ends; it stands on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12) =>
        Lathe(sides, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(sides, [.. Outlines.Arc(radius, -90, 90, Math.Max(sides / 2, 3))]).Smoothed(90);

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe(sides, [.. Outlines.Arc(thickness, -180, 180, tubeSides).Select(p => (radius + p.X, p.Y))]).Smoothed(95);

    private static float CreaseFor(int sides) => sides > 4 ? MathF.Max(Crease, 360f / sides + 1) : Crease;

    private static Shape Grid(int columns, int rows, Func<int, int, Vector3> point, float crease)
    {
        var corners = new Corner[columns + 1, rows + 1];
        List<Corner[]> faces = [];
        for (var y = 0; y <= rows; y++)
        {
            for (var x = 0; x <= columns; x++)
            {
                corners[x, y] = new Corner(point(x, y), new Vector2((float)x / columns, (float)y / rows));
                if (x > 0 && y > 0)
                    faces.Add([corners[x - 1, y - 1], corners[x - 1, y], corners[x, y], corners[x, y - 1]]);
            }
        }

        return Faces(faces, crease);
    }

    private static Shape Faces(IEnumerable<Corner[]> faces, float crease) =>
        new Shape(faces.Where(face => Shape.AreaOf(face).Length() > NoArea)).Smoothed(crease);
}
