namespace Quorvane.Desktop.Graphics;

internal readonly record struct MipLevel(int Width, int Height, Pixel[] Pixels);

/// <summary>
/// A texture made ready for the device, halved again and again down to one pixel. Any thread may make one.
/// </summary>
internal sealed class MipChain
{
    /// <summary>The steepest slope that a relief keeps; the surface shader scales by the same.</summary>
    public const float MaxSlope = 2;

    private MipChain(MipLevel level)
    {
        Levels.Add(level);
        while (level.Width > 1 || level.Height > 1)
            Levels.Add(level = Halve(level));
    }

    public List<MipLevel> Levels { get; } = [];

    public bool IsRelief { get; private init; }

    /// <summary>Premultiplied, so that the colour of clear pixels doesn't bleed into an edge.</summary>
    public static MipChain OfColors(Texture texture)
    {
        // The pixels are computed anew for each call, so they are ours to change.
        var pixels = texture.ComputePixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] is { A: < 255 } p)
                pixels[i] = new Pixel(Share(p.R, p.A), Share(p.G, p.A), Share(p.B, p.A), p.A);
        }

        return new(new(texture.Width, texture.Height, pixels));

        static byte Share(int value, int alpha) => (byte)((value * alpha + 127) / 255);
    }

    /// <summary>
    /// Turns heights into the lean of the surface along u and v, in red and green; blue keeps the gloss.
    /// </summary>
    public static MipChain OfRelief(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var heights = texture.ComputePixels();
        var pixels = new Pixel[heights.Length];
        var slopePerStep = width / 100f / 255 / 2;
        for (var y = 0; y < height; y++)
        {
            var (row, below, above) = (y * width, (y + height - 1) % height * width, (y + 1) % height * width);
            for (var x = 0; x < width; x++)
            {
                var alongU = heights[row + (x + width - 1) % width].R - heights[row + (x + 1) % width].R;
                var alongV = heights[below + x].R - heights[above + x].R;
                pixels[row + x] = new(Lean(alongU), Lean(alongV), heights[row + x].G);
            }
        }

        return new(new(width, height, pixels)) { IsRelief = true };

        byte Lean(int drop) => (byte)(128.5f + 127 * Math.Clamp(drop * slopePerStep / MaxSlope, -1, 1));
    }

    private static MipLevel Halve(MipLevel from)
    {
        var (width, height) = (Math.Max(from.Width / 2, 1), Math.Max(from.Height / 2, 1));
        var pixels = new Pixel[width * height];
        var source = from.Pixels;
        var (right, up) = (from.Width > 1 ? 1 : 0, from.Height > 1 ? from.Width : 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = i / width * 2 * from.Width + i % width * 2;
            var (a, b, c, d) = (source[at], source[at + right], source[at + up], source[at + up + right]);
            pixels[i] = new(
                Mean(a.R + b.R + c.R + d.R),
                Mean(a.G + b.G + c.G + d.G),
                Mean(a.B + b.B + c.B + d.B),
                Mean(a.A + b.A + c.A + d.A));
        }

        return new(width, height, pixels);

        static byte Mean(int sumOfFour) => (byte)((sumOfFour + 2) / 4);
    }
}
