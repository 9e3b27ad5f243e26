namespace Quorvane.Desktop.Graphics;

internal enum TextureUse
{
    Colors,
    Relief,
}

/// <summary>
/// The device's copies of the textures in use. Pixels are computed in the background, so a texture may take some frames
/// to arrive; one that nobody has asked for in a long while is dropped.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device, BackgroundWork background) : IDisposable
{
    private const int FramesKept = 3600;

    /// <summary>A texture of up to this many pixels, such as an icon, is computed on the spot rather than shown late.</summary>
    private const int FewPixels = 128 * 128;

    private readonly Dictionary<(Texture Texture, TextureUse Use), Entry> entries = [];
    private long frame;

    /// <summary>Makes a request wait for its pixels, as a screenshot must.</summary>
    public bool Waits { get; set; }

    public GpuTexture White { get; } =
        GpuTexture.Mipmapped(device, MipChain.OfColors(new("White", 4, 4, _ => Color.White)), repeats: true);

    public GpuTexture FlatRelief { get; } =
        GpuTexture.Mipmapped(device, MipChain.OfRelief(new("Flat", 4, 4, _ => Color.White)), repeats: true);

    /// <summary>The device's copy, or none while it is being computed.</summary>
    public GpuTexture? Get(Texture texture, TextureUse use = TextureUse.Colors)
    {
        var entry = Request(texture, use);
        if (Waits || texture.IsComputed || texture.Width * texture.Height <= FewPixels)
            Receive(texture, entry);

        return entry.Copy;
    }

    /// <summary>Starts on a texture before it comes into view, and keeps it from being dropped.</summary>
    public void Expect(Texture? texture, TextureUse use = TextureUse.Colors)
    {
        if (texture is not null)
            Request(texture, use);
    }

    public void Expect(Material material)
    {
        Expect(material.Albedo);
        Expect(material.Relief, TextureUse.Relief);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (entry.Pending is { IsValueCreated: true })
                Receive(key.Texture, entry);
            else if (frame - entry.LastAsked > FramesKept && entries.Remove(key))
                entry.Copy?.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy?.Dispose();

        entries.Clear();
        White.Dispose();
        FlatRelief.Dispose();
    }

    private Entry Request(Texture texture, TextureUse use)
    {
        if (!entries.TryGetValue((texture, use), out var entry))
            entries[(texture, use)] = entry = new Entry { Pending = Prepare(texture, use) };

        entry.LastAsked = frame;
        return entry;
    }

    private Lazy<MipChain> Prepare(Texture texture, TextureUse use)
    {
        var chain = new Lazy<MipChain>(() => use == TextureUse.Relief ? MipChain.OfRelief(texture) : MipChain.OfColors(texture));
        background.Add(() => _ = chain.Value, urgent: true);
        return chain;
    }

    private void Receive(Texture texture, Entry entry)
    {
        if (entry.Pending is { } chain)
            (entry.Copy, entry.Pending) = (GpuTexture.Mipmapped(device, chain.Value, texture.Repeats), null);
    }

    private sealed class Entry
    {
        public Lazy<MipChain>? Pending;
        public GpuTexture? Copy;
        public long LastAsked;
    }
}
