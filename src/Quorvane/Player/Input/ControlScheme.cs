/*
 * Holds the input views that one set of controls offers and exposes them through read-only
 * properties, so that the manager can show, hide and listen to whichever scheme is in use. Only
 * the controller view is required here; a derived scheme supplies the movement, look and
 * rewarded-ad views. The other fields may stay null for controls the scheme lacks, and callers
 * have to allow for that.
 */
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>
/// What both kinds of scheme consist of. Author a scheme as visible: only cutscenes show and hide the scheme itself.
/// </summary>
public abstract class ControlScheme : View, IGameInputController
{
    [Required] public View controllerView = null!;
    public IGameInputView? interactInputView;
    public IGameInputView? dropItemInputView;
    public IGameInputView? shootWeaponInputView;
    public IGameInputView? actionButtonInputView;
    public IGameInputView? hintInputView;
    public IGameInputView? standUpInputView;
    public IGameInputView? bendDownInputView;
    public IGameInputView? hidingPlaceInputView;
    public IGameInputView? exitHidingPlaceInputView;
    public IGameInputView? pauseGameInputView;
    public IGameInputView? openDiaryInputView;
    public IGameInputView? trapInputView;
    public IGameInputView? cheaterInputView;
    public IItemInfoView? itemInfoView;

    public IWindow ControllerView => controllerView;

    /// <summary>
    /// The manager uses the movement and look views without a null check, so a derived scheme must
    /// return a view for both.
    /// </summary>
    public abstract IGameMovementInputView MovementInput { get; }

    public abstract IGameLookInputView LookInput { get; }

    public abstract IGameInputView? RewardedVideoAdView { get; }

    public IGameInputView? InteractInputView => interactInputView;

    public IGameInputView? DropItemInputView => dropItemInputView;

    public IGameInputView? ShootWeaponInputView => shootWeaponInputView;

    public IGameInputView? ActionButtonInputView => actionButtonInputView;

    public IGameInputView? HintInputView => hintInputView;

    /// <summary>
    /// A stand-up button set without a bend-down button is still exposed here, but StanceButtons is
    /// then null.
    /// </summary>
    public IGameInputView? StandUpInputView => standUpInputView;

    public IGameInputView? BendDownInputView => bendDownInputView;

    public IGameInputView? HidingPlaceInputView => hidingPlaceInputView;

    public IGameInputView? ExitHidingPlaceInputView => exitHidingPlaceInputView;

    public IGameInputView? PauseGameInputView => pauseGameInputView;

    public IGameInputView? OpenDiaryInputView => openDiaryInputView;

    public IGameInputView? TrapInputView => trapInputView;

    public IGameInputView? CheaterInputView => cheaterInputView;

    public IItemInfoView? ItemInfoView => itemInfoView;

    /// <summary>They count only as a pair.</summary>
    internal (IGameInputView StandUp, IGameInputView BendDown)? StanceButtons =>
        standUpInputView is null || bendDownInputView is null ? null : (standUpInputView, bendDownInputView);

    /// <summary>
    /// itemInfoView may be null, so the call goes through HideIfPresent and not straight to the
    /// view.
    /// </summary>
    public Task HideItemInfoView(CancellationToken cancellationToken = default) =>
        itemInfoView.HideIfPresent(cancellationToken);
}
