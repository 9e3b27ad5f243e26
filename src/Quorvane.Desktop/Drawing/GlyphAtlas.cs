namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Rasterises each glyph at the size it is shown at, when first shown, and keeps them all in one texture.
/// </summary>
internal sealed unsafe class GlyphAtlas(GraphicsDevice device, QuadBatch quads) : IDisposable
{
    private const int Side = 1024;

    /// <summary>The tallest line in pixels; larger text is stretched from this.</summary>
    private const int MaxLineHeight = 256;

    private readonly GpuTexture texture = GpuTexture.Plain(device, Side, Side);
    private readonly Dictionary<(Typeface, int LineHeight, char), Cell> cells = [];
    private (int X, int Y, int Height) shelf;

    /// <summary>The line height in whole pixels that is nearest to so many pixels to the em.</summary>
    public static int LineHeightFor(Typeface typeface, float emPixels) =>
        Math.Clamp(Scalar.RoundToInt(emPixels * typeface.LineHeight), 4, MaxLineHeight);

    /// <summary>
    /// Adds a glyph's quad; <paramref name="right"/> and <paramref name="up"/> are each one of its pixels long.
    /// </summary>
    public void Draw(
        Typeface typeface, int lineHeight, char character, Vector3 origin, Vector3 right, Vector3 up, Pixel ink)
    {
        if (!cells.TryGetValue((typeface, lineHeight, character), out var cell))
            cells[(typeface, lineHeight, character)] = cell = Rasterise(typeface, lineHeight, character);

        var corner = origin + right * cell.Box.Min.X + up * cell.Box.Min.Y;
        quads.Add(texture, corner, right * cell.Box.Width, up * cell.Box.Height, cell.Uv, ink);
    }

    public void Dispose() => texture.Dispose();

    private Cell Rasterise(Typeface typeface, int lineHeight, char character)
    {
        int codePoint = character;
        Raylib_cs.GlyphInfo* glyph;
        var data = typeface.Data;
        fixed (byte* file = data)
            glyph = Raylib.LoadFontData(file, data.Length, lineHeight, &codePoint, 1, Raylib_cs.FontType.Default);

        // A clear rim of one pixel keeps filtering from reading the neighbours.
        var (width, height) = (glyph->Image.Width + 2, glyph->Image.Height + 2);
        var pixels = new Pixel[width * height];
        var image = glyph->Image;
        var coverage = new ReadOnlySpan<byte>(image.Data, image.Data is null ? 0 : image.Width * image.Height);
        for (var i = 0; i < coverage.Length; i++)
        {
            // Light letters on a dark ground look too thin unless their edges are lifted.
            var level = (byte)(255 * MathF.Pow(coverage[i] / 255f, 0.8f));
            pixels[(height - 2 - i / (width - 2)) * width + i % (width - 2) + 1] = new(level, level, level, level);
        }

        var ascent = (int)(typeface.Ascent / typeface.LineHeight * lineHeight);
        var box = new Rect(glyph->OffsetX - 1, ascent - glyph->OffsetY + 1 - height, width, height);
        Raylib.UnloadFontData(glyph, 1);

        var (x, y) = Reserve(width, height);
        texture.Replace(x, y, width, height, pixels);
        return new(box, new(new Vector2(x, y) / Side, new Vector2(x + width, y + height) / Side));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);

        if (shelf.Y + height > Side)
        {
            // Full, after many window sizes: what is still wanted is rasterised again.
            quads.Flush();
            cells.Clear();
            shelf = default;
        }

        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return (shelf.X - width, shelf.Y);
    }

    /// <summary><paramref name="Box"/> is in pixels from the glyph's origin on the baseline.</summary>
    private readonly record struct Cell(Rect Box, Rect Uv);
}
