namespace Quorvane.Desktop.Drawing;

/// <summary>
/// A preset: the most pixels that the scene is drawn with, as a multiple of the window's, the fewest rows that a slow
/// machine may bring it down to, and fewer still, taken only while a frame can't be held with those. The canvas always
/// has the window's own pixels.
/// </summary>
internal readonly record struct Quality(float MaxScale, int MinRows, int LeastRows, bool SmoothsEdges)
{
    public static Quality At(int level, bool isSoftware) => level switch
    {
        <= 0 => new(1, 432, 180, SmoothsEdges: !isSoftware),
        1 => new(isSoftware ? 1 : 1.5f, 720, 720, SmoothsEdges: true),
        _ => new(2, 1440, 1440, SmoothsEdges: true),
    };
}
