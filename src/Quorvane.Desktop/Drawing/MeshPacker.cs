/*
 * Gathers posed meshes in shared lists until Upload turns them into one vertex array on the
 * device. Add appends the indices, works out texture directions, then poses and packs each vertex.
 * The lists carry over between calls to Add, so one batch must be uploaded before the next is
 * begun.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Drawing;

/// <summary>A direction in signed bytes, with a sign to spare.</summary>
internal readonly record struct PackedDirection(sbyte X, sbyte Y, sbyte Z, sbyte Sign)
{
    public static PackedDirection From(Vector3 direction, float sign = 1)
    {
        // (0.6, 0, 0.8) becomes (76, 0, 102); a sign of zero counts as positive.
        var scaled = Vector3.Round(direction.Normalized * 127);
        return new((sbyte)scaled.X, (sbyte)scaled.Y, (sbyte)scaled.Z, (sbyte)(sign < 0 ? -127 : 127));
    }
}

internal readonly record struct SurfaceVertex(
    Vector3 Position, Vector2 Uv, PackedDirection Normal, PackedDirection Tangent, Pixel Color);

/// <summary>Joins posed meshes into one for the device, adding the tangents that a relief needs.</summary>
internal sealed class MeshPacker(GraphicsDevice device)
{
    /// <summary>
    /// Must match SurfaceVertex in order and size: 12, 8, 4, 4 and 4 bytes.
    /// </summary>
    private static readonly VertexField[] Fields =
        [new(3, Gl.Float), new(2, Gl.Float), new(4, Gl.Byte), new(4, Gl.Byte), new(4, Gl.UnsignedByte)];

    private readonly List<SurfaceVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Vector3 AlongU, Vector3 AlongV)> slopes = [];

    public void Add(Mesh mesh, in Matrix4x4 pose)
    {
        // A mirroring pose turns triangles inside out; reading the indices backwards, 0 1 2 as 2 1
        // 0, turns them back. Indices go in before the vertices, whose count so far is their
        // offset.
        var mirrored = pose.GetDeterminant() < 0;
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i++)
            indices.Add(vertices.Count + corners[mirrored ? corners.Length - 1 - i : i]);

        Matrix4x4.Invert(pose, out var inverse);
        // The inverse transposed keeps normals square to the surface when the pose scales
        // unevenly.
        var normalPose = Matrix4x4.Transpose(inverse);
        var directions = TextureDirections(mesh);
        for (var i = 0; i < directions.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized;
            // The sign tells to which side of normal and tangent the texture's V runs: normal +Z,
            // U +X and V +Y give 127, but V -Y gives -127.
            var alongU = Vector3.TransformNormal(directions[i].AlongU, pose).ProjectOnPlane(normal);
            var alongV = Vector3.TransformNormal(directions[i].AlongV, pose);
            vertices.Add(new(
                Vector3.Transform(vertex.Position, pose),
                vertex.Uv,
                PackedDirection.From(normal),
                PackedDirection.From(alongU, Vector3.Dot(Vector3.Cross(normal, alongU), alongV)),
                Pixel.From(vertex.Color)));
        }
    }

    /// <summary>Hands over all that was added, and starts afresh.</summary>
    public VertexArray<SurfaceVertex> Upload()
    {
        var array = new VertexArray<SurfaceVertex>(
            device, Fields, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        vertices.Clear();
        indices.Clear();
        return array;
    }

    private Span<(Vector3 AlongU, Vector3 AlongV)> TextureDirections(Mesh mesh)
    {
        var points = mesh.Vertices;
        CollectionsMarshal.SetCount(slopes, points.Length);
        var sums = CollectionsMarshal.AsSpan(slopes);
        // SetCount leaves an earlier mesh's sums in place.
        sums.Clear();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (points[triangle[0]], points[triangle[1]], points[triangle[2]]);
            var (edge1, edge2, uv1, uv2) = (b.Position - a.Position, c.Position - a.Position, b.Uv - a.Uv, c.Uv - a.Uv);
            // Solves edge = u * AlongU + v * AlongV for both edges: (2, 0, 0) at uv (1, 0) and (0,
            // 2, 0) at (0, 1) give an area of 1 and the edges themselves. Near zero there is no
            // answer, so the triangle adds nothing.
            var area = uv1.X * uv2.Y - uv2.X * uv1.Y;
            if (MathF.Abs(area) < 1e-12f)
                continue;

            foreach (var corner in triangle)
            {
                sums[corner].AlongU += (edge1 * uv2.Y - edge2 * uv1.Y) / area;
                sums[corner].AlongV += (edge2 * uv1.X - edge1 * uv2.X) / area;
            }
        }

        return sums;
    }
}
