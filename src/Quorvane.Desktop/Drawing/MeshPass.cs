using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Finds the meshes that a camera sees, and draws the solid ones near to far and the sheer ones far to near.
/// </summary>
internal sealed class MeshPass(GraphicsDevice device, Scenery scenery, MeshStore meshes, SurfaceShader shader)
{
    /// <summary>So many are sent before a software rasteriser is told to start on them.</summary>
    private const int TrianglesPerStart = 3000;

    /// <summary>Metres by which each square metre of a batch ranks it behind the rest of its room.</summary>
    private const float LagPerBulk = 0.001f;

    /// <summary>Metres by which a loose mesh is ranked nearer than it is, to go before the room it stands in.</summary>
    private const float LooseLead = 3;

    private readonly List<Item> items = [];
    private readonly List<(float Key, int Item)> solid = [];
    private readonly List<(float Key, int Item)> sheer = [];
    private long countedFrame;

    /// <summary>Static groups drawn in this frame that were not drawn in the last.</summary>
    public int RoomsEntered { get; private set; }

    public void DrawSolid(in View view)
    {
        Gather(view);
        shader.Begin(view);
        Draw(solid);
    }

    /// <summary>Follows <see cref="DrawSolid"/> for the same view.</summary>
    public void DrawSheer()
    {
        Draw(sheer);
        items.Clear();
    }

    private void Gather(in View view)
    {
        if (countedFrame != device.Frame)
            (countedFrame, RoomsEntered) = (device.Frame, 0);

        foreach (var (group, merged) in scenery)
        {
            if (!group.IsLive)
                continue;

            // A room's furniture goes before its walls, so that the pixels it hides are never shaded.
            var (distance, before) = (Vector3.Distance(merged.Bounds.ClosestPoint(view.Eye), view.Eye), items.Count);
            foreach (var batch in merged.Batches)
            {
                var key = distance + batch.Bulk * LagPerBulk;
                if (view.Sees(batch.Look.Layer, batch.Bounds))
                    Add(view, new(batch.Mesh, batch.Look, Matrix4x4.Identity, batch.Bounds), key);
            }

            if (items.Count == before)
                continue;

            RoomsEntered += merged.LastDrawn < device.Frame - 1 ? 1 : 0;
            merged.LastDrawn = device.Frame;
        }

        foreach (var renderer in view.Stage.Renderers)
        {
            if (renderer.Bounds is { IsEmpty: false } bounds && view.Sees(renderer.Owner.Layer, bounds))
            {
                var pose = renderer.Transform.LocalToWorld;
                var item = new Item(meshes.Get(renderer.Mesh), Look.Of(renderer), pose, bounds);
                Add(view, item, Vector3.Distance(bounds.Center, view.Eye) - LooseLead);
            }
        }
    }

    private void Add(in View view, in Item item, float solidKey)
    {
        if (item.Look.Material.Blending == Blending.Opaque)
            solid.Add((solidKey, items.Count));
        else
            sheer.Add((-Vector3.Distance(item.Bounds.Center, view.Eye), items.Count));

        items.Add(item);
    }

    private void Draw(List<(float Key, int Item)> order)
    {
        order.Sort();
        var started = device.Triangles;
        foreach (var (_, index) in order)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[index];
            shader.Draw(item.Mesh, item.Look, item.Pose, item.Bounds);
            if (device.Triangles - started > TrianglesPerStart)
            {
                device.StartDrawing();
                started = device.Triangles;
            }
        }

        order.Clear();
    }

    private readonly record struct Item(VertexArray<SurfaceVertex> Mesh, Look Look, Matrix4x4 Pose, Bounds Bounds);
}
