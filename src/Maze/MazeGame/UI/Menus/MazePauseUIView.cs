/*
 * Adds two check boxes to the pause menu; once the base screen has started, FollowMazeOptions
 * passes their changes on to the settings.
 */
using Quorvane.UI.Widgets;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The pause menu, with the maze's own options.</summary>
public sealed class MazePauseUIView : PauseUIView
{
    [Required] public CheckBoxWidget cameraControlWidget = null!;
    [Required] public CheckBoxWidget vibrationWidget = null!;

    protected override void OnStart()
    {
        base.OnStart();
        this.FollowMazeOptions(settings, cameraControlWidget, vibrationWidget);
    }
}
