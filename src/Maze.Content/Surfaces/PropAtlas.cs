/*
 * Packs pictures and substances into one texture, a grid with a cell for each swatch. The swatch's
 * number fixes its cell: Region turns it into the rectangle that a model's texture coordinates
 * should use, and At turns a point of the texture back into the number and paints it. The two must
 * share the same arithmetic, or props would show the wrong swatch.
 */
using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>
/// One material for wood, brass, cloth, china and pictures alike, so that all the furniture of a room is drawn at once.
/// </summary>
public static class PropAtlas
{
    /// <summary>Metres of a substance that one swatch holds.</summary>
    public const float SwatchSize = 1;

    /// <summary>
    /// With the rows this makes 20 cells, for swatches numbered 0 to 19; a higher number would fall
    /// below the last row. More swatches need more rows, and the texture grows with them.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 4;
    /// <summary>
    /// Makes the whole texture 1280 by 1024 pixels and the margin about 10 pixels wide.
    /// </summary>
    private const int SwatchPixels = 256;

    /// <summary>
    /// The share of a swatch left unused on each side, so that its neighbours don't bleed in at a distance.
    /// </summary>
    private const float Margin = 0.04f;

    public static Material Material { get; } =
        Paint.Material("Props", Columns * SwatchPixels, Rows * SwatchPixels, Columns * SwatchSize, At);

    /// <summary>
    /// Swatch 7, for example, is in column 2 of row 1, so it runs from 0.408 to 0.592 across and
    /// from 0.26 to 0.49 down the other axis.
    /// </summary>
    public static Rect Region(Swatch swatch)
    {
        var (corner, count) = (new Vector2((int)swatch % Columns, (int)swatch / Columns), new Vector2(Columns, Rows));
        return new Rect((corner + new Vector2(Margin)) / count, (corner + new Vector2(1 - Margin)) / count);
    }

    private static Texel At(float u, float v)
    {
        var ((column, x), (row, y)) = (Noise.Split(u, Columns), Noise.Split(v, Rows));
        // Stretches the part inside the margins to run from -0.5 to 0.5, so a picture fills its
        // region exactly: 0.04 becomes -0.46 / 0.92 = -0.5. In the margin the picture simply goes
        // on, to about 0.54. Substances take the plain 0 to 1 instead.
        var centred = new Vector2(x - 0.5f, y - 0.5f) / (1 - 2 * Margin);
        return (Swatch)(row * Columns + column) switch
        {
            Swatch.Widow => Pictures.Widow(centred),
            Swatch.Founder => Pictures.Founder(centred),
            Swatch.Child => Pictures.Child(centred),
            Swatch.Moor => Pictures.Moor(centred),
            Swatch.ClockFace => Pictures.ClockFace(centred),
            Swatch.Gauge => Pictures.Gauge(centred),
            Swatch.Notice => Pictures.Notice(centred),
            Swatch.Mirror => Pictures.Mirror(centred),
            Swatch.Rug => Pictures.Rug(centred),
            Swatch.Hazard => Pictures.Hazard(centred),
            var substance => Substance(substance, x, y),
        };
    }

    private static Texel Substance(Swatch swatch, float u, float v)
    {
        // The swatch's number is the seed, so renumbering swatches changes their mottling as well
        // as their cells.
        var mottle = Noise.Clouds(u, v, 5, 5, (int)swatch, 5);
        var pale = Color.Grey(0.6f + 0.55f * mottle);
        // Painted uses one cloud pattern twice: stain gathers from 0.5 to 0.7 and bare patches
        // open at 0.7, so each chip has a stained rim. Both calls must keep the same arguments. A
        // swatch without a case of its own becomes a rough, nearly matt grey.
        return swatch switch
        {
            Swatch.Polished => Substances.Wood(0xD8D8D8, Substances.Grain(v, u, 44), 0.5f),
            Swatch.Sawn => Substances.Wood(0xD8D8D8, Substances.Grain(v, u, 36, 5), 0.05f)
                .Scored(Wear.Specks(u, v, 80, 4) * 0.6f)
                .Soiled(0x807868, Wear.Stains(u, v, 3, 3) * 0.6f),
            Swatch.Painted => new Texel(pale, 0, 0.5f)
                .Soiled(0x9A7040, Wear.Drips(u, v, 24, 1, 0.9f) * 0.6f)
                .Soiled(0x907050, Scalar.SmoothStep(0.5f, 0.7f, Noise.Clouds(u, v, 7, 7, 3, 5)) * 0.7f)
                .Under(new Texel(Color.Hex(0x705848), -0.5f), Above(Noise.Clouds(u, v, 7, 7, 3, 5), 0.7f, 0.02f)),
            Swatch.Cloth => new Texel(pale, Noise.Smooth(u, v, 128, 128) * 0.6f)
                .Soiled(0xA89468, Wear.Stains(u, v, 3, 3, 2) * 0.6f),
            Swatch.Leather => new Texel(pale, mottle * 4, 0.4f).Scored(Wear.Cracks(u, v, 18, 18, 1, 0.1f) * 0.4f, 0.5f),
            Swatch.Bright => new Texel(Color.Grey(0.95f), mottle, 0.9f)
                .Soiled(0x586458, Scalar.SmoothStep(0.3f, 0.75f, Noise.Clouds(u, v, 14, 10, 4, 5)) * 0.75f),
            Swatch.Rusty => new Texel(Color.Hex(0x666A6C) * pale, mottle * 2, 0.45f)
                .Scored(Wear.Specks(u, v, 70, 70, 5) * 0.35f, 0.6f)
                .Lit(0.6f + 0.8f * Noise.Clouds(u, v, 16, 16, 6, 3))
                .Under(Substances.Rust(u, v, 24), Scalar.SmoothStep(0.5f, 0.66f, mottle) * 0.9f),
            Swatch.Glazed => new Texel(Color.Grey(0.92f), 0, 1)
                .Scored(Wear.Cracks(u, v, 6, 6, 2) * 0.6f, 0.4f)
                .Soiled(0xA88850, Scalar.SmoothStep(0.35f, 0.8f, mottle) * 0.8f + Wear.Drips(u, v, 24, 3) * 0.6f),
            Swatch.Marble => new Texel(pale, 0, 0.8f).Soiled(0x707478, Band(mottle, 0.5f, 0.01f, 0.05f) * 0.6f),
            _ => new Texel(pale, mottle * 3, 0.03f),
        };
    }
}
