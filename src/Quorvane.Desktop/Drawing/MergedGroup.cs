using System.Runtime.CompilerServices;

namespace Quorvane.Desktop.Drawing;

/// <summary>All about a renderer that two must share to be drawn as one.</summary>
internal readonly record struct Look(Material Material, Color Color, Color Emission, int Layer)
{
    public static Look Of(MeshRenderer renderer) =>
        new(renderer.Material, renderer.Color, renderer.Emission, renderer.Owner.Layer);
}

/// <summary><paramref name="Bulk"/> is a rough measure of its surface, in square metres.</summary>
internal readonly record struct Batch(VertexArray<SurfaceVertex> Mesh, Look Look, Bounds Bounds, float Bulk);

/// <summary>
/// A static group as it stood at one moment: one mesh for each look, and what the light baker needs of it.
/// </summary>
internal sealed class MergedGroup : IDisposable
{
    private readonly StaticGroup group;
    private readonly int fingerprint;

    public MergedGroup(StaticGroup group, MeshPacker packer)
    {
        this.group = group;
        fingerprint = Fingerprint();
        Lamps = [.. group.Lights.Where(group.Shows).Select(Lamp.Of)];
        var shown = group.Renderers.Where(renderer => group.Shows(renderer) && renderer.Mesh.TriangleCount > 0);
        foreach (var alike in shown.GroupBy(Look.Of))
        {
            var (bounds, bulk) = (Bounds.Empty, 0f);
            foreach (var renderer in alike)
            {
                packer.Add(renderer.Mesh, renderer.Transform.LocalToWorld);
                bounds = bounds.Including(renderer.Bounds);
                bulk += renderer.Bounds.Size.LengthSquared() / 2;
                if (renderer.castsShadows && renderer.Material.Blending == Blending.Opaque)
                    Occluders.Add(new(renderer.Mesh, renderer.Transform.LocalToWorld));
            }

            Batches.Add(new(packer.Upload(), alike.Key, bounds, bulk));
            Bounds = Bounds.Including(bounds);
        }
    }

    public List<Batch> Batches { get; } = [];

    public bool IsSeldomShown => group.seldomShown;

    public List<Occluder> Occluders { get; } = [];

    public List<Lamp> Lamps { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The device's frame in which any of it was last drawn.</summary>
    public long LastDrawn { get; set; } = -2;

    public bool IsOutdated => fingerprint != Fingerprint();

    public void Dispose() => Batches.ForEach(batch => batch.Mesh.Dispose());

    private int Fingerprint()
    {
        var hash = new HashCode();
        for (var i = 0; i < group.Renderers.Count; i++)
        {
            if (group.Renderers[i] is var renderer && group.Shows(renderer))
            {
                hash.Add(HashCode.Combine(
                    RuntimeHelpers.GetHashCode(renderer.Mesh),
                    RuntimeHelpers.GetHashCode(renderer.Material),
                    renderer.Color,
                    renderer.Emission,
                    renderer.Transform.Position,
                    renderer.Transform.Rotation,
                    renderer.Transform.Scale));
            }
        }

        for (var i = 0; i < group.Lights.Count; i++)
        {
            if (group.Shows(group.Lights[i]))
                hash.Add(Lamp.Of(group.Lights[i]));
        }

        return hash.ToHashCode();
    }
}
