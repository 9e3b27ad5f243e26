namespace Quorvane.Engine.Rendering;

/// <summary>
/// Pixels to read and write one by one, row by row from the bottom as in a <see cref="Texture"/>: (0, 0) is the
/// bottom-left pixel. A texture is made from a copy, so later writes do not reach a texture made earlier.
/// </summary>
public sealed class Picture
{
    private readonly Pixel[] pixels;

    public Picture(int width, int height)
        : this(width, height, new Pixel[checked(width * height)]) { }

    /// <summary>Keeps the array, row by row from the bottom.</summary>
    public Picture(int width, int height, Pixel[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        if (pixels.Length != width * height)
            throw new ArgumentException($"{pixels.Length} pixels do not make {width} x {height}.", nameof(pixels));

        (Width, Height, this.pixels) = (width, height, pixels);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether sampling wraps around beyond the edges, or holds the edge pixel.</summary>
    public bool Repeats { get; init; }

    public Pixel this[int x, int y]
    {
        get => pixels[Index(x, y)];
        set => pixels[Index(x, y)] = value;
    }

    /// <summary>A copy of the texture's pixels, as computed now.</summary>
    public static Picture Of(Texture texture) =>
        new(texture.Width, texture.Height, texture.ComputePixels()) { Repeats = texture.Repeats };

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>
    /// The colour between the four nearest pixels. (0, 0) is the picture's bottom-left corner and (1, 1) its top-right
    /// one; pixel centres lie half a pixel in, so a corner reads its pixel alone unless the picture repeats.
    /// </summary>
    public Color SampleBilinear(Vector2 uv)
    {
        var (x, y) = (uv.X * Width - 0.5f, uv.Y * Height - 0.5f);
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (x - left, y - bottom);
        var lower = Vector4.Lerp(Read(left, bottom), Read(left + 1, bottom), across);
        var upper = Vector4.Lerp(Read(left, bottom + 1), Read(left + 1, bottom + 1), across);
        return Color.From(Vector4.Lerp(lower, upper, up));
    }

    /// <summary>
    /// A new picture of that size, each of whose pixels is sampled where its bottom-left corner falls on this one.
    /// </summary>
    public Picture Scaled(int width, int height)
    {
        var scaled = new Picture(width, height) { Repeats = Repeats };
        for (var i = 0; i < scaled.pixels.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            scaled.pixels[i] = Pixel.From(SampleBilinear(new Vector2((float)x / width, (float)y / height)));
        }

        return scaled;
    }

    /// <summary>
    /// Multiplies the pixels under the stamp, all four channels, by the stamp's, with the stamp's bottom-left pixel at
    /// (<paramref name="left"/>, <paramref name="bottom"/>). What would fall outside this picture is left out.
    /// </summary>
    public void Multiply(Picture stamp, int left, int bottom)
    {
        for (var y = Math.Max(0, -bottom); y < stamp.Height && y + bottom < Height; y++)
        {
            for (var x = Math.Max(0, -left); x < stamp.Width && x + left < Width; x++)
            {
                var under = this[x + left, y + bottom].ToColor();
                this[x + left, y + bottom] = Pixel.From(under * stamp[x, y].ToColor());
            }
        }
    }

    /// <summary>A texture of what the picture shows now.</summary>
    public Texture ToTexture(string name)
    {
        var copy = (Pixel[])pixels.Clone();
        return new Texture(name, Width, Height, () => (Pixel[])copy.Clone()) { Repeats = Repeats };
    }

    private Vector4 Read(int x, int y)
    {
        (x, y) = Repeats
            ? ((x % Width + Width) % Width, (y % Height + Height) % Height)
            : (Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return pixels[y * Width + x].ToColor().ToVector();
    }

    private int Index(int x, int y) => Contains(x, y)
        ? y * Width + x
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width} x {Height}.");
}
