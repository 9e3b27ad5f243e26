using Quorvane.Views;

namespace Maze.UI.Views;

public interface IMazeMainMenu : IMainMenu
{
    /// <summary>Opens the power-ups screen, as its button does.</summary>
    void ShowPowerUps(CancellationToken cancellationToken);
}
