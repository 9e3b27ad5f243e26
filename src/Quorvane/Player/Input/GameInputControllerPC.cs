/*
 * Decides late in each frame whether the mouse is locked and hidden or free to click. It is locked
 * while the scheme's controller view is offered, the game is not paused and no clickable view is
 * visible; HoldPointer passes that on to the display, and disabling the scheme lets go.
 */
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>
/// Keyboard and mouse. It holds the pointer only while the player is in control and has nothing to click.
/// </summary>
public sealed class GameInputControllerPC : ControlScheme
{
    [Required] public GameMovementInputPC movementInput = null!;
    [Required] public GameLookInputPC lookInput = null!;
    public IGameInputView? rewardedVideoAdView;

    [Inject] private IGameInputControllerManager manager = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    private bool holdsPointer;

    public override IGameMovementInputView MovementInput => movementInput;

    public override IGameLookInputView LookInput => lookInput;

    public override IGameInputView? RewardedVideoAdView => rewardedVideoAdView;

    /// <summary>
    /// Collected at first use and then kept, so injection must come first. OfType drops the nulls
    /// of views that a game lacks.
    /// </summary>
    private View[] ClickableViews => field ??=
    [
        .. new object?[]
        {
            manager.EnterCodeView, manager.CatchedInputView, manager.TelescopeView, manager.CutsceneView,
            canvasRoot.PauseView, canvasRoot.PopupView, canvasRoot.HintsView, canvasRoot.GameSelectorView,
            canvasRoot.GameOverView, canvasRoot.CompleteGameUIView,
        }.OfType<View>(),
    ];

    protected override void OnLateFrame() => HoldPointer(
        controllerView.IsOffered && !pauseController.IsPaused
        && !Array.Exists(ClickableViews, static view => view.Visible));

    protected override void OnDisable() => HoldPointer(false);

    private void HoldPointer(bool hold)
    {
        // Writing only on a change leaves the cursor alone in between.
        if (hold != holdsPointer)
            (holdsPointer, World.Display.CursorLocked, World.Display.CursorVisible) = (hold, hold, !hold);
    }
}
