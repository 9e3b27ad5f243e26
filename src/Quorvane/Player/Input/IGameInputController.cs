using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>A control scheme: one complete set of controls. A game leaves out the buttons it has no use for.</summary>
public interface IGameInputController
{
    /// <summary>Holds all the scheme's controls.</summary>
    IWindow ControllerView { get; }

    IGameMovementInputView MovementInput { get; }

    IGameLookInputView LookInput { get; }

    IGameInputView? InteractInputView { get; }

    IGameInputView? DropItemInputView { get; }

    IGameInputView? ShootWeaponInputView { get; }

    IGameInputView? RewardedVideoAdView { get; }

    IGameInputView? ActionButtonInputView { get; }

    IGameInputView? HintInputView { get; }

    /// <summary>Offered while the player crouches.</summary>
    IGameInputView? StandUpInputView { get; }

    /// <summary>Offered while the player stands.</summary>
    IGameInputView? BendDownInputView { get; }

    IGameInputView? HidingPlaceInputView { get; }

    IGameInputView? ExitHidingPlaceInputView { get; }

    IGameInputView? PauseGameInputView { get; }

    IGameInputView? OpenDiaryInputView { get; }

    IGameInputView? TrapInputView { get; }

    IGameInputView? CheaterInputView { get; }

    IItemInfoView? ItemInfoView { get; }
}
