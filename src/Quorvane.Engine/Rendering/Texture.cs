namespace Quorvane.Engine.Rendering;

/// <summary>
/// A picture, held as its size and a function for its pixels. A world never needs the pixels, so tests don't pay for
/// them; a host computes them on any thread, so the function must depend on nothing that changes.
/// </summary>
public sealed class Texture
{
    private readonly Func<Pixel[]> compute;

    /// <summary><paramref name="compute"/> gives all the pixels, row by row from the bottom.</summary>
    public Texture(string name, int width, int height, Func<Pixel[]> compute)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        (Name, Width, Height, this.compute) = (name, width, height, compute);
    }

    /// <summary>
    /// <paramref name="colorAt"/> is asked for each pixel's centre; (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Texture(string name, int width, int height, Func<Vector2, Color> colorAt)
        : this(name, width, height, () => Paint(width, height, colorAt)) { }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles beyond 0 and 1, or stretches its edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Row by row from the bottom, worked out anew at each call.</summary>
    public Pixel[] ComputePixels() => compute() is var pixels && pixels.Length == Width * Height
        ? pixels
        : throw new InvalidOperationException($"Texture {Name} has {pixels.Length} pixels, not {Width} x {Height}.");

    public override string ToString() => Name;

    private static Pixel[] Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var all = new Pixel[width * height];
        for (var i = 0; i < all.Length; i++)
            all[i] = Pixel.From(colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)));

        return all;
    }
}
