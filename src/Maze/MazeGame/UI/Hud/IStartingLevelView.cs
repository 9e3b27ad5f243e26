namespace Maze.UI.Views;

/// <summary>The banner that announces a level.</summary>
public interface IStartingLevelView
{
    /// <summary><paramref name="duration"/> is in milliseconds.</summary>
    Task Show(int level, int duration, CancellationToken cancellationToken);
}
