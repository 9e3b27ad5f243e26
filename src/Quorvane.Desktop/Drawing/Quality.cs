namespace Quorvane.Desktop.Drawing;

/// <summary>
/// A preset: the most pixels that the scene is drawn with, as a multiple of the window's, and the fewest rows that a
/// slow machine may bring it down to. The canvas always has the window's own pixels.
/// </summary>
internal readonly record struct Quality(float MaxScale, int MinRows, bool SmoothsEdges)
{
    public static Quality At(int level, bool isSoftware) => level switch
    {
        <= 0 => new(1, 432, SmoothsEdges: !isSoftware),
        1 => new(isSoftware ? 1 : 1.5f, 720, SmoothsEdges: true),
        _ => new(2, 1440, SmoothsEdges: true),
    };
}
