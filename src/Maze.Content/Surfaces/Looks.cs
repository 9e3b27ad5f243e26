namespace Maze.Content.Surfaces;

/// <summary>
/// The looks of one dressing: its walls and its floors each in one of its patterns, both in one of its palettes. The
/// palette moves on floor by floor; once all have come round, the walls' pattern moves on, and once that has too, the
/// floors'. Floors a few apart thus differ in their colours, and those that share their colours differ in a pattern,
/// until every combination has been worn.
/// </summary>
/// <remarks>
/// A floor paints one wall and one floor, as a dressing with a single pattern would. A surface is painted when a
/// floor first asks for it, and only the last look asked for is held: the others go once no room wears them, and
/// their pixels with them.
/// </remarks>
public sealed class Looks
{
    private readonly Func<int, int, RoomSurfaces> paint;
    private readonly int patterns, palettes;
    private readonly WeakReference<RoomSurfaces>?[] painted, worn;
    private readonly Lock turn = new();
    private (int Index, RoomSurfaces Look) latest = (-1, null!);

    /// <param name="paint">The surfaces of one pattern in one palette, of which only the walls and the floor vary.</param>
    public Looks(int patterns, int palettes, Func<int, int, RoomSurfaces> paint)
    {
        (this.patterns, this.palettes, this.paint) = (patterns, palettes, paint);
        painted = new WeakReference<RoomSurfaces>?[patterns * palettes];
        worn = new WeakReference<RoomSurfaces>?[Cycle];
    }

    /// <summary>Floors that are this many apart, or a multiple of it, look alike.</summary>
    public int Cycle => palettes * patterns * patterns;

    /// <summary>The look of a floor, counted from 1.</summary>
    public RoomSurfaces On(int floor)
    {
        var index = Math.Max(floor - 1, 0) % Cycle;
        var palette = index % palettes;
        var (wallPattern, floorPattern) = (index / palettes % patterns, index / (palettes * patterns));
        lock (turn)
        {
            if (latest.Index == index)
                return latest.Look;

            ref var held = ref worn[index];
            if (held is null || !held.TryGetTarget(out var look))
            {
                var (walls, floors) = (Painted(wallPattern, palette), Painted(floorPattern, palette));
                look = floorPattern == wallPattern
                    ? walls
                    : new RoomSurfaces(walls.Wall, walls.Trim, floors.Floor, walls.Ceiling);
                held = new(look);
            }

            latest = (index, look);
            return look;
        }
    }

    private RoomSurfaces Painted(int pattern, int palette)
    {
        ref var held = ref painted[pattern * palettes + palette];
        if (held is null || !held.TryGetTarget(out var look))
            held = new(look = paint(pattern, palette));

        return look;
    }
}
