namespace Quorvane.Desktop.Graphics;

internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Pixel Color);

/// <summary>
/// Gathers flat, textured, unlit quads, and draws each run of them that shares a texture in one call.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 2048;

    private readonly ShaderProgram shader = new("Quad", "Quad", ["picture"]);
    private readonly QuadVertex[] vertices = new QuadVertex[Capacity * 4];
    private readonly GraphicsDevice device;
    private readonly VertexArray<QuadVertex> array;
    private GpuTexture? texture;
    private int count;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + corners[i % 6])];
        array = new(device, [new(3, Gl.Float), new(2, Gl.Float), new(4, Gl.UnsignedByte)], vertices, indices);
    }

    /// <summary>The vertex colour that lays <paramref name="color"/> over the picture, or adds it.</summary>
    public static Pixel Ink(Color color, bool additive = false)
    {
        var alpha = Scalar.Clamp01(color.A);
        return Pixel.From((color * alpha) with { A = additive ? 0 : alpha });
    }

    public void Begin(Matrix4x4 toClip, DrawMode mode)
    {
        shader.Use();
        shader.Set("toClip", toClip);
        device.SetMode(mode);
        device.SetCulling(hideBacks: false);
    }

    /// <summary>The corners go round the quad.</summary>
    public void Add(GpuTexture picture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        if (picture != texture || count == Capacity)
            Flush();

        texture = picture;
        var first = count++ * 4;
        (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (a, b, c, d);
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
        if (count == 0 || texture is null)
            return;

        texture.Bind(0);
        array.Refill(vertices.AsSpan(0, count * 4));
        array.Draw(count * 6);
        count = 0;
    }

    public void Dispose()
    {
        array.Dispose();
        shader.Dispose();
    }
}
