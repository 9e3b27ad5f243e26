/*
 * Builds the figure's materials once, when the class is first used. Three are painted by functions
 * that return a texel for a point (u, v); the brass and the eyes are plain constants. The painters
 * here lay noise over a base colour, each layer working on the last result, so their order counts.
 * ClothTile also scales the texture coordinates in ZorvikUniform.Cut, so pattern and meshes must
 * share it.
 */
using Maze.Content.Painting;

namespace Maze.Content.Enemy;

/// <summary>What Zorvik is made of. The cloth is woven pale, and dyed by the colours of his meshes.</summary>
internal static class ZorvikMaterials
{
    /// <summary>Metres that one tile of the cloth covers.</summary>
    public const float ClothTile = 0.7f;

    public const float PorcelainTile = 0.2f;

    public static Material Cloth { get; } =
        Paint.Material("Zorvik's cloth", 256, 256, ClothTile, MothEatenWool) with { TwoSided = true, Rim = 7 };

    /// <summary>It keeps a trace of light, so that the face is what shows first at the end of a corridor.</summary>
    public static Material Face { get; } = Paint.Material("Zorvik's face", 512, 512, 0.33f, MaskPaint.Glaze) with
    {
        Emission = new Color(0.25f, 0.26f, 0.28f),
    };

    public static Material Porcelain { get; } = Paint.Material("Zorvik's porcelain", 256, 256, PorcelainTile, (u, v) =>
        OldPorcelain(u, v).Soiled(0x5A4634, Scalar.SmoothStep(0.4f, 0.7f, Noise.Clouds(u, v, 5, 4, 13, 5)) * 0.75f))
        with
    { Emission = new Color(0.14f, 0.16f, 0.18f) };

    public static Material Brass { get; } =
        new("Zorvik's brass") { Tint = Color.Hex(0x8E7034), Gloss = 0.75f, Metallic = 0.9f };

    /// <summary>
    /// Black and without gloss, they show by their emission, which the factor 3 lifts to (3, 2.7,
    /// 2.1) and additive blending lays over what is behind.
    /// </summary>
    public static Material EyeLight { get; } = new("Zorvik's eyes")
    {
        Tint = Color.Black,
        Gloss = 0,
        Emission = new Color(1, 0.9f, 0.7f) * 3,
        Blending = Blending.Additive,
    };

    public static Texel OldPorcelain(float u, float v) => new Texel(Color.Hex(0xD9D4C7), 0, 0.75f)
        .Soiled(0xA89C80, Scalar.SmoothStep(0.42f, 0.75f, Noise.Clouds(u, v, 6, 6, 11, 5)) * 0.8f)
        .Soiled(0x54483A, Wear.Specks(u, v, 110, 110, 2) * Noise.Smooth(u, v, 5, 5, 7) * 0.45f)
        .Scored(Wear.Cracks(u, v, 26, 26, 1, 0.09f) * 0.4f, 0.15f)
        .Scored(Wear.Cracks(u, v, 7, 7, 8, 0.035f) * 0.8f, 0.3f);

    private static Texel MothEatenWool(float u, float v)
    {
        var nap = Noise.Smooth(u, v, 128, 128, 1);
        var folds = Noise.Clouds(u + Noise.Smooth(u, v, 3, 4, 2) * 0.08f, v, 9, 2, 3, 2);
        // One field drives both the pale band at 0.675 and the dark above 0.69, so the band
        // follows the edges of the holes; the dark comes last and covers any overlap.
        var eaten = Noise.Clouds(u, v, 34, 28, 4, 3) * 0.66f + Noise.Smooth(u, v, 4, 4, 5) * 0.34f;
        return new Texel(Color.Grey(0.3f + 0.2f * nap + 0.75f * folds), folds * 22 - 11 + nap * 0.8f, 0.06f)
            .Soiled(0x44403A, Scalar.SmoothStep(0.45f, 0.68f, Noise.Clouds(u, v, 4, 3, 6, 5)) * 0.75f)
            .Tinted(0xFFFFF0, Figures.Band(eaten, 0.675f, 0.012f, 0.012f) * 0.7f)
            .Tinted(0x141212, Figures.Above(eaten, 0.69f, 0.008f));
    }
}
