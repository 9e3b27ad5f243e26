namespace Maze.Game.Generation;

/// <summary>Cells along x and along z.</summary>
public readonly record struct MazeSize(int width, int height);

/// <summary>Draws the size of a level's grid.</summary>
public interface IMazeProgression
{
    MazeSize GetSize(int level);
}
