namespace Maze.Content.Painting;

/// <summary>One point of a painted surface, built up in layers.</summary>
/// <param name="Color">Its own colour, unlit.</param>
/// <param name="Height">How far it stands out, in millimetres.</param>
/// <param name="Gloss">0 is chalk, 1 is glaze.</param>
public readonly record struct Texel(Color Color, float Height = 0, float Gloss = 0)
{
    /// <summary>Covered by another layer where the mask is 1.</summary>
    public Texel Under(Texel layer, float mask) => mask <= 0 ? this : new(
        Color.Lerp(Color, layer.Color, mask), Scalar.Lerp(Height, layer.Height, mask),
        Scalar.Lerp(Gloss, layer.Gloss, mask));

    /// <summary>Recoloured, keeping its relief.</summary>
    public Texel Tinted(int rgb, float mask) => this with { Color = Color.Lerp(Color, Color.Hex(rgb), mask) };

    /// <summary>Darkened and dulled by dirt, through which the pattern still shows.</summary>
    public Texel Soiled(int rgb, float mask) => new(
        Color * Color.Lerp(Color.White, Color.Hex(rgb), mask), Height, Gloss * (1 - 0.7f * Scalar.Clamp01(mask)));

    public Texel Lit(float brightness) => this with { Color = Color * brightness };

    public Texel Raised(float millimetres) => this with { Height = Height + millimetres };

    /// <summary>Cut into, and dark at the bottom of the cut.</summary>
    public Texel Scored(float mask, float millimetres = 2) => Lit(1 - 0.75f * mask).Raised(-millimetres * mask);
}
