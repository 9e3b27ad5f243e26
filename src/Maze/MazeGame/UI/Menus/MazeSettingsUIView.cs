/*
 * Extends the settings screen with the same two check boxes as the pause menu, both wired through
 * FollowMazeOptions after the base start.
 */
using Quorvane.UI.Widgets;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The settings screen, with the maze's own options.</summary>
public sealed class MazeSettingsUIView : SettingsUIView
{
    [Required] public CheckBoxWidget cameraControlWidget = null!;
    [Required] public CheckBoxWidget vibrationWidget = null!;

    protected override void OnStart()
    {
        base.OnStart();
        this.FollowMazeOptions(settings, cameraControlWidget, vibrationWidget);
    }
}
