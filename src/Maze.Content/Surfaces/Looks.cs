namespace Maze.Content.Surfaces;

/// <summary>
/// The looks of one dressing: each of its patterns in each of its palettes. Floor by floor, the pattern and the
/// palette each move on by one, so that two floors look alike only when both counts come round together.
/// </summary>
/// <remarks>
/// A look is painted when a floor first asks for it, and only the last one asked for is held: the others go once
/// no room wears them, and their pixels with them.
/// </remarks>
public sealed class Looks
{
    private readonly Func<int, int, RoomSurfaces> paint;
    private readonly int patterns, palettes;
    private readonly WeakReference<RoomSurfaces>?[] painted;
    private readonly Lock turn = new();
    private (int Index, RoomSurfaces Look) latest = (-1, null!);

    /// <param name="paint">A look, given its pattern and its palette.</param>
    public Looks(int patterns, int palettes, Func<int, int, RoomSurfaces> paint)
    {
        (this.patterns, this.palettes, this.paint) = (patterns, palettes, paint);
        painted = new WeakReference<RoomSurfaces>?[patterns * palettes];
    }

    /// <summary>Floors that are this many apart, or a multiple of it, look alike.</summary>
    public int Cycle => (int)Lcm(patterns, palettes);

    /// <summary>The look of a floor, counted from 1.</summary>
    public RoomSurfaces On(int floor)
    {
        var index = Math.Max(floor - 1, 0);
        var (pattern, palette) = (index % patterns, index % palettes);
        var which = pattern * palettes + palette;
        lock (turn)
        {
            if (latest.Index == which)
                return latest.Look;

            ref var held = ref painted[which];
            if (held is null || !held.TryGetTarget(out var look))
                held = new(look = paint(pattern, palette));

            latest = (which, look);
            return look;
        }
    }

    private static long Lcm(long a, long b) => a / Gcd(a, b) * b;

    private static long Gcd(long a, long b) => b == 0 ? a : Gcd(b, a % b);
}
