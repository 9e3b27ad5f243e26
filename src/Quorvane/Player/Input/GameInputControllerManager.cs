/*
 * Keeps a list of control schemes and an index into it; showing or hiding a control goes to the
 * scheme at that index. ShowControlsView shows the parts and then attaches the handlers of the
 * manager's events to the scheme's views; HideControlsView takes them back. ChangeControls moves
 * the index and, while controls are wanted, carries visible parts and handlers over. These
 * asynchronous paths share controlsWanted and changesBegun and read them again after waiting,
 * because another call may have run meanwhile. Add handlers to the manager before
 * ShowControlsView, so that they are part of its hand-over.
 */
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>
/// Owns the control schemes, shows and hides their parts, and hands the game's handlers to the current one.
/// </summary>
public sealed class GameInputControllerManager : Component, IGameInputControllerManager
{
    private const int StartScheme = 1;

    /// <summary>At least two, each carrying a scheme; play starts with the second.</summary>
    public List<SceneObject> gameInputControllersObjects = [];

    /// <summary>Holds all the schemes.</summary>
    [Required] public View canvasView = null!;

    public IEnterCodeView? enterCodeView;
    [Required] public GameInputCatchedView catchedView = null!;
    public GameInputTelescopeView? telescopeView;
    [Required] public GameInputCutsceneView cutsceneView = null!;

    private int current = StartScheme;
    /// <summary>
    /// Numbers the calls to ChangeControls, so that one that has waited can tell whether a newer
    /// one has begun.
    /// </summary>
    private int changesBegun;
    /// <summary>
    /// True from ShowControlsView until HideControlsView. It records the intention, not what is
    /// visible, so work that is still waiting can see that it should stop.
    /// </summary>
    private bool controlsWanted;
    /// <summary>
    /// Collects one removal for each handler attached by HandOver; null when nothing is attached.
    /// </summary>
    private Action? takeBack;

    /// <summary>The token of the last <see cref="ShowControlsView"/>.</summary>
    private CancellationToken levelToken;

    public event Action? OnMovementActionBegin;

    public event Action? OnMovementActionEnd;

    public event Action? OnLookActionBegin;

    public event Action? OnInteractActionBegin;

    public event Action? OnDropItemActionBegin;

    public event Action? OnShootWeaponActionBegin;

    public event Action? OnRechargeWeaponActionBegin;

    /// <summary>
    /// The empty accessors keep no handler, so subscribing has no effect. Presses on the scheme's
    /// RewardedVideoAdView go to OnRechargeWeaponActionBegin.
    /// </summary>
    public event Action? OnClickShowRewardedAdActionBegin { add { } remove { } }

    public event Action? OnShowHintActionBegin;

    public event Action? OnStandUpActionBegin;

    public event Action? OnBendDownActionBegin;

    public event Action? OnHidingPlaceActionBegin;

    public event Action? OnExitHidingPlaceActionBegin;

    public event Action? OnPauseGameActionBegin;

    public event Action? OnOpenHintsGameActionBegin;

    public IGameInputController GameInputController => Scheme;

    public IEnterCodeView? EnterCodeView => enterCodeView;

    public ICatchedInputView CatchedInputView => catchedView;

    public ITelescopeInputView? TelescopeView => telescopeView;

    public ICutsceneInputView CutsceneView => cutsceneView;

    /// <summary>
    /// Looked up again on each use, so code that waits may find a different scheme afterwards. Keep
    /// it in a local where one scheme has to be used throughout.
    /// </summary>
    private ControlScheme Scheme => gameInputControllersObjects[current].Require<ControlScheme>();

    public Task Show(CancellationToken cancellationToken = default) => canvasView.Show(cancellationToken);

    /// <summary>
    /// A window that loses the focus or is minimised pauses the game as its pause control would, wherever that is on
    /// offer; the game then stays paused until the player chooses to go on.
    /// </summary>
    protected override void OnFrame()
    {
        // Tested on each frame without focus, so the action is forced again until the pause
        // control is no longer on offer.
        if (!World.Input.HasFocus && Scheme.PauseGameInputView is View { IsOffered: true } pause)
            ((IGameInputView)pause).ForceAction();
    }

    public async Task Hide(CancellationToken cancellationToken = default)
    {
        await canvasView.Hide(cancellationToken);
        Scheme.MovementInput.SetToOrigin();
    }

    public void ForceHide()
    {
        // Not awaited, so the movement input is reset right away, whereas Hide resets it only
        // after the canvas has gone.
        canvasView.Hide(0, levelToken).Forget();
        Scheme.MovementInput.SetToOrigin();
    }

    public Task ShowInput(CancellationToken cancellationToken = default) => Scheme.Show(cancellationToken);

    public Task HideInput(CancellationToken cancellationToken = default) => Scheme.Hide(cancellationToken);

