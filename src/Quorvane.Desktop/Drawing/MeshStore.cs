namespace Quorvane.Desktop.Drawing;

/// <summary>
/// The device's copies of the meshes that are drawn one by one; a copy is dropped some time after its last draw.
/// </summary>
internal sealed class MeshStore(MeshPacker packer) : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, (VertexArray<SurfaceVertex> Copy, long LastDrawn)> entries = [];
    private long frame;

    public VertexArray<SurfaceVertex> Get(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            packer.Add(mesh, Matrix4x4.Identity);
            entry.Copy = packer.Upload();
        }

        entries[mesh] = (entry.Copy, frame);
        return entry.Copy;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, entry) in entries)
        {
            if (frame - entry.LastDrawn > FramesKept && entries.Remove(mesh))
                entry.Copy.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();

        entries.Clear();
    }
}
