namespace Quorvane.Engine.Navigation;

/// <summary>Square columns over the ground, numbered row by row. <c>First</c> counts columns from the origin.</summary>
internal readonly record struct ColumnGrid(int FirstX, int FirstZ, int Width, int Depth, float CellSize)
{
    // A shape that ends on the line between two columns must not spill into the second.
    private const float Slack = 0.01f;

    public int Count => Width * Depth;

    /// <summary>From the middle of a column to just short of its sides.</summary>
    public float Reach => CellSize * (0.5f - Slack);

    public static ColumnGrid Covering(Bounds bounds, float cellSize)
    {
        if (!Vector3.LessThanOrEqualAll(bounds.Min, bounds.Max))
            return new(0, 0, 0, 0, cellSize);

        var (x, z) = (Low(bounds.Min.X), Low(bounds.Min.Z));
        return new(x, z, High(bounds.Max.X) - x + 1, High(bounds.Max.Z) - z + 1, cellSize);

        int Low(float at) => (int)MathF.Floor(at / cellSize + Slack);
        int High(float at) => (int)MathF.Floor(at / cellSize - Slack);
    }

    public int Index(int x, int z) => z * Width + x;

    public Vector2 Corner(int x, int z) => new Vector2(FirstX + x, FirstZ + z) * CellSize;

    public Vector2 Middle(int x, int z) => Corner(x, z) + new Vector2(CellSize / 2);

    /// <summary>The column at a point, or -1 outside the grid.</summary>
    public int IndexAt(Vector2 point)
    {
        var (x, z) = (MathF.Floor(point.X / CellSize) - FirstX, MathF.Floor(point.Y / CellSize) - FirstZ);
        return x >= 0 && z >= 0 && x < Width && z < Depth ? Index((int)x, (int)z) : -1;
    }

    public int ColumnsUnder(Bounds bounds)
    {
        var (fromX, fromZ, toX, toZ) = Under(bounds);
        return Math.Max(toX - fromX, 0) * Math.Max(toZ - fromZ, 0);
    }

    /// <summary>The columns under a box; the upper ends are excluded.</summary>
    public (int FromX, int FromZ, int ToX, int ToZ) Under(Bounds bounds)
    {
        var box = Covering(bounds, CellSize);
        var (x, z) = (box.FirstX - FirstX, box.FirstZ - FirstZ);
        return (Math.Max(x, 0), Math.Max(z, 0), Math.Min(x + box.Width, Width), Math.Min(z + box.Depth, Depth));
    }
}
