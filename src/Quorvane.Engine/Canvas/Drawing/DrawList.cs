using System.Runtime.InteropServices;

namespace Quorvane.Engine.Canvas;

/// <summary>A corner of a quad. Positions are pixels from the window's bottom left corner; v points up too.</summary>
public readonly record struct QuadCorner(Vector2 Position, Vector2 Uv);

/// <summary>Four corners, counter-clockwise unless mirrored. A triangle repeats its last corner.</summary>
public readonly record struct Quad(QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D, Color Color);

/// <summary>
/// How the glyphs of a batch are drawn: the point (x, y) of a glyph's outline, in ems, lands on
/// <c>Origin + x * EmRight + y * EmUp</c>.
/// </summary>
/// <param name="Typeface">The cut to draw them in.</param>
/// <param name="RasterSize">Pixels to the em when no animation scales the text: the size to rasterise at.</param>
/// <param name="EmRight">One em along the baseline, in pixels.</param>
/// <param name="EmUp">One em upwards, in pixels.</param>
/// <param name="Color">Of all the glyphs.</param>
public readonly record struct GlyphRun(Typeface Typeface, float RasterSize, Vector2 EmRight, Vector2 EmUp, Color Color);

/// <summary>
/// A stretch of <see cref="DrawList.Glyphs"/> if it has a <paramref name="Run"/>, else of
/// <see cref="DrawList.Quads"/>, which are plain where there is no <paramref name="Texture"/>. Nothing shows outside
/// <paramref name="Clip"/>.
/// </summary>
public readonly record struct DrawBatch(
    Rect Clip, Texture? Texture, bool Additive, GlyphRun? Run, int First, int Count);

/// <summary>All the canvases as one picture, back to front, in window pixels. It is refilled for every frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private readonly List<Quad> quads = [];
    private readonly List<Glyph> glyphs = [];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Whether one plain, opaque rectangle lies over the whole window, hiding all behind it.</summary>
    public bool Covers(Vector2 window)
    {
        // A pixel is covered once its centre is.
        var centers = new Rect(new Vector2(0.5f), window - new Vector2(0.5f));
        foreach (var batch in Batches)
        {
            if (batch is not { Run: null, Texture: null, Additive: false } || !Encloses(batch.Clip))
                continue;

            foreach (var (a, b, c, d, color) in Quads.Slice(batch.First, batch.Count))
            {
                var area = new Rect(a.Position, c.Position);
                var isUpright = b.Position == new Vector2(area.Max.X, area.Min.Y)
                    && d.Position == new Vector2(area.Min.X, area.Max.Y);
                if (color.A >= 1 && isUpright && Encloses(area))
                    return true;
            }
        }

        return false;

        bool Encloses(Rect area) => area.Contains(centers.Min) && area.Contains(centers.Max);
    }

    internal void Clear()
    {
        batches.Clear();
        quads.Clear();
        glyphs.Clear();
    }

    internal void Add(in Quad quad, Rect clip, Texture? texture, bool additive)
    {
        if (batches is [.., { Run: null } last]
            && (last.Clip, last.Texture, last.Additive) == (clip, texture, additive))
        {
            batches[^1] = last with { Count = last.Count + 1 };
        }
        else
        {
            batches.Add(new DrawBatch(clip, texture, additive, null, quads.Count, 1));
        }

        quads.Add(quad);
    }

    internal void Add(in GlyphRun run, ReadOnlySpan<Glyph> local, in Matrix3x2 toWindow, Rect clip)
    {
        batches.Add(new DrawBatch(clip, null, false, run, glyphs.Count, local.Length));
        foreach (var glyph in local)
            glyphs.Add(glyph with { Origin = Vector2.Transform(glyph.Origin, toWindow) });
    }
}
