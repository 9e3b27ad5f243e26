namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Rasterises each glyph at the size it is shown at, when first shown, and keeps them all in one texture.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 1024;

    /// <summary>The tallest line in pixels; larger text is stretched from this.</summary>
    private const int MaxLineHeight = 256;

    /// <summary>Clear pixels round each glyph, which keep filtering from reading its neighbours.</summary>
    private const int Rim = 1;

    /// <summary>Rows cleared at a time.</summary>
    private const int ClearedRows = 64;

    private readonly QuadBatch quads;
    private readonly GpuTexture texture;
    private readonly Dictionary<(Typeface, int LineHeight, char), Cell> cells = [];
    private (int X, int Y, int Height) shelf;

    public GlyphAtlas(GraphicsDevice device, QuadBatch quads)
    {
        this.quads = quads;
        texture = GpuTexture.Plain(device, Side, Side, Holding.Textures);
        Clear();
    }

    /// <summary>The line height in whole pixels that is nearest to so many pixels to the em.</summary>
    public static int LineHeightFor(Typeface typeface, float emPixels) =>
        Math.Clamp(Scalar.RoundToInt(emPixels * typeface.LineHeight), 4, MaxLineHeight);

    /// <summary>
    /// Adds a glyph's quad; <paramref name="right"/> and <paramref name="up"/> are each one of its pixels long.
    /// </summary>
    public void Draw(
        Typeface typeface, int lineHeight, char character, Vector3 origin, Vector3 right, Vector3 up, Pixel ink)
    {
        var cell = CellOf(typeface, lineHeight, character);
        var corner = origin + right * cell.Box.Min.X + up * cell.Box.Min.Y;
        quads.Add(texture, corner, right * cell.Box.Width, up * cell.Box.Height, cell.Uv, ink);
    }

    /// <summary>
    /// Rasterises a glyph ahead of the frame's first draw. Changing the texture once this frame has drawn with it
    /// makes a software rasteriser finish all that came before, there and then.
    /// </summary>
    public void Prepare(Typeface typeface, int lineHeight, char character) => CellOf(typeface, lineHeight, character);

    public void Dispose() => texture.Dispose();

    private Cell CellOf(Typeface typeface, int lineHeight, char character)
    {
        if (!cells.TryGetValue((typeface, lineHeight, character), out var cell))
            cells[(typeface, lineHeight, character)] = cell = Rasterise(typeface, lineHeight, character);

        return cell;
    }

    private Cell Rasterise(Typeface typeface, int lineHeight, char character)
    {
        int codePoint = character;
        Raylib_cs.GlyphInfo* glyph;
        var data = typeface.Data;
        fixed (byte* file = data)
            glyph = Raylib.LoadFontData(file, data.Length, lineHeight, &codePoint, 1, Raylib_cs.FontType.Default);

        var (width, height) = (glyph->Image.Width + 2 * Rim, glyph->Image.Height + 2 * Rim);
        var pixels = WithRim(glyph->Image, width, height);
        var ascent = (int)(typeface.Ascent / typeface.LineHeight * lineHeight);
        var box = new Rect(glyph->OffsetX - Rim, ascent - glyph->OffsetY + Rim - height, width, height);
        Raylib.UnloadFontData(glyph, 1);

        var (x, y) = Reserve(width, height);
        texture.Replace(x, y, width, height, pixels);
        return new(box, new(new Vector2(x, y) / Side, new Vector2(x + width, y + height) / Side));
    }

    /// <summary>The image has a byte of coverage a pixel and its top row first; ours start at the bottom.</summary>
    private static Pixel[] WithRim(Raylib_cs.Image image, int width, int height)
    {
        var pixels = new Pixel[width * height];
        var coverage = new ReadOnlySpan<byte>(image.Data, image.Data is null ? 0 : image.Width * image.Height);
        for (var i = 0; i < coverage.Length; i++)
        {
            // Light letters on a dark ground look too thin unless their edges are lifted.
            var level = (byte)(255 * MathF.Pow(coverage[i] / 255f, 0.8f));
            var (row, column) = Math.DivRem(i, image.Width);
            pixels[(height - 1 - Rim - row) * width + Rim + column] = new(level, level, level, level);
        }

        return pixels;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);

        if (shelf.Y + height > Side)
        {
            // Full, after many window sizes: what is still wanted is rasterised again. The old glyphs go too, or a
            // new one's filtering would pick up the edges of those beside it.
            quads.Flush();
            cells.Clear();
            Clear();
            shelf = default;
        }

        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return (shelf.X - width, shelf.Y);
    }

    private void Clear()
    {
        var blank = new Pixel[Side * ClearedRows];
        for (var y = 0; y < Side; y += ClearedRows)
            texture.Replace(0, y, Side, ClearedRows, blank);
    }

    /// <summary><paramref name="Box"/> is in pixels from the glyph's origin on the baseline.</summary>
    private readonly record struct Cell(Rect Box, Rect Uv);
}
