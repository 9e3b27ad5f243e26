using System.Collections.Concurrent;

namespace Quorvane.Engine.Canvas;

/// <summary>
/// A picture for a canvas. The ready-made shapes are white, to be tinted by the image that shows them.
/// </summary>
/// <param name="Texture">Its pixels.</param>
/// <param name="PixelsPerUnit">Above 1 for a picture that stays sharp in large windows.</param>
public sealed record Sprite(Texture Texture, float PixelsPerUnit = 1)
{
    private const int ShapeSize = 128;

    private static readonly ConcurrentDictionary<(int Radius, float Thickness), Sprite> Boxes = new();

    public static Sprite Circle { get; } = Shape("Circle", p => p.Length() - 0.97f);

    /// <summary>A soft spot of light.</summary>
    public static Sprite Glow { get; } = Painted("Glow", ShapeSize, ShapeSize, uv =>
        Color.White with { A = MathF.Pow(Scalar.SmoothStep(0.5f, 0, Vector2.Distance(uv, Anchor.Center)), 2) });

    /// <summary>In canvas units: the rim that keeps its size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size => Texture.Size / PixelsPerUnit;

    public static Sprite Painted(string name, int width, int height, Func<Vector2, Color> colorAt) =>
        new(new Texture(name, width, height, colorAt) { Repeats = false });

    /// <summary>
    /// A smooth-edged figure, given by each point's distance from its outline: negative inside. Points run from
    /// (-1, -1) at the bottom left to (1, 1).
    /// </summary>
    public static Sprite Shape(string name, Func<Vector2, float> distance, int size = ShapeSize) =>
        Painted(name, size, size, uv => Color.Grey(1, Scalar.Clamp01((1 - distance(uv * 2 - Vector2.One) * size) / 2)));

    /// <summary>A box with round corners that stretches to any size; with a thickness, only its outline.</summary>
    public static Sprite Rounded(int radius, float thickness = 0) => Boxes.GetOrAdd((radius, thickness), static key =>
    {
        const int Density = 2;
        var rim = Math.Max(key.Radius, (int)MathF.Ceiling(key.Thickness));
        var half = rim + 2;
        return Shape("Rounded box", Distance, 2 * half * Density) with { PixelsPerUnit = Density, Border = rim + 1 };

        float Distance(Vector2 point)
        {
            var corner = Vector2.Abs(point) * half - new Vector2(half - key.Radius);
            var outside =
                Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - key.Radius;
            return (key.Thickness > 0 ? MathF.Max(outside, -outside - key.Thickness) : outside) / half;
        }
    });
}
