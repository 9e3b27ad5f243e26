namespace Maze.Game.Generation;

/// <summary>The size of a grid, margin included, and its cells.</summary>
public interface IGridData
{
    int Width { get; }

    int Height { get; }

    int Margin { get; }

    /// <summary>World units along a cell's side.</summary>
    float CellSize { get; }

    /// <summary>Column by column: (x, y) is at y + x × <see cref="Height"/>.</summary>
    IReadOnlyList<ICell> Cells { get; }
}
