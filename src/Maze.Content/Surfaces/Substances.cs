using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>
/// Painters of the plain stuff that many surfaces are made of. Their features suit a tile of about 4 metres.
/// </summary>
internal static class Substances
{
    /// <summary>Brightness around 1, with the grain running along u.</summary>
    public static float Grain(float u, float v, int lines, int seed = 0)
    {
        var wave = Noise.Clouds(u, v, 3, Math.Max(lines / 12, 2), seed, 2);
        var figure = MathF.Sin((v * MathF.Round(lines / 3f) + wave * 5) * MathF.Tau);
        return 0.62f + 0.06f * figure + 0.36f * wave + 0.4f * Noise.Smooth(u, v, 6, lines * 2, seed + 1);
    }

    public static Texel Wood(int rgb, float grain, float gloss) =>
        new(Color.Hex(rgb) * grain, grain * 0.5f, gloss * grain);

    public static Texel Plaster(float u, float v, int rgb)
    {
        var (mottle, sand) = (Noise.Clouds(u, v, 14, 12, 5), Noise.Smooth(u, v, 300, 260, 6));
        return new(Color.Hex(rgb) * (0.7f + 0.5f * mottle + 0.1f * sand), mottle * 3 + sand * 0.4f - 3, 0.04f);
    }

    public static Texel Rust(float u, float v, int grains = 60)
    {
        var scale = Noise.Clouds(u, v, grains, grains, 7, 3);
        return new(Color.Lerp(Color.Hex(0x32221A), Color.Hex(0x6E4830), scale * 2 - 0.5f), scale * 1.6f - 0.8f, 0.05f);
    }

    /// <summary>
    /// Paper or paint that has come away where <paramref name="loose"/> is above 0, leaving a pale, curled lip.
    /// </summary>
    public static Texel Peeled(this Texel skin, Texel beneath, float loose, int lipRgb) => skin
        .Under(new Texel(Color.Hex(lipRgb), skin.Height + 1.6f), Band(loose, -0.004f, 0.005f))
        .Under(beneath.Lit(0.55f + 0.45f * Scalar.SmoothStep(0, 0.025f, loose)), Above(loose, 0, 0.002f));

    /// <summary>Black spots that crowd together in patches.</summary>
    public static Texel Mouldy(this Texel surface, float u, float v, float amount, int seed = 0)
    {
        var patch = Scalar.SmoothStep(0.72f - amount, 0.9f - amount, Noise.Clouds(u, v, 7, 5, seed + 40, 3));
        return patch <= 0
            ? surface
            : surface.Soiled(0x242A1C, patch * (0.4f + 0.6f * Wear.Specks(u, v, 260, 200, seed)));
    }
}
