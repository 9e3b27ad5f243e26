namespace Quorvane.Desktop.Graphics;

internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Pixel Color);

/// <summary>
/// Gathers flat, textured, unlit quads, and draws each run of them that shares a texture in one call.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 2048;

    private static readonly Rect Anywhere = new(0, 0, 1, 1);

    private readonly ShaderProgram inScene = new("Quad", "Quad", ["picture"]);
    private readonly ShaderProgram overScene = new("Quad", "Quad", ["picture", "depth", "over"], "OVER_SCENE");
    private readonly QuadRuns<GpuTexture> runs = new();
    private readonly GraphicsDevice device;
    private readonly VertexArray<QuadVertex> array;
    private ShaderProgram shader;
    private DrawMode mode;
    private int count;

    public QuadBatch(GraphicsDevice device)
    {
        (this.device, shader) = (device, inScene);
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + corners[i % 6])];
        VertexField[] fields = [new(3, Gl.Float), new(2, Gl.Float), new(4, Gl.UnsignedByte)];
        array = new(device, fields, new QuadVertex[4], indices);
    }

    /// <summary>The vertex colour that lays <paramref name="color"/> over the picture, or adds it.</summary>
    public static Pixel Ink(Color color, bool additive = false)
    {
        var alpha = Scalar.Clamp01(color.A);
        return Pixel.From((color * alpha) with { A = additive ? 0 : alpha });
    }

    public void Begin(Matrix4x4 toClip, DrawMode mode)
    {
        shader = inScene;
        shader.Use();
        shader.Set("toClip", toClip);
        device.SetMode(mode);
        device.SetCulling(hideBacks: false);
        this.mode = mode;
    }

    /// <summary>
    /// For quads of a scene drawn over its picture once that is stretched over the window: they are hidden where the
    /// scene's depth has something before them, or where anything was drawn over the scene, and take the picture's look.
    /// </summary>
    public void BeginOverScene(
        Matrix4x4 toClip, (float Near, float Far) clips, RenderTarget scene, RenderTarget? over, Vector2 window)
    {
        shader = overScene;
        shader.Use();
        shader.Set("toClip", toClip);
        shader.Set("window", new Vector4(window, clips.Near, clips.Far));
        shader.Set("overlaid", new Vector4(over is null ? 0 : 1, 0, 0, 0));
        scene.BindDepth(1);
        (over ?? scene).BindDepth(2);
        device.SetMode(DrawMode.Overlay);
        device.SetCulling(hideBacks: false);
        mode = DrawMode.Overlay;
    }

    /// <summary>The corners go round the quad.</summary>
    public void Add(GpuTexture picture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        if (count == Capacity)
            Flush();

        // Only flat quads, on the canvas, are known to land where their corners say; a scene's may overlap any other.
        var area = mode == DrawMode.Overlay && shader == inScene
            ? Around(a.Position, b.Position, c.Position, d.Position)
            : Anywhere;
        runs.Add(picture, area, [a, b, c, d]);
        count++;
    }

    /// <summary>A parallelogram from its bottom left corner and its two sides.</summary>
    public void Add(GpuTexture picture, Vector3 corner, Vector3 right, Vector3 up, Rect uv, Pixel ink) => Add(
        picture,
        new(corner, uv.Min, ink),
        new(corner + up, new(uv.Min.X, uv.Max.Y), ink),
        new(corner + right + up, uv.Max, ink),
        new(corner + right, new(uv.Max.X, uv.Min.Y), ink));

    public void Flush()
    {
        for (var run = 0; run < runs.Count; run++)
        {
            var corners = runs.CornersOf(run);
            var picture = runs.PictureOf(run);
            device.NoteCombination(shader.Id, picture.Kind, mode);
            picture.Bind(0);
            array.Refill(corners);
            array.Draw(corners.Length / 4 * 6);
        }

        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        array.Dispose();
        inScene.Dispose();
        overScene.Dispose();
    }

    private static Rect Around(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var min = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
        var max = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d));
        return new(new(min.X, min.Y), new(max.X, max.Y));
    }
}
