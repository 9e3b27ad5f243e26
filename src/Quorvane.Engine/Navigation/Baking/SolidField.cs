using System.Runtime.InteropServices;

namespace Quorvane.Engine.Navigation;

/// <summary>The first stage of a bake: for each column, the stretches that are solid, from the lowest up.</summary>
internal sealed class SolidField
{
    private const int None = -1;

    // Tops this close together are one surface, which can be walked if either can.
    private const float SameTop = 0.02f;

    private readonly ColumnGrid grid;
    private readonly NavSettings settings;
    private readonly int[] lowest;
    private readonly List<Solid> solids;

    public SolidField(ColumnGrid grid, NavSettings settings)
    {
        (this.grid, this.settings) = (grid, settings);
        lowest = new int[grid.Count];
        solids = new(grid.Count * 2);
        Array.Fill(lowest, None);
    }

    public void Add(NavShape shape)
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

    /// <summary>The tops between two heights that are flat enough and have headroom.</summary>
    public FloorField FindFloors(float minHeight, float maxHeight)
    {
        var firstCell = new int[grid.Count + 1];
        var cells = new List<FloorField.Cell>(grid.Count);
        for (var column = 0; column < grid.Count; column++)
        {
            for (var i = lowest[column]; i != None; i = solids[i].Above)
            {
                var (_, top, walkable, above) = solids[i];
                var ceiling = above == None ? float.MaxValue : solids[above].Bottom;
                if (walkable && top >= minHeight && top <= maxHeight && ceiling - top >= settings.AgentHeight)
                    cells.Add(new(top, ceiling));
            }

            firstCell[column + 1] = cells.Count;
        }

        return new FloorField(grid, settings, firstCell, cells);
    }

    private static Solid Merge(Solid a, Solid b) => new(
        MathF.Min(a.Bottom, b.Bottom),
        MathF.Max(a.Top, b.Top),
        (a.Walkable && a.Top >= b.Top - SameTop) || (b.Walkable && b.Top >= a.Top - SameTop),
        None);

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
