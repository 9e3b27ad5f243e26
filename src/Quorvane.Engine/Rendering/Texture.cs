namespace Quorvane.Engine.Rendering;

/// <summary>
/// A picture whose size is known at once and whose pixels are computed when first read, on whichever thread reads
/// them. A world never reads them, so tests don't pay for them; the function must depend on nothing that changes.
/// </summary>
public sealed class Texture
{
    private readonly Lazy<Pixel[]> pixels;

    /// <summary><paramref name="compute"/> gives all the pixels, row by row from the bottom.</summary>
    public Texture(string name, int width, int height, Func<Pixel[]> compute)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        (Name, Width, Height) = (name, width, height);
        pixels = new(() => compute() is var all && all.Length == width * height
            ? all
            : throw new InvalidOperationException($"Texture {name} has {all.Length} pixels, not {width} x {height}."));
    }

    /// <summary><paramref name="colorAt"/> is asked for each pixel's centre; (0, 0) is bottom left, (1, 1) top right.</summary>
    public Texture(string name, int width, int height, Func<Vector2, Color> colorAt)
        : this(name, width, height, () => Paint(width, height, colorAt)) { }

    public static Texture White { get; } = new("White", 1, 1, _ => Color.White);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles beyond 0 and 1, or stretches its edge.</summary>
    public bool Repeats { get; init; } = true;

    public bool IsComputed => pixels.IsValueCreated;

    /// <summary>Row by row from the bottom.</summary>
    public ReadOnlySpan<Pixel> Pixels => pixels.Value;

    /// <summary>The same pixels, for holding on to.</summary>
    public ReadOnlyMemory<Pixel> PixelMemory => pixels.Value;

    public override string ToString() => Name;

    private static Pixel[] Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var all = new Pixel[width * height];
        for (var i = 0; i < all.Length; i++)
            all[i] = Pixel.From(colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)));

        return all;
    }
}
