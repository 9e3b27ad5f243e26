namespace Quorvane.Desktop.Graphics;

/// <summary>A flat or a solid block of pixels on the graphics device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly int kind;

    private GpuTexture(GraphicsDevice device, int kind, int minFilter, int wrap)
    {
        (this.device, this.kind) = (device, kind);
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
        device.Textures++;

        Bind(0);
        Gl.TexParameter(kind, Gl.MinFilter, minFilter);
        Gl.TexParameter(kind, Gl.MagFilter, minFilter == Gl.NearestMipmapNearest ? Gl.Nearest : Gl.Linear);
        foreach (var axis in (ReadOnlySpan<int>)[Gl.WrapS, Gl.WrapT, Gl.WrapR])
            Gl.TexParameter(kind, axis, wrap);
    }

    public uint Id { get; }

    /// <summary>Without smaller levels; empty pixels leave it blank, to be drawn into.</summary>
    public static GpuTexture Plain(GraphicsDevice device, int width, int height, ReadOnlySpan<Pixel> pixels = default)
    {
        var texture = new GpuTexture(device, Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        Upload(0, width, height, pixels);
        return texture;
    }

    public static GpuTexture Mipmapped(GraphicsDevice device, MipChain chain, bool repeats)
    {
        // A relief's texels show far less than colours do, so a software rasteriser is spared filtering them.
        var filter = !device.IsSoftware ? Gl.LinearMipmapLinear
            : chain.IsRelief ? Gl.NearestMipmapNearest
            : Gl.LinearMipmapNearest;
        var texture = new GpuTexture(device, Gl.Texture2D, filter, repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (!device.IsSoftware)
            Gl.TexParameter(Gl.Texture2D, Gl.MaxAnisotropy, 8);

        for (var level = 0; level < chain.Levels.Count; level++)
            Upload(level, chain.Levels[level].Width, chain.Levels[level].Height, chain.Levels[level].Pixels);

        return texture;
    }

    public static GpuTexture Solid(GraphicsDevice device, int width, int height, int depth, ReadOnlySpan<Pixel> pixels)
    {
        var texture = new GpuTexture(device, Gl.Texture3D, Gl.Linear, Gl.ClampToEdge);
        fixed (Pixel* first = pixels)
            Gl.TexImage3D(Gl.Texture3D, 0, Gl.Rgba8, width, height, depth, 0, Gl.Rgba, Gl.UnsignedByte, first);

        return texture;
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Gl.BindTexture(kind, Id);
    }

    public void Replace(int x, int y, int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        Rlgl.ActiveTextureSlot(0);
        fixed (Pixel* first = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, first);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        device.Textures--;
    }

    private static void Upload(int level, int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        fixed (Pixel* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
    }
}
