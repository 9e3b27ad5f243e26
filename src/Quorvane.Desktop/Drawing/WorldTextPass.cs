using System.Runtime.CompilerServices;

namespace Quorvane.Desktop.Drawing;

/// <summary>Draws the lettering in a scene.</summary>
internal sealed class WorldTextPass(QuadBatch quads, GlyphAtlas atlas, BakedLighting lighting)
{
    /// <summary>
    /// Metres that the letters stand before their object, so that one laid on a wall doesn't sink into it.
    /// </summary>
    private const float Lift = 0.004f;

    private static readonly TextStyle Style = new(Typeface.Bold, 1);

    private readonly ConditionalWeakTable<WorldText, TextLayout> layouts = [];

    public void Draw(in View view)
    {
        quads.Begin(view.ToClip, DrawMode.Sheer);
        DrawLetters(view);
    }

    /// <summary>
    /// Over the scene's picture once it is stretched over the window, so that a scene drawn with fewer rows than the
    /// window's, on a slow machine, still has letters that can be read.
    /// </summary>
    public void DrawOverScene(in View view, (RenderTarget Scene, RenderTarget? Over) depths, Vector2 window)
    {
        quads.BeginOverScene(view.ToClip, (view.NearClip, view.FarClip), depths.Scene, depths.Over, window);
        DrawLetters(view);
    }

    private void DrawLetters(in View view)
    {
        foreach (var text in view.Stage.Texts)
        {
            var (pose, em) = (text.Transform.LocalToWorld, text.size / Style.Typeface.LineHeight);
            var (right, up, forward) = (pose.X.AsVector3() * em, pose.Y.AsVector3() * em, text.Transform.Forward);
            var center = pose.Translation - forward * Lift;
            var layout = layouts.GetOrCreateValue(text).Arrange(text.Text, Style, default);
            var bounds = Bounds.Around(center, new(layout.Extent.Length() * up.Length()));
            if (Vector3.Dot(center - view.Eye, forward) <= 0 || !view.Sees(text.Owner.Layer, bounds))
                continue;

            var color = text.glows
                ? text.Color
                : lighting.Lit(text.Color, center - forward * 0.1f, view.Stage.Atmosphere);
            var ink = QuadBatch.Ink(color with { A = color.A * view.ClarityAt(center) });
            var lineHeight = RasterHeight(view.PixelsAcross(up.Length(), center));
            var emsPerPixel = Style.Typeface.LineHeight / lineHeight;
            foreach (var (character, origin) in layout.Glyphs)
            {
                var pen = center + right * origin.X + up * origin.Y;
                atlas.Draw(Style.Typeface, lineHeight, character, pen, right * emsPerPixel, up * emsPerPixel, ink);
            }
        }

        quads.Flush();
    }

    /// <summary>In powers of two, so that walking up to a sign fills the atlas with only a few sizes.</summary>
    private static int RasterHeight(float emPixels) => (int)BitOperations.RoundUpToPowerOf2(
        (uint)GlyphAtlas.LineHeightFor(Style.Typeface, Math.Clamp(emPixels, 8, 90)));
}