    public async Task ShowControlsView(bool standingUp, CancellationToken cancellationToken = default)
    {
        (levelToken, controlsWanted) = (cancellationToken, true);
        // The wait lets HideControlsView run in between; the check after it keeps the single parts
        // from being shown then.
        await Scheme.ControllerView.Show(cancellationToken);
        if (!controlsWanted)
            return;

        await Task.WhenAll(
            ShowMovementControlsView(standingUp, cancellationToken),
            ShowMenuButtons(cancellationToken),
            Scheme.TrapInputView.ShowIfPresent(cancellationToken));
        // Handlers are attached only after the parts are shown, and not at all if the controls
        // were hidden meanwhile.
        if (controlsWanted)
            SubscribeEvents();
    }

    public Task HideControlsView(CancellationToken cancellationToken = default)
    {
        // Cleared first, so that a ShowControlsView still waiting gives up. The handlers go before
        // the hiding starts, so presses during it no longer reach the game.
        controlsWanted = false;
        UnsubscribeEvents();
        return HideAll(
            cancellationToken,
            Scheme.ControllerView,
            Scheme.StandUpInputView,
            Scheme.BendDownInputView,
            Scheme.OpenDiaryInputView,
            Scheme.TrapInputView);
    }

    public Task ShowMovementControlsView(bool standingUp, CancellationToken cancellationToken = default)
    {
        // The button offers the other stance: standingUp true picks BendDown, false picks StandUp.
        // A scheme with only one of the two has no StanceButtons, and neither is shown.
        var stanceButton = standingUp ? Scheme.StanceButtons?.BendDown : Scheme.StanceButtons?.StandUp;
        return Task.WhenAll(
            stanceButton.ShowIfPresent(cancellationToken),
            ShowMovePlayerInput(cancellationToken),
            ShowMoveCameraInput(cancellationToken));
    }

    /// <summary>
    /// Only hides. The handlers stay attached and controlsWanted stays as it was, so
    /// ShowMovementControlsView is enough to bring these back.
    /// </summary>
    public Task HideMovementControlsView(CancellationToken cancellationToken = default) => HideAll(
        cancellationToken,
        Scheme.StanceButtons?.BendDown,
        Scheme.StanceButtons?.StandUp,
        Scheme.MovementInput,
        Scheme.LookInput);

    public Task ShowMoveCameraInput(CancellationToken cancellationToken = default) =>
        Scheme.LookInput.Show(cancellationToken);

    public Task ShowMovePlayerInput(CancellationToken cancellationToken = default) =>
        Scheme.MovementInput.Show(cancellationToken);

    /// <summary>
    /// A scheme without an interact control yields a completed task, so callers can await this
    /// either way.
    /// </summary>
    public Task ShowInteractionControlsView(CancellationToken cancellationToken = default) =>
        Scheme.InteractInputView?.Show(0, cancellationToken) ?? Task.CompletedTask;

    public Task HideInteractionControlsView(CancellationToken cancellationToken = default) =>
        Scheme.InteractInputView?.Hide(0, cancellationToken) ?? Task.CompletedTask;

    public Task ShowItemInfoView(string itemName, CancellationToken cancellationToken = default)
    {
        Scheme.ItemInfoView?.ItemName = itemName;
        return Scheme.ItemInfoView.ShowIfPresent(cancellationToken);
    }

    public Task HideItemInfoView(CancellationToken cancellationToken = default) =>
        Scheme.HideItemInfoView(cancellationToken);

    /// <summary>
    /// Wraps round at the end of the list: with two schemes, index 1 gives (1 + 1) % 2 = 0, and the
    /// next call gives 1.
    /// </summary>
    public Task ChangeControls() => ChangeControls((current + 1) % gameInputControllersObjects.Count);

    public async Task ChangeControls(int nControls)
    {
        // As the method is async, a bad index faults the returned task, before the counter or the
        // index has changed.
        ArgumentOutOfRangeException.ThrowIfNegative(nControls);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(nControls, gameInputControllersObjects.Count);

        // If a second call comes while the first waits for the hide below, changesBegun goes from
        // 1 to 2; the first still holds 1 and returns, and only the second moves the index.
        var (old, change) = (Scheme, ++changesBegun);
        if (controlsWanted)
            await old.ControllerView.Hide(levelToken);

        // A later change has taken over during the fade.
        if (change != changesBegun)
            return;

        UnsubscribeEvents();
        current = nControls;
        // Read again because the controls may have been hidden during the wait. Then only the
        // index moves, and the next ShowControlsView brings up the new scheme.
        if (controlsWanted)
            await TakeOverFrom(old);
    }

    private static Task HideAll(CancellationToken ct, params IWindow?[] controls) =>
        Task.WhenAll(controls.Select(control => control.HideIfPresent(ct)));

    private Task ShowMenuButtons(CancellationToken ct) =>
        Task.WhenAll(Scheme.PauseGameInputView.ShowIfPresent(ct), Scheme.OpenDiaryInputView.ShowIfPresent(ct));

