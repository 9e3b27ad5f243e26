namespace Maze.UI.Views;

public interface ITimelinesView
{
    /// <summary>Scrolls, over that many seconds, until the level's entry is in the middle.</summary>
    Task CenterOn(int level, float duration);

    void SetSelectedLevel(int level);
}
