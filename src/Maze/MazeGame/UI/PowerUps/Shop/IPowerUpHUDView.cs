using Quorvane.Views;

namespace Maze.UI.Views;

public interface IPowerUpHUDView : IWindow
{
    /// <summary>Redraws the bars, and leaves a second to look at them.</summary>
    Task UpdateProgress();
}
