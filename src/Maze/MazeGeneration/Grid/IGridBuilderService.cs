namespace Maze.Game.Generation;

/// <summary>Makes the cells of a grid.</summary>
public interface IGridBuilderService : IBuilderService
{
    IGridData Build(int width, int height, int margin);
}
