namespace Quorvane.Engine.Rendering.Modelling;

/// <summary>One corner of a face of a <see cref="Shape"/>.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector3 Normal, Color Color)
{
    public Corner(Vector3 position, Vector2 uv = default)
        : this(position, uv, Vector3.Zero, Color.White) { }
}

/// <summary>
/// Geometry being modelled: convex faces, clockwise as seen from outside. It is immutable, so a part can be used many
/// times: <c>top + leg.At(0.4f, 0, 0).Mirrored()</c>. <see cref="Shapes"/> makes the primitives.
/// </summary>
public sealed partial class Shape
{
    private readonly Corner[][] faces;

    internal Shape(IEnumerable<Corner[]> faces) => this.faces = [.. faces];

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<IReadOnlyList<Corner>> Faces => faces;

    public Bounds Bounds =>
        faces.SelectMany(face => face).Aggregate(Bounds.Empty, (all, c) => all.Including(c.Position));

    public static Shape operator +(Shape a, Shape b) => new([.. a.faces, .. b.faces]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Changed(c => c with { Position = c.Position + offset });

    /// <summary>Turns about the origin, by Euler degrees.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float by) => Scaled(by, by, by);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A reflection keeps the faces looking outwards.</summary>
    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Changed(c => c with
        {
            Position = Vector3.Transform(c.Position, matrix),
            Normal = Vector3.TransformNormal(c.Normal, forNormals).Normalized,
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>This and its reflection on the other side of x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>A row of copies, of which this is the first.</summary>
    public Shape Repeated(int count, Vector3 step) => Shapes.Many(count, i => At(step * i));

    /// <summary>A ring of copies about the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Turned inside out, to be seen from within.</summary>
    public Shape Inverted() => Changed(c => c with { Normal = -c.Normal }).Rewound();

    public Shape TwoSided() => this + Inverted();

    /// <summary>Moves every point, and shades the result anew.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp, float crease = Shapes.Crease) =>
        Changed(c => c with { Position = warp(c.Position) }).Smoothed(crease);

    /// <summary>
    /// Drops the faces for whose centre and normal <paramref name="drop"/> holds, such as those never seen.
    /// </summary>
    public Shape Without(Func<Vector3, Vector3, bool> drop) => new(faces.Where(face =>
        !drop(face.Aggregate(Vector3.Zero, (sum, c) => sum + c.Position) / face.Length, AreaOf(face).Normalized)));

    public Shape Painted(Color color) => Changed(c => c with { Color = color });

    public Shape Painted(Func<Corner, Color> paint) => Changed(c => c with { Color = paint(c) });

    /// <summary>Multiplies the colours by a brightness that depends on the place: soot, damp, a shadow.</summary>
    public Shape Shaded(Func<Vector3, float> brightness) =>
        Changed(c => c with { Color = c.Color * brightness(c.Position) });

    public Shape Mapped(Func<Corner, Vector2> uv) => Changed(c => c with { Uv = uv(c) });

    /// <summary>Squeezes texture coordinates of 0 to 1 into one region of a texture.</summary>
    public Shape Mapped(Rect region) => Mapped(c => region.Min + c.Uv * region.Size);

    /// <summary>
    /// Projects a tiling texture onto each face along its nearest axis, upright and unmirrored on walls.
    /// </summary>
    public Shape BoxMapped(float tileSize = 1) => BoxMapped(Matrix4x4.CreateScale(1 / tileSize));

    /// <summary>The same, after moving and scaling the points into a space where a tile is a unit square.</summary>
    public Shape BoxMapped(Matrix4x4 toTiles) => new(faces.Select(face =>
    {
        var normal = AreaOf(face);
        var size = Vector3.Abs(normal);
        var (across, up) = size.Y > MathF.Max(size.X, size.Z) * 1.01f ? (Vector3.Right, Vector3.Forward)
            : size.X > size.Z * 1.01f ? (Vector3.Forward * MathF.Sign(normal.X), Vector3.Up)
            : (Vector3.Left * MathF.Sign(normal.Z), Vector3.Up);
        return Array.ConvertAll(face, c => c with { Uv = Project(Vector3.Transform(c.Position, toTiles)) });

        Vector2 Project(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));
    }));

    /// <summary>
    /// Blends the shading of faces that meet at less than <paramref name="crease"/> degrees; 0 is faceted.
    /// </summary>
    public Shape Smoothed(float crease = Shapes.Crease)
    {
        var areas = Array.ConvertAll(faces, AreaOf);
        var meeting = faces
            .SelectMany((face, i) => face.Select(c => Weld(c.Position)).Distinct().Select(point => (point, areas[i])))
            .ToLookup(pair => pair.point, pair => pair.Item2);
        var limit = MathF.Cos(crease * Scalar.DegreesToRadians) - 1e-4f;
        return new(
            faces.Select((face, i) => Array.ConvertAll(face, c => c with { Normal = Blend(c, Unit(areas[i])) })));

        // Weighing by area keeps large faces flat and lets their bevels do the rounding.
        Vector3 Blend(Corner corner, Vector3 own)
        {
            var sum = Vector3.Zero;
            foreach (var area in meeting[Weld(corner.Position)])
            {
                if (Vector3.Dot(Unit(area), own) >= limit)
                    sum += area;
            }

            return Unit(sum);
        }
    }

    internal static Shape Join(IEnumerable<Shape> parts) => new(parts.SelectMany(part => part.faces));

    /// <summary>Points out of the face, and is twice as long as the face is large.</summary>
    internal static Vector3 AreaOf(Corner[] face)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);
        return sum;
    }

    // The areas of small faces are far below what counts as zero for a direction.
    private static Vector3 Unit(Vector3 area) => (area * 1e6f).Normalized;

    private static (int, int, int) Weld(Vector3 point) =>
        (Scalar.RoundToInt(point.X * 8191), Scalar.RoundToInt(point.Y * 8191), Scalar.RoundToInt(point.Z * 8191));

    private Shape Changed(Converter<Corner, Corner> change) =>
        new(faces.Select(face => Array.ConvertAll(face, change)));

    private Shape Rewound() => new(faces.Select(face => Enumerable.Reverse(face).ToArray()));
}
