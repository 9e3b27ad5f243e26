/*
 * Draws a list of textured quads and glyph runs over the window, in the list's order, through one
 * shared QuadBatch. Prepare takes the same list first and fills the glyph atlas, so that Draw
 * finds its glyphs ready. Quads wait in the batch until a flush, so the scissor may change only
 * after one.
 */
namespace Quorvane.Desktop.Drawing;

/// <summary>Draws the canvases' list over the window.</summary>
internal sealed class CanvasPass(QuadBatch quads, TextureStore textures, GlyphAtlas atlas)
{
    public void Draw(DrawList list, Vector2 window)
    {
        // Puts pixel 0 at -1 and the window's far edge at 1, with y upwards.
        var toClip = Matrix4x4.CreateScale(2 / window.X, 2 / window.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        quads.Begin(toClip, DrawMode.Overlay);
        var whole = new Rect(Vector2.Zero, window);
        var clip = whole;
        foreach (var batch in list.Batches)
        {
            var wanted = batch.Clip.Intersection(whole);
            if (wanted.IsEmpty)
                continue;

            if (wanted != clip)
                ClipTo(clip = wanted);

            if (batch.Run is { } run)
                DrawGlyphs(run, list.Glyphs.Slice(batch.First, batch.Count));
            else if ((batch.Texture is null ? textures.White : textures.Get(batch.Texture)) is { } picture)
                DrawQuads(picture, list.Quads.Slice(batch.First, batch.Count), batch.Additive);
        }

        // The last quads must go out while their scissor still holds.
        quads.Flush();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Rasterises the glyphs that the list shows for the first time, before anything is drawn.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Run is not { } run)
                continue;

            // The same height as in DrawGlyphs, or the cells made here would not be the ones
            // looked up there.
            var lineHeight = GlyphAtlas.LineHeightFor(run.Typeface, run.RasterSize);
            foreach (var (character, _) in list.Glyphs.Slice(batch.First, batch.Count))
                atlas.Prepare(run.Typeface, lineHeight, character);
        }
    }

    private void ClipTo(Rect clip)
    {
        quads.Flush();
        // Rounds the corners, not the size, so that neighbouring clips share an edge: 10.4 to 20.6
        // becomes 10 to 21, 11 wide.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void DrawQuads(GpuTexture picture, ReadOnlySpan<Quad> run, bool additive)
    {
        foreach (var quad in run)
        {
            var ink = QuadBatch.Ink(quad.Color, additive);
            if (ink != default)
                quads.Add(picture, Corner(quad.A, ink), Corner(quad.B, ink), Corner(quad.C, ink), Corner(quad.D, ink));
        }

        static QuadVertex Corner(QuadCorner corner, Pixel ink) => new(new(corner.Position, 0), corner.Uv, ink);
    }

    private void DrawGlyphs(in GlyphRun run, ReadOnlySpan<Glyph> glyphs)
    {
        var lineHeight = GlyphAtlas.LineHeightFor(run.Typeface, run.RasterSize);
        // At 1.2 ems a line, 20 pixels to the em give a height of 24 and a step of 1; 400 would
        // give 480, are held at 256, and the glyph is stretched by 1.875.
        var emsPerPixel = run.Typeface.LineHeight / lineHeight;
        var (right, up) = (run.EmRight * emsPerPixel, run.EmUp * emsPerPixel);

        // Text at rest is laid pixel for pixel on a whole row, which keeps it sharp.
        var isAtRest = Vector2.Distance(run.EmUp, new(0, run.RasterSize)) < 0.01f
            && MathF.Abs(up.Y - 1) * lineHeight <= 0.51f;
        // Drops the half pixel or less that rounding the line height left over; a larger stretch
        // stays.
        if (isAtRest)
            up = Vector2.UnitY;

        var ink = QuadBatch.Ink(run.Color);
        foreach (var (character, origin) in glyphs)
        {
            var baseline = isAtRest ? MathF.Round(origin.Y) : origin.Y;
            atlas.Draw(run.Typeface, lineHeight, character, new(origin.X, baseline, 0), new(right, 0), new(up, 0), ink);
        }
    }
}
