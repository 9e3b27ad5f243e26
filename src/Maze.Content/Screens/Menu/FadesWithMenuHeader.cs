using Maze.UI.Views;
using Quorvane.Views;

namespace Maze.Content.Screens;

/// <summary>
/// Keeps its canvas group as faint as the main menu's header, so that it never lies over another screen.
/// </summary>
public sealed class FadesWithMenuHeader : Component
{
    [Inject] private IMainMenu mainMenu = null!;

    protected override void OnLateFrame() =>
        Owner.Require<CanvasGroup>().alpha = ((MazeMainMenu)mainMenu).header.CanvasGroup.alpha;
}
