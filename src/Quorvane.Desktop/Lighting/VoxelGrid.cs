namespace Quorvane.Desktop.Lighting;

/// <summary>A box of cells, numbered along x, then y, then z, as a solid texture stores them.</summary>
internal readonly record struct VoxelGrid(Vector3 Origin, Vector3 Cell, int Width, int Height, int Depth)
{
    private const float MaxCells = 2_600_000;

    /// <summary>Narrow enough that the two faces of a wall 0.2 m thick never share a cell.</summary>
    private static readonly Vector3 FinestCell = new(0.125f, 0.2f, 0.125f);

    public int Count => Width * Height * Depth;

    /// <summary>The cells in one slice across z.</summary>
    public int Slab => Width * Height;

    public Vector3 Size => Cell * new Vector3(Width, Height, Depth);

    /// <summary>With a spare cell on each side; the cells grow if there would be too many.</summary>
    public static VoxelGrid Covering(Bounds bounds)
    {
        for (var cell = FinestCell; ; cell *= 1.25f)
        {
            var first = Vector3.Round(bounds.Min / cell, MidpointRounding.ToNegativeInfinity) - Vector3.One;
            var counts = Vector3.Round(bounds.Max / cell, MidpointRounding.ToPositiveInfinity) + Vector3.One - first;
            if (!(counts.X * counts.Y * counts.Z > MaxCells))
                return new(first * cell, cell, Uneven(counts.X), Uneven(counts.Y), Uneven(counts.Z));
        }

        // A side that happened to be a power of two would have a software driver compile every shader again.
        static int Uneven(float count) => (int)count + (int.IsPow2((int)count) ? 1 : 0);
    }

    public int IndexOf(int x, int y, int z) => (z * Height + y) * Width + x;

    /// <summary>Of the cell that holds the point, or the nearest.</summary>
    public int IndexOf(Vector3 point)
    {
        var (x, y, z) = CellOf(point);
        return IndexOf(x, y, z);
    }

    /// <summary>The cell that holds the point, or the nearest.</summary>
    public (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var at = Vector3.Clamp((point - Origin) / Cell, Vector3.Zero, new(Width - 1, Height - 1, Depth - 1));
        return ((int)at.X, (int)at.Y, (int)at.Z);
    }

    public bool Contains(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, Origin) && Vector3.LessThanAll(point, Origin + Size);

    public Vector3 CenterOf(int x, int y, int z) => Origin + Cell * new Vector3(x + 0.5f, y + 0.5f, z + 0.5f);
}
