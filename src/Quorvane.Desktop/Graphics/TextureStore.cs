using System.Runtime.CompilerServices;

namespace Quorvane.Desktop.Graphics;

internal enum TextureUse
{
    Colors,
    Relief,
}

/// <summary>
/// The device's copies of textures, which are the only pixels kept. They are computed in the background, so one may
/// take some frames to arrive, and it stays until its texture has been collected.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device, BackgroundWork background) : IDisposable
{
    /// <summary>Up to this many pixels, as in an icon, are computed on the spot rather than shown late.</summary>
    private const int FewPixels = 128 * 128;

    /// <summary>After uploading this many pixels, a frame leaves those not yet in view to the next.</summary>
    private const int PixelsPerFrame = 512 * 512;

    /// <summary>
    /// A software rasteriser reads a relief one texel at a time, so its finest level shows only close up, as blocks;
    /// a relief wider than this leaves that level out there, and takes a quarter of the memory.
    /// </summary>
    private const int WidestSoftwareRelief = 512;

    /// <summary>From here up, as for a floor or a wall, a texture not worn is worth painting again when next worn.</summary>
    private const int WorthLettingGo = 512 * 512;

    private readonly ConditionalWeakTable<Texture, Entry>[] byUse = [[], []];
    private readonly ConditionalWeakTable<Texture, object>[] letGo = [[], []];
    private readonly List<Entry> entries = [];
    private int pending;

    /// <summary>Makes a request wait for its pixels, as a screenshot must.</summary>
    public bool Waits { get; set; }

    /// <summary>
    /// Pixels put on the device since <see cref="ForgetLeftBehind"/>. Their arrays, and those they were worked out
    /// from, are large objects, which stay in memory until the next full collection.
    /// </summary>
    public long LeftBehind { get; private set; }

    /// <summary>Whether any texture asked for is still being computed, or waits to be put on the device.</summary>
    public bool IsBusy => pending > 0;

    public GpuTexture White { get; } =
        GpuTexture.Mipmapped(device, MipChain.OfColors(new("White", 4, 4, _ => Color.White)), repeats: true);

    public GpuTexture FlatRelief { get; } =
        GpuTexture.Mipmapped(device, MipChain.OfRelief(new("Flat", 4, 4, _ => Color.White)), repeats: true);

    /// <summary>The device's copy, or none while it is being computed.</summary>
    public GpuTexture? Get(Texture texture, TextureUse use = TextureUse.Colors)
    {
        var entry = Request(texture, use, urgent: true);
        if (Waits || entry.IsComputed || entry.Pixels <= FewPixels)
            Receive(entry);

        return entry.Copy;
    }

    /// <summary>Starts on a texture before it comes into view.</summary>
    public void Expect(Texture? texture, TextureUse use = TextureUse.Colors)
    {
        if (texture is not null)
            Request(texture, use, urgent: false);
    }

    public void Expect(Material material)
    {
        Expect(material.Albedo);
        Expect(material.Relief, TextureUse.Relief);
    }

    /// <summary>With <paramref name="unseen"/>, the frame is not watched, and takes all the pixels that are ready.</summary>
    public void EndFrame(bool unseen)
    {
        var uploaded = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.IsComputed && (unseen || uploaded < PixelsPerFrame))
            {
                Receive(entry);
                uploaded += entry.Pixels;
            }
            else if (!entry.Source.IsAlive)
            {
                entry.Copy?.Dispose();
                entries.RemoveAt(i);
            }
        }
    }

    public void ForgetLeftBehind() => LeftBehind = 0;

    /// <summary>
    /// Takes a large material's textures off the device, to be computed anew if it is worn again. Any that are still
    /// being computed are kept.
    /// </summary>
    public void LetGo(Material material)
    {
        LetGo(material.Albedo, TextureUse.Colors);
        LetGo(material.Relief, TextureUse.Relief);
    }

    /// <summary>
    /// Puts a material's textures on the device at once if they were let go and have been asked for again, which may
    /// take some frames' time. Those computed for the first time are left to arrive as usual.
    /// </summary>
    public void FinishReturning(Material material)
    {
        FinishReturning(material.Albedo, TextureUse.Colors);
        FinishReturning(material.Relief, TextureUse.Relief);
    }

    public void Dispose()
    {
        entries.ForEach(entry => entry.Copy?.Dispose());
        White.Dispose();
        FlatRelief.Dispose();
    }

    private Entry Request(Texture texture, TextureUse use, bool urgent)
    {
        if (!byUse[(int)use].TryGetValue(texture, out var entry))
        {
            entry = new Entry(texture, use, packs: device.IsSoftware) { Returns = letGo[(int)use].Remove(texture) };
            byUse[(int)use].Add(texture, entry);
            entries.Add(entry);
            pending++;
            background.Add(entry.Compute, urgent: false);
        }

        // What is in view goes ahead of what is only expected.
        if (urgent && !entry.IsUrgent)
        {
            entry.IsUrgent = true;
            background.Add(entry.Compute, urgent: true);
        }

        return entry;
    }

    private void FinishReturning(Texture? texture, TextureUse use)
    {
        if (texture is not null && byUse[(int)use].TryGetValue(texture, out var entry) && entry.Returns)
            Receive(entry);
    }

    private void LetGo(Texture? texture, TextureUse use)
    {
        if (texture is null || texture.Width * texture.Height < WorthLettingGo
            || !byUse[(int)use].TryGetValue(texture, out var entry) || entry.Copy is null)
            return;

        entry.Copy.Dispose();
        entries.Remove(entry);
        byUse[(int)use].Remove(texture);
        letGo[(int)use].AddOrUpdate(texture, texture);
    }

    private void Receive(Entry entry)
    {
        if (entry.Pending?.Value is not { } chain)
            return;

        entry.Returns = false;

        var coarsest = device.IsSoftware && chain.IsRelief && chain.Levels[0].Width > WidestSoftwareRelief ? 1 : 0;
        (entry.Copy, entry.Pending) = (GpuTexture.Mipmapped(device, chain, entry.Repeats, coarsest), null);
        pending--;
        LeftBehind += entry.Pixels;
    }

    private sealed class Entry
    {
        public volatile Lazy<MipChain>? Pending;
        public GpuTexture? Copy;
        public bool IsUrgent;

        /// <summary>It was on the device before, and let go.</summary>
        public bool Returns;

        /// <param name="packs">
        /// Whether the colours of a surface, which repeat and are drawn lit, dithered and in grain, go into two bytes a
        /// texel when they have no clear pixel. A software rasteriser keeps its textures in the process's own memory,
        /// where they are the largest part; pictures on screens and in sprites keep all their bits.
        /// </param>
        public Entry(Texture texture, TextureUse use, bool packs)
        {
            (Source, Repeats, Pixels) = (new WeakReference(texture), texture.Repeats, texture.Width * texture.Height);
            packs &= texture.Repeats;
            Pending = new(() => use == TextureUse.Relief ? MipChain.OfRelief(texture)
                : packs ? MipChain.OfColors(texture).Packed()
                : MipChain.OfColors(texture));
        }

        public WeakReference Source { get; }

        public bool Repeats { get; }

        public int Pixels { get; }

        /// <summary>Its pixels are ready, and not yet on the device.</summary>
        public bool IsComputed => Pending is { IsValueCreated: true };

        public void Compute() => _ = Pending?.Value;
    }
}
