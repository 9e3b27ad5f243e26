namespace Quorvane.Desktop.Lighting;

/// <summary>
/// Which cells of a light volume lie in a wall, a bit each: all that play needs of a bake's occupancy, to tell whether
/// a lamp can be seen.
/// </summary>
internal sealed class WallMap
{
    private readonly ulong[] bits;

    public WallMap(Occupancy occupancy)
    {
        Grid = occupancy.Grid;
        bits = new ulong[(Grid.Count + 63) / 64];
        for (var cell = 0; cell < Grid.Count; cell++)
        {
            if (occupancy.Cells[cell] == Occupancy.Wall)
                bits[cell >> 6] |= 1UL << cell;
        }
    }

    public VoxelGrid Grid { get; }

    /// <summary>Whether no wall stands between two points. Furniture doesn't count.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = (int)(Vector3.Distance(from, to) / (Grid.Cell.X * 0.9f));
        for (var i = 1; i < steps; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / steps);
            if (Grid.Contains(point) && IsWall(Grid.IndexOf(point)))
                return false;
        }

        return true;
    }

    private bool IsWall(int cell) => (bits[cell >> 6] & (1UL << cell)) != 0;
}
