namespace Quorvane.Engine.Navigation;

internal enum Side
{
    West,
    East,
    South,
    North,
}

/// <summary>
/// The second stage of a bake: every cell of floor, right up to the walls, and which cells are a step apart. A column
/// holds one cell for each storey.
/// </summary>
internal sealed class FloorField
{
    public const int None = -1;
    public const int SideCount = 4;

    private readonly int[] firstCell;
    private readonly Cell[] cells;
    private readonly int[] neighbours;

    /// <param name="firstCell">For each column, and one past the last, the index of its lowest cell.</param>
    public FloorField(ColumnGrid grid, NavSettings settings, int[] firstCell, Cell[] cells)
    {
        (Grid, Settings, this.firstCell, this.cells) = (grid, settings, firstCell, cells);
        neighbours = new int[cells.Length * SideCount];
        Array.Fill(neighbours, None);
        for (var column = 0; column < grid.Count; column++)
        {
            if (column % grid.Width > 0)
                Join(column, column - 1, Side.West, Side.East);

            if (column >= grid.Width)
                Join(column, column - grid.Width, Side.South, Side.North);
        }
    }

    public ColumnGrid Grid { get; }

    public NavSettings Settings { get; }

    public int Count => cells.Length;

    public float Height(int cell) => cells[cell].Height;

    public int Neighbour(int cell, Side side) => neighbours[cell * SideCount + (int)side];

    /// <summary>A column's cells, lowest first; the end is excluded. Column -1 has none.</summary>
    public (int From, int To) CellsOf(int column) => column < 0 ? (0, 0) : (firstCell[column], firstCell[column + 1]);

    /// <summary>The cell that a point stands on or hangs over.</summary>
    public int CellUnder(Vector3 point)
    {
        var (from, to) = CellsOf(Grid.IndexAt(point.XZ));
        for (var cell = to - 1; cell >= from; cell--)
        {
            if (Height(cell) <= point.Y + 2 * Settings.StepHeight)
                return cell;
        }

        return None;
    }

    /// <summary>Marks the cells anywhere on which an agent stands clear of all walls, ledges and obstacles.</summary>
    /// <param name="run">One for each cell, to work in; what it holds afterwards means nothing.</param>
    public bool[] FindOpenCells(IEnumerable<NavShape> obstacles, int[] run)
    {
        var open = new bool[Count];
        Array.Fill(open, true);
        foreach (var obstacle in obstacles)
            Close(open, obstacle);

        var margin = (int)MathF.Ceiling(Settings.AgentRadius / Grid.CellSize - 1e-3f);
        Shrink(open, run, margin, Side.West, Side.East);
        Shrink(open, run, margin, Side.South, Side.North);
        return open;
    }

    private void Join(int column, int otherColumn, Side towards, Side back)
    {
        for (var cell = firstCell[column]; cell < firstCell[column + 1]; cell++)
        {
            for (var other = firstCell[otherColumn]; other < firstCell[otherColumn + 1]; other++)
            {
                var (a, b) = (cells[cell], cells[other]);
                if (MathF.Abs(a.Height - b.Height) > Settings.StepHeight + 1e-3f
                    || a.Ceiling - b.Height < Settings.AgentHeight
                    || b.Ceiling - a.Height < Settings.AgentHeight)
                    continue;

                neighbours[cell * SideCount + (int)towards] = other;
                neighbours[other * SideCount + (int)back] = cell;
            }
        }
    }

    private void Close(bool[] open, NavShape obstacle)
    {
        var (fromX, fromZ, toX, toZ) = Grid.Under(obstacle.Bounds);
        for (var z = fromZ; z < toZ; z++)
        {
            for (var x = fromX; x < toX; x++)
            {
                if (!obstacle.TryCut(Grid.Middle(x, z), Grid.Reach, out var cut))
                    continue;

                var (from, to) = CellsOf(Grid.Index(x, z));
                for (var cell = from; cell < to; cell++)
                    open[cell] &= cut.Top < Height(cell) || cut.Bottom > Height(cell) + Settings.AgentHeight;
            }
        }
    }

    /// <summary>Takes the margin off both ends of every open run along one axis.</summary>
    private void Shrink(bool[] open, int[] run, int margin, Side earlier, Side later)
    {
        // Cells are numbered along both axes, so the neighbour that a sweep asks about is always done.
        for (var cell = 0; cell < Count; cell++)
            run[cell] = RunEndingAt(cell, earlier);

        for (var cell = Count - 1; cell >= 0; cell--)
        {
            var behind = run[cell];
            run[cell] = RunEndingAt(cell, later);
            open[cell] = behind > margin && run[cell] > margin;
        }

        int RunEndingAt(int cell, Side side) =>
            !open[cell] ? 0 : Neighbour(cell, side) is var next and not None ? run[next] + 1 : 1;
    }

    public readonly record struct Cell(float Height, float Ceiling);
}
