using Quorvane.UI.Widgets;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The pause menu, with the maze's own options.</summary>
public sealed class MazePauseUIView : PauseUIView
{
    public CheckBoxWidget cameraControlWidget = null!;
    public CheckBoxWidget vibrationWidget = null!;

    protected override void OnStart()
    {
        base.OnStart();
        this.FollowMazeOptions(settings, cameraControlWidget, vibrationWidget);
    }
}
