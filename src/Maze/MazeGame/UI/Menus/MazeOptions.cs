using Quorvane.Data;
using Quorvane.UI.Widgets;

namespace Maze.UI.Views;

/// <summary>The two check boxes that the maze adds to its settings screen and to its pause menu.</summary>
internal static class MazeOptions
{
    public static void FollowMazeOptions(
        this Component screen, ISettings settings, CheckBoxWidget cameraControl, CheckBoxWidget vibration)
    {
        screen.Follow(cameraControl, OnUpdateCameraControl);
        screen.Follow(vibration, OnUpdateVibration);

        void OnUpdateCameraControl(bool isOn) => settings.UpdateCameraControl(isOn);

        void OnUpdateVibration(bool isOn) => settings.UpdateVibration(isOn);
    }
}
