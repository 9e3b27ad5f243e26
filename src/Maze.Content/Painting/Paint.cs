namespace Maze.Content.Painting;

/// <summary>Gives the point (u, v) of a surface; (0, 0) is its bottom left and (1, 1) its top right.</summary>
public delegate Texel Painter(float u, float v);

public static class Paint
{
    /// <summary>Heights from minus half of this to plus half fit in a relief texture.</summary>
    private const float ReliefMillimetres = 24;

    /// <summary>
    /// A material with colour, relief and gloss, painted when first drawn. Its texture is so many metres wide.
    /// </summary>
    public static Material Material(string name, int width, int height, float metres, Painter painter)
    {
        var painted = new TwoLayers(() => Both(width, height, painter));
        return new Material(name)
        {
            Albedo = new Texture(name, width, height, () => painted.Take(0)),
            Relief = new Texture($"{name} relief", width, height, () => painted.Take(1)),
            ReliefStrength = ReliefMillimetres / (10 * metres),
            Gloss = 1,
        };
    }

    private static Pixel[]?[] Both(int width, int height, Painter painter)
    {
        var (albedo, relief) = (new Pixel[width * height], new Pixel[width * height]);
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var texel = painter((x + 0.5f) / width, (y + 0.5f) / height);
                albedo[y * width + x] = Pixel.From(texel.Color);
                relief[y * width + x] = Pixel.From(new Color(0.5f + texel.Height / ReliefMillimetres, texel.Gloss, 0));
            }
        });
        return [albedo, relief];
    }

    /// <summary>Colour and relief come from one painting; each is kept only until its texture asks for it.</summary>
    private sealed class TwoLayers(Func<Pixel[]?[]> paint)
    {
        private readonly Lock turn = new();
        private Pixel[]?[] layers = [null, null];

        public Pixel[] Take(int layer)
        {
            lock (turn)
            {
                if (layers[layer] is null)
                    layers = paint();

                return Interlocked.Exchange(ref layers[layer], null)!;
            }
        }
    }
}