    private async Task TakeOverFrom(ControlScheme old)
    {
        SubscribeEvents();
        // A visible stand-up button is the sign of crouching; an old scheme without one counts as
        // standing. The old scheme's ControllerView is hidden by now, so this relies on each part
        // keeping its own Visible state.
        var crouched = old.StandUpInputView is { Visible: true };
        var carriedOver = Task.WhenAll(
            Scheme.DropItemInputView.SetShown(old.DropItemInputView is { Visible: true }, levelToken),
            Scheme.ShootWeaponInputView.SetShown(old.ShootWeaponInputView is { Visible: true }, levelToken),
            (Scheme.StanceButtons?.StandUp).SetShown(crouched, levelToken),
            (Scheme.StanceButtons?.BendDown).SetShown(!crouched, levelToken),
            Scheme.TrapInputView.SetShown(old.TrapInputView is { Visible: true }, levelToken));
        await Scheme.ControllerView.Show(levelToken);
        await Task.WhenAll(
            carriedOver, ShowMovePlayerInput(levelToken), ShowMoveCameraInput(levelToken), ShowMenuButtons(levelToken));
    }

    /// <summary>
    /// Hands over the handlers as they are now, noting how to take back exactly those. A handler added to the
    /// manager afterwards waits for the next hand-over; one taken away is not called again, since its owner may well
    /// have been disabled or destroyed.
    /// </summary>
    private void SubscribeEvents()
    {
        // The views change with the scheme in use, so the handlers are moved by hand.
        UnsubscribeEvents();
        // Held in a local because the removals run later, when Scheme may already mean another
        // one; they must act on the views the handlers were added to.
        var scheme = Scheme;
        var (walk, look) = (scheme.MovementInput, scheme.LookInput);
        HandOver(OnMovementActionBegin, () => OnMovementActionBegin, h => walk.OnActionBegin += h, h => walk.OnActionBegin -= h);
        HandOver(OnMovementActionEnd, () => OnMovementActionEnd, h => walk.OnActionEnd += h, h => walk.OnActionEnd -= h);
        HandOver(OnLookActionBegin, () => OnLookActionBegin, h => look.OnActionBegin += h, h => look.OnActionBegin -= h);
        HandOver(OnInteractActionBegin, () => OnInteractActionBegin, scheme.InteractInputView);
        HandOver(OnDropItemActionBegin, () => OnDropItemActionBegin, scheme.DropItemInputView);
        HandOver(OnStandUpActionBegin, () => OnStandUpActionBegin, scheme.StandUpInputView);
        HandOver(OnBendDownActionBegin, () => OnBendDownActionBegin, scheme.BendDownInputView);
        HandOver(OnHidingPlaceActionBegin, () => OnHidingPlaceActionBegin, scheme.HidingPlaceInputView);
        HandOver(OnExitHidingPlaceActionBegin, () => OnExitHidingPlaceActionBegin, scheme.ExitHidingPlaceInputView);
        HandOver(OnPauseGameActionBegin, () => OnPauseGameActionBegin, scheme.PauseGameInputView);
        HandOver(OnShootWeaponActionBegin, () => OnShootWeaponActionBegin, scheme.ShootWeaponInputView);
        HandOver(OnRechargeWeaponActionBegin, () => OnRechargeWeaponActionBegin, scheme.RewardedVideoAdView);
        HandOver(OnShowHintActionBegin, () => OnShowHintActionBegin, scheme.HintInputView);
        HandOver(OnOpenHintsGameActionBegin, () => OnOpenHintsGameActionBegin, scheme.OpenDiaryInputView);
    }

    private void HandOver(Action? handedOver, Func<Action?> now, IGameInputView? button)
    {
        if (button is not null)
            HandOver(handedOver, now, h => button.OnActionBegin += h, h => button.OnActionBegin -= h);
    }

    private void HandOver(Action? handedOver, Func<Action?> now, Action<Action> add, Action<Action> remove)
    {
        // An event without handlers at this moment gets no relay, so its later handlers wait for
        // the next SubscribeEvents.
        if (handedOver is null)
            return;

        // Worked out again only when the manager's list has changed, so that a press every frame makes no garbage.
        var (seen, still) = (handedOver, handedOver);
        Action relay = () =>
        {
            // This local hides the scheme index of the same name. Adding or removing a handler
            // replaces the event's delegate, so comparing references is enough to notice a change.
            // Say A and B were handed over, then A left and C joined: now() gives B and C, and
            // only B is called.
            var current = now();
            if (!ReferenceEquals(current, seen))
                (seen, still) = (current, StillHeld(handedOver, current));

            still?.Invoke();
        };
        // The same relay instance is added and later removed, so the view gives up exactly this
        // one.
        add(relay);
        takeBack += () => remove(relay);
    }

    /// <summary>Those handed over, in their order, as many times as the manager still holds each.</summary>
    private static Action? StillHeld(Action handedOver, Action? now)
    {
        var held = now?.GetInvocationList().ToList() ?? [];
        Action? still = null;
        foreach (var handler in handedOver.GetInvocationList())
        {
            // Remove takes out one match at a time, which keeps the count right: with A, A, B
            // handed over and A, B still held, the second A finds no match and the result is A, B.
            if (held.Remove(handler))
                still += (Action)handler;
        }

        return still;
    }

    private void UnsubscribeEvents()
    {
        // Clearing the field afterwards makes a repeated call do nothing, which SubscribeEvents
        // relies on when it calls this before attaching.
        takeBack?.Invoke();
        takeBack = null;
    }
}
