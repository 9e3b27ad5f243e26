using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>The on-screen scheme. Its movement and look controls are the first ones found below it.</summary>
public sealed class GameInputControllerMobile : ControlScheme
{
    public IGameInputView? rechargeWeaponAdView;

    public override IGameMovementInputView MovementInput => field ??= Find<IGameMovementInputView>();

    public override IGameLookInputView LookInput => field ??= Find<IGameLookInputView>();

    public override IGameInputView? RewardedVideoAdView => rechargeWeaponAdView;

    private T Find<T>() where T : class => Owner.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");
}
