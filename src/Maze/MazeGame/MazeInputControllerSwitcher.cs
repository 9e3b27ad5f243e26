using Quorvane.Data;
using Quorvane.Game.Input;

namespace Maze.Game;

/// <summary>
/// Also changes the control scheme with the camera-control setting, and the setting with F1, so that the box and the
/// scheme in play never disagree, on this floor or the next.
/// </summary>
public sealed class MazeInputControllerSwitcher : GameInputControllerSwitcher
{
    /// <summary>The scheme's place in the manager's list while the setting is on.</summary>
    public int joystickCameraValue = 1;

    /// <summary>The same, while it is off.</summary>
    public int screenCameraValue = 2;

    [Inject] private ISettings settings = null!;
    [Inject] private ISaveLoadService saveLoadService = null!;

    /// <summary>The setting is following a change made by F1, which it must not make again.</summary>
    private bool followingKey;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => settings.OnUpdateCameraControl += FollowSetting,
            () => settings.OnUpdateCameraControl -= FollowSetting);
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.F1))
            NextScheme().Forget();
    }

    private void FollowSetting(bool withStick)
    {
        if (!followingKey)
            gameInputControllerManager.ChangeControls(withStick ? joystickCameraValue : screenCameraValue).Forget();
    }

    private async Task NextScheme()
    {
        await gameInputControllerManager.ChangeControls();
        var onScreen = gameInputControllerManager.GameInputController is not GameInputControllerPC;
        if (onScreen == settings.CameraControl)
            return;

        // Stored as the box stores it, since the box reads the store each time its screen opens.
        saveLoadService.SaveService.SaveBoolProperty(SettingKeys.CameraControl, onScreen);
        followingKey = true;
        try
        {
            settings.UpdateCameraControl(onScreen);
        }
        finally
        {
            followingKey = false;
        }
    }
}
