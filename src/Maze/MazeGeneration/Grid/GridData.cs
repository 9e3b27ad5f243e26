/*
 * Holds a grid's size, the margin added once to each side length, and its cells in column order.
 */
namespace Maze.Game.Generation;

public sealed class GridData : IGridData
{
    public GridData(int w, int h, int m, float size)
    {
        (Width, Height, Margin, CellSize) = (w + m, h + m, m, size);
        Initialize();
    }

    public int Width { get; }

    public int Height { get; }

    public int Margin { get; }

    public float CellSize { get; }

    public IReadOnlyList<ICell> Cells { get; private set; } = [];

    /// <summary>
    /// At Height 4, index 6 becomes the cell (1, 2).
    /// </summary>
    public void Initialize() =>
        Cells = [.. Enumerable.Range(0, Width * Height).Select(index => new Cell(index / Height, index % Height))];
}
