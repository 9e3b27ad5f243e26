using Quorvane.Data;
using Quorvane.Game.Input;

namespace Maze.Game;

/// <summary>Also changes the control scheme with the camera-control setting.</summary>
public sealed class MazeInputControllerSwitcher : GameInputControllerSwitcher
{
    /// <summary>The scheme's place in the manager's list while the setting is on.</summary>
    public int joystickCameraValue = 1;

    /// <summary>The same, while it is off.</summary>
    public int screenCameraValue = 2;

    [Inject] private ISettings settings = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => settings.OnUpdateCameraControl += FollowSetting,
            () => settings.OnUpdateCameraControl -= FollowSetting);
    }

    private void FollowSetting(bool withStick) =>
        gameInputControllerManager.ChangeControls(withStick ? joystickCameraValue : screenCameraValue).Forget();
}
