namespace Quorvane.Engine.Rendering;

/// <summary>
/// A flat ribbon through world points, lying face up, as a path painted on the floor. It draws through the
/// <see cref="MeshRenderer"/> of its own object, whose mesh it remakes only when the points change.
/// </summary>
public sealed class LineRenderer : Component
{
    private static readonly Mesh Nothing = new([], []);

    /// <summary>Metres across.</summary>
    public float width = 0.25f;

    private readonly List<Vector3> positions = [];

    public int PositionCount => positions.Count;

    public IReadOnlyList<Vector3> Positions => positions;

    /// <summary>Fewer than two points draw nothing.</summary>
    public void SetPositions(IReadOnlyList<Vector3> points)
    {
        if (points.SequenceEqual(positions))
            return;

        positions.Clear();
        positions.AddRange(points);
        Owner.Require<MeshRenderer>().Mesh = Ribbon();
    }

    private Mesh Ribbon()
    {
        if (positions.Count < 2)
            return Nothing;

        var toLocal = Matrix4x4.Invert(Transform.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var along = 0f;
        for (var i = 0; i + 1 < positions.Count; i++)
        {
            var (from, to) = (positions[i], positions[i + 1]);
            var flat = new Vector3(to.X - from.X, 0, to.Z - from.Z);
            if (flat.LengthSquared() < 1e-8f)
                continue;

            var side = Vector3.Normalize(new Vector3(flat.Z, 0, -flat.X)) * (width / 2);
            var length = Vector3.Distance(from, to);
            var first = vertices.Count;
            Add(from - side, 0, along);
            Add(from + side, 1, along);
            Add(to - side, 0, along + length);
            Add(to + side, 1, along + length);
            indices.AddRange([first, first + 2, first + 1, first + 1, first + 2, first + 3]);
            along += length;
        }

        return vertices.Count == 0 ? Nothing : new Mesh([.. vertices], [.. indices]);

        void Add(Vector3 point, float u, float v) =>
            vertices.Add(new Vertex(Vector3.Transform(point, toLocal), Vector3.UnitY, new Vector2(u, v)));
    }
}
