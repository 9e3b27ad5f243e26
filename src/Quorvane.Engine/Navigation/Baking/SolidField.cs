using System.Runtime.InteropServices;

namespace Quorvane.Engine.Navigation;

/// <summary>
/// The first stage of a bake: for each column, the stretches that are solid, from the lowest up. It is spent in finding
/// the floors, whose index takes over its own.
/// </summary>
internal sealed class SolidField
{
    private const int None = -1;

    // Tops this close together are one surface, which can be walked if either can.
    private const float SameTop = 0.02f;

    private readonly ColumnGrid grid;
    private readonly NavSettings settings;
    private readonly int[] lowest;
    private readonly List<Solid> solids;

    public SolidField(ColumnGrid grid, NavSettings settings, IReadOnlyList<NavShape> shapes)
    {
        (this.grid, this.settings) = (grid, settings);

        // A shape adds at most one stretch to each column under it. The shapes of a level hardly overlap, so this is
        // close to what is needed, where room for two stretches a column stood mostly empty: arrays this large are
        // collected only with the oldest objects.
        var most = 0L;
        foreach (var shape in shapes)
            most += grid.ColumnsUnder(shape.Bounds);

        solids = new((int)Math.Min(most, grid.Count * 2L));
        lowest = new int[grid.Count + 1];
        Array.Fill(lowest, None);
        foreach (var shape in shapes)
            Add(shape);
    }

    /// <summary>The tops between two heights that are flat enough and have headroom.</summary>
    public FloorField FindFloors(float minHeight, float maxHeight)
    {
        var all = CollectionsMarshal.AsSpan(solids);
        var count = 0;
        for (var column = 0; column < grid.Count; column++)
        {
            for (var i = lowest[column]; i != None; i = all[i].Above)
                count += IsFloor(all, i, minHeight, maxHeight, out _) ? 1 : 0;
        }

        var cells = new FloorField.Cell[count];
        var firstCell = lowest;
        count = 0;
        for (var column = 0; column < grid.Count; column++)
        {
            // The column's lowest stretch is read before its entry becomes that of its first cell.
            var i = lowest[column];
            firstCell[column] = count;
            for (; i != None; i = all[i].Above)
            {
                if (IsFloor(all, i, minHeight, maxHeight, out var cell))
                    cells[count++] = cell;
            }
        }

        firstCell[grid.Count] = count;
        return new FloorField(grid, settings, firstCell, cells);
    }

    private static Solid Merge(Solid a, Solid b) => new(
        MathF.Min(a.Bottom, b.Bottom),
        MathF.Max(a.Top, b.Top),
        (a.Walkable && a.Top >= b.Top - SameTop) || (b.Walkable && b.Top >= a.Top - SameTop),
        None);

    private void Add(NavShape shape)
    {
        var minFlatness = MathF.Cos(settings.MaxSlope * Scalar.DegreesToRadians) - 1e-4f;
        var (fromX, fromZ, toX, toZ) = grid.Under(shape.Bounds);
        for (var z = fromZ; z < toZ; z++)
        {
            for (var x = fromX; x < toX; x++)
            {
                if (shape.TryCut(grid.Middle(x, z), grid.Reach, out var cut))
                    Insert(grid.Index(x, z), new Solid(cut.Bottom, cut.Top, cut.Flatness >= minFlatness, None));
            }
        }
    }

    private bool IsFloor(ReadOnlySpan<Solid> all, int solid, float minHeight, float maxHeight, out FloorField.Cell cell)
    {
        var (_, top, walkable, above) = all[solid];
        var ceiling = above == None ? float.MaxValue : all[above].Bottom;
        cell = new(top, ceiling);
        return walkable && top >= minHeight && top <= maxHeight && ceiling - top >= settings.AgentHeight;
    }

    private void Insert(int column, Solid solid)
    {
        var all = CollectionsMarshal.AsSpan(solids);
        ref var link = ref lowest[column];
        while (link != None && all[link].Top < solid.Bottom)
            link = ref all[link].Above;

        var (slot, above) = (None, link);
        for (; above != None && all[above].Bottom <= solid.Top; above = all[above].Above)
            (solid, slot) = (Merge(solid, all[above]), above);

        solid.Above = above;
        link = slot == None ? solids.Count : slot;
        if (slot == None)
            solids.Add(solid);
        else
            all[slot] = solid;
    }

    private record struct Solid(float Bottom, float Top, bool Walkable, int Above)
    {
        public int Above = Above;
    }
}
