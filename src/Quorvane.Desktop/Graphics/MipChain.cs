namespace Quorvane.Desktop.Graphics;

internal readonly record struct MipLevel(int Width, int Height, Pixel[] Pixels)
{
    /// <summary>Its texels in two bytes each, five bits of red, six of green and five of blue, once packed.</summary>
    public ushort[]? Packed { get; init; }
}

/// <summary>
/// A texture made ready for the device, halved again and again down to one pixel. Any thread may make one.
/// </summary>
internal sealed class MipChain
{
    /// <summary>The steepest slope that a relief keeps; the surface shader scales by the same.</summary>
    public const float MaxSlope = 2;

    private MipChain()
    {
    }

    private MipChain(MipLevel level)
    {
        Levels.Add(level);
        while (level.Width > 1 || level.Height > 1)
            Levels.Add(level = Halve(level));
    }

    public List<MipLevel> Levels { get; } = [];

    public bool IsRelief { get; private init; }

    /// <summary>Colours with no clear pixel.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>Whether its levels have been put into two bytes a texel.</summary>
    public bool IsPacked => Levels[0].Packed is not null;

    /// <summary>Premultiplied, so that the colour of clear pixels doesn't bleed into an edge.</summary>
    public static MipChain OfColors(Texture texture)
    {
        // The pixels are computed anew for each call, so they are ours to change.
        var pixels = texture.ComputePixels();
        var opaque = true;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] is { A: < 255 } p)
            {
                pixels[i] = new Pixel(Share(p.R, p.A), Share(p.G, p.A), Share(p.B, p.A), p.A);
                opaque = false;
            }
        }

        return new(new(texture.Width, texture.Height, pixels)) { IsOpaque = opaque };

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

    /// <summary>
    /// Puts an opaque chain's colours into two bytes a texel, which halves what it holds on the device. Each level is
    /// dithered on its own, with a fixed noise of less than a step, so that a smooth run of colour averages out to
    /// what it was rather than falling into bands; the surfaces' own grain hides the rest.
    /// </summary>
    public MipChain Packed()
    {
        if (!IsOpaque || IsPacked)
            return this;

        var packed = new MipChain { IsOpaque = true };
        for (var level = 0; level < Levels.Count; level++)
        {
            var (width, height, pixels) = Levels[level];
            var texels = new ushort[pixels.Length];
            for (var i = 0; i < texels.Length; i++)
            {
                var (pixel, noise) = (pixels[i], Noise(i % width, i / width, level));
                texels[i] = (ushort)((Step(pixel.R, 31, noise) << 11) | (Step(pixel.G, 63, noise) << 5)
                    | Step(pixel.B, 31, noise));
            }

            packed.Levels.Add(new(width, height, []) { Packed = texels });
        }

        return packed;

        // Rounding down after adding noise spread evenly over a step keeps each colour's mean where it was.
        static int Step(byte value, int steps, float noise) => Math.Min((int)(value * steps / 255f + noise), steps);
    }

    /// <summary>From 0 up to 1, without a pattern, and the same for each place and level.</summary>
    private static float Noise(int x, int y, int level)
    {
        var hash = (uint)x * 0x8DA6B343u ^ (uint)y * 0xD8163841u ^ (uint)level * 0xCB1AB31Fu;
        hash ^= hash >> 15;
        hash *= 0x2C1B3C6Du;
        hash ^= hash >> 12;
        return (hash >> 8) / 16777216f;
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
