namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Drivers finish compiling a shader at its first draw, a software one anew for each kind of texture and blending. This
/// makes those first draws out of sight, one in each of the first frames, so that none holds up play later.
/// </summary>
internal sealed class ShaderWarmUp : IDisposable
{
    private readonly Queue<Action> draws = new();
    private readonly RenderTarget target;
    private readonly VertexArray<SurfaceVertex> mesh;
    private bool firstFrameShown;

    public ShaderWarmUp(
        GraphicsDevice device,
        MeshPacker packer,
        SurfaceShader surfaces,
        QuadBatch quads,
        TextureStore textures,
        PostProcess postProcess)
    {
        target = new RenderTarget(device, 8, 8, withDepth: true);
        packer.Add(Mesh.Quad, Matrix4x4.Identity);
        mesh = packer.Upload();

        // Sides that are powers of two are told from sides that are not, and colours packed into two bytes a texel,
        // as an opaque surface's are, from those with clear pixels.
        Texture even = Blank(4, 4), uneven = Blank(4, 3), sprite = Blank(4, 4, repeats: false);
        var clear = new Texture("Clear", 4, 4, () => [default, .. Enumerable.Repeat(new Pixel(255, 255, 255), 15)]);
        Material[] kinds =
        [
            new("Even") { Albedo = even, Relief = even },
            new("Uneven") { Albedo = uneven, Relief = uneven },
            new("Clear") { Albedo = clear, Relief = even },
            new("Sheer") { Albedo = even, Blending = Blending.Transparent },
        ];
        foreach (var manyLamps in (bool[])[false, true])
        {
            foreach (var material in kinds)
                draws.Enqueue(() => surfaces.Rehearse(mesh, material, manyLamps));
        }

        draws.Enqueue(() => DrawSprite(quads, textures.Get(sprite) ?? textures.White));
        // A scene with all the window's rows is finished by a program of its own, and so, on a software rasteriser, is
        // one with at most half of them, into a picture of its own size that is then stretched over the window.
        foreach (var (smoothsEdges, rows) in ((bool, int)[])[(false, 27), (false, 18), (false, 12), (true, 27)])
            draws.Enqueue(() => Finish(postProcess, smoothsEdges, rows));
    }

    public void Advance()
    {
        if (firstFrameShown && draws.TryDequeue(out var draw))
        {
            target.Use();
            draw();
        }

        firstFrameShown = true;
    }

    public void Dispose()
    {
        target.Dispose();
        mesh.Dispose();
    }

    private static Texture Blank(int width, int height, bool repeats = true) =>
        new("Blank", width, height, _ => Color.White) { Repeats = repeats };

    /// <summary>Into a corner of the window, which the frame itself then paints over.</summary>
    private static void Finish(PostProcess postProcess, bool smoothsEdges, int rows)
    {
        var corner = new Vector2(48, 27);
        postProcess.Begin(corner, rows);
        postProcess.End(corner, smoothsEdges, seconds: 0);
    }

    private static void DrawSprite(QuadBatch quads, GpuTexture picture)
    {
        quads.Begin(Matrix4x4.Identity, DrawMode.Sheer);
        quads.Add(picture, Vector3.Zero, Vector3.Right, Vector3.Up, default, default);
        quads.Flush();
    }
}
