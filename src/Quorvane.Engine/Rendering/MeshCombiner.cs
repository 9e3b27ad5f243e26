namespace Quorvane.Engine.Rendering;

/// <summary>
/// Draws the meshes of the objects given to it as one mesh for each look, below its own object, so that many small
/// pieces cost the renderer a few draws. The pieces stay where they are, as does their physics; a merged piece that
/// moves afterwards is drawn where it was until the next <see cref="Apply"/>.
/// </summary>
public sealed class MeshCombiner : Component
{
    private readonly List<(MeshRenderer Source, bool Disabled)> sources = [];
    private readonly List<SceneObject> merged = [];

    /// <summary>The renderers of the objects to merge, and of those to leave out again, which regain their looks.</summary>
    public void AddDeleteGameObjects(
        IReadOnlyList<SceneObject> add, IReadOnlyList<SceneObject> delete, bool disableRendererInSource)
    {
        foreach (var member in delete)
        {
            var index = sources.FindIndex(entry => entry.Source.Owner == member);
            if (index < 0)
                continue;

            if (sources[index].Disabled)
                sources[index].Source.IsEnabled = true;

            sources.RemoveAt(index);
        }

        foreach (var member in add)
        {
            if (member.Get<MeshRenderer>() is not { } source)
                continue;

            sources.Add((source, disableRendererInSource));
            if (disableRendererInSource)
                source.IsEnabled = false;
        }
    }

    /// <summary>Builds the merged meshes afresh from what has been given.</summary>
    public void Apply()
    {
        merged.ForEach(static piece => piece.Destroy());
        merged.Clear();
        sources.RemoveAll(static entry => entry.Source.IsDestroyed);

        var toLocal = Matrix4x4.Invert(Transform.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        foreach (var look in sources.GroupBy(static e => (e.Source.Material, e.Source.Color, e.Source.Emission)))
        {
            var (material, color, emission) = look.Key;
            var renderer = new MeshRenderer(Merge(look.Select(static e => e.Source), toLocal), material)
            {
                Color = color,
                Emission = emission,
            };
            merged.Add(Owner.Add(new SceneObject($"Merged {material.Name}") { renderer }));
        }
    }

    private static Mesh Merge(IEnumerable<MeshRenderer> pieces, Matrix4x4 toLocal)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var piece in pieces)
        {
            var placing = piece.Transform.LocalToWorld * toLocal;
            var first = vertices.Count;
            foreach (var vertex in piece.Mesh.Vertices)
            {
                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placing));
                vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, placing), Normal = normal });
            }

            foreach (var index in piece.Mesh.Indices)
                indices.Add(first + index);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
