/*
 * Paints the window's icon by formula: ovals of flat colour are laid over one another on a square
 * from -1 to 1, so the order of the Lay calls decides what hides what.
 */
namespace Vantrel;

/// <summary>The night porter's face, small enough for a title bar.</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static Texture Texture { get; } = new("Window icon", Size, Size, uv => ColorAt(uv * 2 - Vector2.One));

    private static Color ColorAt(Vector2 point)
    {
        // Folding X to its absolute value makes the one oval at 0.23 appear on both sides.
        var mirrored = point with { X = MathF.Abs(point.X) };
        var color = Color.Hex(0x14100E, Oval(0, 0, 0.98f, 0.98f));
        Lay(0xD8D2C0, Oval(0, -0.12f, 0.5f + 0.14f * point.Y, 0.72f));
        Lay(0x14100E, Oval(0.23f, 0.02f, 0.17f, 0.19f));
        Lay(0xFFD27A, Oval(0.23f, 0.02f, 0.06f, 0.06f));
        Lay(0x14100E, Oval(0, -0.5f, 0.17f, 0.035f));
        Lay(0x7A1C20, Oval(0, 0.52f, 0.6f, 0.26f));
        Lay(0xC9A24B, Oval(0, 0.33f, 0.56f, 0.05f));
        return color;

        void Lay(int rgb, float cover) => color = Color.Lerp(color, Color.Hex(rgb), cover);

        float Oval(float x, float y, float halfWidth, float halfHeight)
        {
            // Zero on the rim and positive inside. At 32 pixels a unit, cover is 0.5 on the rim
            // and full half a pixel within, measured on the narrower axis, which smooths the edge.
            var inside = 1 - ((mirrored - new Vector2(x, y)) / new Vector2(halfWidth, halfHeight)).Length();
            return Scalar.Clamp01(0.5f + inside * MathF.Min(halfWidth, halfHeight) * Size / 2);
        }
    }
}
