namespace Maze.Game.Generation;

public sealed class GridBuilderService : Component, IGridBuilderService
{
    /// <summary>World units along a cell's side. The rooms must be built to the same measure.</summary>
    public float defaultCellSize = RoomInfo.cellSize;

    public IGridData Build(int width, int height, int margin) => new GridData(width, height, margin, defaultCellSize);
}
