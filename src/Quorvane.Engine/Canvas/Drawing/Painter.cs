/*
 * Turns rectangles, wedges and text from an object's local space into window-space quads and glyph
 * runs in a shared DrawList. Colours are multiplied by the tint and clamped, and what would be
 * invisible is left out. The clip travels with each item and does not cut its geometry. Moved and
 * In give copies that differ only in their matrix.
 */
namespace Quorvane.Engine.Canvas;

/// <summary>Draws in one object's local space, with the tint and the clipping that the object inherits.</summary>
internal readonly struct Painter(DrawList list, Matrix3x2 toWindow, Color tint, Rect clip, float canvasScale)
{
    private const float Invisible = 0.5f / 255;

    public static Rect WholeTexture => new(0, 0, 1, 1);

    /// <summary>
    /// The local pose applies first, then the way to the window; swapped, its offset would count in
    /// window pixels.
    /// </summary>
    public Painter Moved(in Matrix3x2 local) => new(list, local * toWindow, tint, clip, canvasScale);

    public Painter In(Transform other) => new(list, other.LocalToWindow, tint, clip, canvasScale);

    public bool Shows(Rect area) => !area.Transformed(toWindow).Intersection(clip).IsEmpty;

    public void Fill(Rect area, Color color) => Fill(area, WholeTexture, null, color);

    public void Fill(Rect area, Rect uv, Texture? texture, Color color, bool additive = false)
    {
        if (area.IsEmpty)
            return;

        // Corners run counter-clockwise from the bottom left; DrawList.Covers relies on A and C
        // being opposite.
        var (a, b) = (Corner(area, uv, Anchor.BottomLeft), Corner(area, uv, Anchor.BottomRight));
        var (c, d) = (Corner(area, uv, Anchor.TopRight), Corner(area, uv, Anchor.TopLeft));
        Add(new Quad(a, b, c, d, color), texture, additive);
    }

    /// <summary>The triangle between the centre of the area and two of its points, given as fractions.</summary>
    public void Wedge(Rect area, Vector2 from, Vector2 to, Texture? texture, Color color, bool additive)
    {
        var uv = WholeTexture;
        var last = Corner(area, uv, to);
        Add(new(Corner(area, uv, Anchor.Center), Corner(area, uv, from), last, last, color), texture, additive);
    }

    public void Write(TextLayout text, Typeface typeface, Color color)
    {
        var (size, shade) = (text.FontSize, Shade(color));
        if (shade.A < Invisible || text.Glyphs.IsEmpty)
            return;

        // These are directions, so the translation is left out: size 20 under a doubling matrix
        // gives (40, 0).
        var right = Vector2.TransformNormal(new Vector2(size, 0), toWindow);
        var up = Vector2.TransformNormal(new Vector2(0, size), toWindow);
        // The raster size takes only the canvas scale, so scaling in the object's matrix leaves it
        // unchanged.
        list.Add(new GlyphRun(typeface, size * canvasScale, right, up, shade), text.Glyphs, toWindow, clip);
    }

    private void Add(in Quad quad, Texture? texture, bool additive)
    {
        if (Shade(quad.Color) is { A: >= Invisible } shade)
            list.Add(quad with { Color = shade }, clip, texture, additive);
    }

    private QuadCorner Corner(Rect area, Rect uv, Vector2 fraction) =>
        new(Vector2.Transform(area.At(fraction), toWindow), uv.At(fraction));

    /// <summary>
    /// Clamped after the product, so a tint of 1.3 lifts 0.6 to 0.78 but 0.9 only to 1.
    /// </summary>
    private Color Shade(Color color) => Color.From(Vector4.Clamp((color * tint).ToVector(), Vector4.Zero, Vector4.One));
}
