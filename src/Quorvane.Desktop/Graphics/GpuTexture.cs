namespace Quorvane.Desktop.Graphics;

/// <summary>A flat or a solid block of pixels on the graphics device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly int target;
    private readonly Holding holding;
    private long bytes;

    private GpuTexture(GraphicsDevice device, int target, int minFilter, int wrap, Holding holding)
    {
        (this.device, this.target, this.holding) = (device, target, holding);
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
        device.Textures++;

        Bind(0);
        Gl.TexParameter(target, Gl.MinFilter, minFilter);
        // Magnified, every texture is filtered: a relief's texels would show as stepped squares up close.
        Gl.TexParameter(target, Gl.MagFilter, Gl.Linear);
        foreach (var axis in (ReadOnlySpan<int>)[Gl.WrapS, Gl.WrapT, Gl.WrapR])
            Gl.TexParameter(target, axis, wrap);
    }

    public uint Id { get; }

    /// <summary>
    /// What a driver may compile a program anew for: its filter, whether its sides are powers of two, and how many
    /// bytes a texel takes.
    /// </summary>
    public int Kind { get; private set; }

    /// <summary>Without smaller levels; empty pixels leave it blank, to be drawn into.</summary>
    public static GpuTexture Plain(
        GraphicsDevice device, int width, int height, Holding holding, ReadOnlySpan<Pixel> pixels = default)
    {
        var texture = new GpuTexture(device, Gl.Texture2D, Gl.Linear, Gl.ClampToEdge, holding);
        texture.Upload(0, width, height, pixels);
        return texture;
    }

    /// <summary>Levels before <paramref name="first"/> are left out.</summary>
    public static GpuTexture Mipmapped(GraphicsDevice device, MipChain chain, bool repeats, int first = 0)
    {
        // A relief's texels show far less than colours do, so a software rasteriser is spared filtering them when
        // they are made smaller; magnified, they are filtered all the same.
        var filter = !device.IsSoftware ? Gl.LinearMipmapLinear
            : chain.IsRelief ? Gl.NearestMipmapNearest
            : Gl.LinearMipmapNearest;
        var wrap = repeats ? Gl.Repeat : Gl.ClampToEdge;
        var texture = new GpuTexture(device, Gl.Texture2D, filter, wrap, Holding.Textures);
        if (!device.IsSoftware)
            Gl.TexParameter(Gl.Texture2D, Gl.MaxAnisotropy, 8);

        var levels = chain.Levels[Math.Min(first, chain.Levels.Count - 1)..];
        for (var level = 0; level < levels.Count; level++)
        {
            if (levels[level].Packed is { } packed)
                texture.Upload(level, levels[level].Width, levels[level].Height, packed);
            else
                texture.Upload(level, levels[level].Width, levels[level].Height, levels[level].Pixels);
        }

        var (width, height) = (levels[0].Width, levels[0].Height);
        texture.Kind = (filter * 2 + (int.IsPow2(width) && int.IsPow2(height) ? 1 : 0)) * 2 + (chain.IsPacked ? 1 : 0);

        return texture;
    }

    public static GpuTexture Solid(GraphicsDevice device, int width, int height, int depth, ReadOnlySpan<Pixel> pixels)
    {
        var texture = new GpuTexture(device, Gl.Texture3D, Gl.Linear, Gl.ClampToEdge, Holding.Light);
        texture.Count(width * height * depth);
        fixed (Pixel* first = pixels)
            Gl.TexImage3D(Gl.Texture3D, 0, Gl.Rgba8, width, height, depth, 0, Gl.Rgba, Gl.UnsignedByte, first);

        return texture;
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Gl.BindTexture(target, Id);
    }

    public void Replace(int x, int y, int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        Rlgl.ActiveTextureSlot(0);
        device.TexelsUploaded += width * height;
        fixed (Pixel* first = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, first);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        device.Textures--;
        device.Hold(holding, -bytes);
    }

    /// <summary>A picture made blank to be drawn into sends nothing, and is not counted as an upload.</summary>
    private void Count(int texels, bool sent = true, int bytesEach = 4)
    {
        device.TexelsUploaded += sent ? texels : 0;
        bytes += texels * bytesEach;
        device.Hold(holding, texels * bytesEach);
    }

    private void Upload(int level, int width, int height, ReadOnlySpan<Pixel> pixels)
    {
        Count(width * height, sent: !pixels.IsEmpty);
        fixed (Pixel* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
    }

    private void Upload(int level, int width, int height, ReadOnlySpan<ushort> texels)
    {
        Count(width * height, bytesEach: sizeof(ushort));

        // Rows of two-byte texels needn't start on four bytes, as a level one texel wide doesn't.
        Gl.PixelStore(Gl.UnpackAlignment, sizeof(ushort));
        fixed (ushort* first = texels)
            Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgb565, width, height, 0, Gl.Rgb, Gl.UnsignedShort565, first);
        Gl.PixelStore(Gl.UnpackAlignment, 4);
    }
}
