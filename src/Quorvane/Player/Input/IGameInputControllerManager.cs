using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>
/// The game's one door to its controls. A control is seen only while the canvas, its scheme and the scheme's
/// controller view all show. Handlers reach the controls when those are shown, so subscribe before that.
/// </summary>
public interface IGameInputControllerManager
{
    event Action? OnMovementActionBegin;

    event Action? OnMovementActionEnd;

    event Action? OnLookActionBegin;

    event Action? OnInteractActionBegin;

    event Action? OnDropItemActionBegin;

    event Action? OnShootWeaponActionBegin;

    /// <summary>No control raises it.</summary>
    event Action? OnClickShowRewardedAdActionBegin;

    event Action? OnShowHintActionBegin;

    event Action? OnStandUpActionBegin;

    event Action? OnBendDownActionBegin;

    event Action? OnHidingPlaceActionBegin;

    event Action? OnExitHidingPlaceActionBegin;

    event Action? OnPauseGameActionBegin;

    event Action? OnOpenHintsGameActionBegin;

    /// <summary>The current scheme.</summary>
    IGameInputController GameInputController { get; }

    /// <summary>Absent from a game without code locks.</summary>
    IEnterCodeView? EnterCodeView { get; }

    ICatchedInputView CatchedInputView { get; }

    /// <summary>Absent from a game without a telescope.</summary>
    ITelescopeInputView? TelescopeView { get; }

    ICutsceneInputView CutsceneView { get; }

    Task ShowMoveCameraInput(CancellationToken cancellationToken = default);

    Task ShowMovePlayerInput(CancellationToken cancellationToken = default);

    /// <summary>Shows the current scheme's controls, and then hands them the handlers.</summary>
    Task ShowControlsView(bool standingUp, CancellationToken cancellationToken = default);

    /// <summary>Takes the handlers back at once, and hides the controls.</summary>
    Task HideControlsView(CancellationToken cancellationToken = default);

    Task ShowMovementControlsView(bool standingUp, CancellationToken cancellationToken = default);

    Task HideMovementControlsView(CancellationToken cancellationToken = default);

    Task ShowInteractionControlsView(CancellationToken cancellationToken = default);

    Task HideInteractionControlsView(CancellationToken cancellationToken = default);

    Task ShowItemInfoView(string itemName, CancellationToken cancellationToken = default);

    Task HideItemInfoView(CancellationToken cancellationToken = default);

    /// <summary>Shows the canvas that holds all schemes.</summary>
    Task Show(CancellationToken cancellationToken = default);

    /// <summary>Hides the canvas that holds all schemes, and recentres the movement control.</summary>
    Task Hide(CancellationToken cancellationToken = default);

    /// <summary>Shows the current scheme itself.</summary>
    Task ShowInput(CancellationToken cancellationToken = default);

    Task HideInput(CancellationToken cancellationToken = default);

    /// <summary>As <see cref="Hide"/>, without a fade.</summary>
    void ForceHide();

    /// <summary>Switches to the next scheme.</summary>
    Task ChangeControls();

    /// <summary>Switches schemes, carrying over which of the drop, shoot and stance buttons show.</summary>
    Task ChangeControls(int nControls);
}
