/*
 * Showing swaps the walking controls and three of the scheme's buttons for the telescope's frame,
 * lever and exit button; hiding swaps them back. Show first drops earlier subscriptions, then
 * follows the light-bulb event, waits for the fades, and only then listens for presses and for the
 * player being caught. Leave only raises OnLeave and doesn't hide the view, so that is up to
 * whoever listens. StopListening undoes the subscriptions, and runs on a new Show, on Hide and on
 * destruction.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Input;
using Quorvane.Game.Player;

namespace Quorvane.Views.Input;

/// <summary>Replaces the walking controls by a lever and a way out. Looking goes on as before.</summary>
public sealed class GameInputTelescopeView : View, ITelescopeInputView
{
    [Required] public Button buttonUseLever = null!;
    [Required] public Button buttonLeave = null!;
    [Required] public TelescopeBackgroundView backgroundView = null!;
    [CheckableEvent(Achieves = true)] public string eventToAchieveWhenUseLever = "";

    /// <summary>While this event is achieved, there is no lever.</summary>
    [CheckableEvent] public string checkableEventRunOutOfLightBulbs = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;
    [Inject] private IPlayer player = null!;
    private IGameInputView? lastButtonStandBendVisible;
    private IGameInputView? pauseButton;
    private Action? ignoreBulbs;

    public event Action? OnLeave;

    private IGameInputController Scheme => gameInputControllerManager.GameInputController;

    public override async Task Show(CancellationToken cancellationToken = default)
    {
        StopListening();
        SwapSurroundings(atTelescope: true, cancellationToken);
        ignoreBulbs = checkableEventsProvider.Listen(checkableEventRunOutOfLightBulbs, UpdateLever, UpdateLever);
        UpdateLever();

        // Remembered so that Hide brings back the same button: stand-up if it is visible now,
        // otherwise bend-down.
        lastButtonStandBendVisible = Scheme.StandUpInputView is { Visible: true } standUp
            ? standUp
            : Scheme.BendDownInputView;
        await Task.WhenAll(ShowWalking(false, cancellationToken), base.Show(cancellationToken));
        // A Hide during the fades has already stopped the listening, so subscribing now would
        // leave live handlers on a hidden view.
        if (!Visible)
            return;

        // Heard only while shown: the hide lets them go.
        buttonLeave.Clicked += Leave;
        buttonUseLever.Clicked += UseLever;
        // Kept in a field because the scheme may have changed by the time the handler is removed,
        // and the removal must reach this same button.
        pauseButton = Scheme.PauseGameInputView;
        pauseButton?.OnActionBegin += Leave;
        player.OnCatched += Leave;
    }

    public override Task Hide(CancellationToken cancellationToken = default)
    {
        SwapSurroundings(atTelescope: false, cancellationToken);
        StopListening();
        return Task.WhenAll(base.Hide(cancellationToken), ShowWalking(true, cancellationToken));
    }

    public void Leave()
    {
        // Pausing and being caught are let go first, so neither can raise OnLeave again while the
        // view is closing.
        IgnoreInterruptions();
        OnLeave?.Invoke();
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void SwapSurroundings(bool atTelescope, CancellationToken ct)
    {
        // These fades are not awaited: Show and Hide can complete before the frame and the three
        // buttons have finished.
        backgroundView.SetShown(atTelescope, ct).Forget();
        foreach (var button in new[] { Scheme.TrapInputView, Scheme.CheaterInputView, Scheme.OpenDiaryInputView })
            button.SetShown(!atTelescope, ct).Forget();
    }

    private Task ShowWalking(bool shown, CancellationToken ct) =>
        Task.WhenAll(Scheme.MovementInput.SetShown(shown, ct), lastButtonStandBendVisible.SetShown(shown, ct));

    private void UseLever() => checkableEventsProvider.Achieve(eventToAchieveWhenUseLever);

    private void UpdateLever() =>
        buttonUseLever.Owner.SetActive(!checkableEventsProvider.IsAchieved(checkableEventRunOutOfLightBulbs));

    private void IgnoreInterruptions()
    {
        pauseButton?.OnActionBegin -= Leave;
        player.OnCatched -= Leave;
    }

    private void StopListening()
    {
        IgnoreInterruptions();
        ignoreBulbs?.Invoke();
        buttonLeave.Clicked -= Leave;
        buttonUseLever.Clicked -= UseLever;
    }
}
