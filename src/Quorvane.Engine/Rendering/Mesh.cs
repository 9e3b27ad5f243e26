namespace Quorvane.Engine.Rendering;

/// <summary>A corner of a triangle. Its colour multiplies the material's; u runs right and v up the texture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv)
        : this(position, normal, uv, Color.White) { }
}

/// <summary>
/// Triangles, never changed once made, so any number of worlds may share them. A triangle a, b, c faces the way of
/// (b - a) × (c - a): its corners run clockwise as seen from the front.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Keeps both arrays; <paramref name="indices"/> holds three vertices for each triangle.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0)))
            throw new ArgumentException("Each triangle needs three of the mesh's vertices.", nameof(indices));

        (this.vertices, this.indices) = (vertices, indices);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    /// <summary>A square of side 1 around the origin, upright, for a viewer who looks along +z.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0), Vector3.Back, new(0, 0)),
            new(new(-0.5f, 0.5f, 0), Vector3.Back, new(0, 1)),
            new(new(0.5f, 0.5f, 0), Vector3.Back, new(1, 1)),
            new(new(0.5f, -0.5f, 0), Vector3.Back, new(1, 0)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Empty;
}
