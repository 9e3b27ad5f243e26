/*
 * Turns the manager's control events into calls on the player while input runs. InitPlayerInput
 * keeps the level's token, subscribes the handlers and shows the controls; StopPlayerInput hides
 * them and then drops the handlers. In between, a stun or a catch takes the controls away and the
 * player's OnFreed brings them back. Injection must come before all of this, since even OnDestroy
 * unsubscribes through the injected manager and player.
 */
using Quorvane.Game.Player;
using Quorvane.Utils;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Input;

/// <summary>
/// Answers the controls for the player: walking, looking, stance and pause, and the struggle out of a stun.
/// </summary>
public sealed class PlayerInputController : Component, IPlayerInputController
{
    private static readonly TimeSpan GetUpTime = TimeSpan.FromSeconds(1);

    [Inject] private ITimeAdapter timeAdapter = null!;
    private IGameInputControllerManager gameInputControllerManager = null!;
    private IPauseController pauseController = null!;
    private IPlayer player = null!;
    private bool standingOrBending;
    /// <summary>
    /// Set when HideControls takes the controls away. Without it, a Free that follows no catch or
    /// stun would show them again.
    /// </summary>
    private bool caught;
    /// <summary>
    /// Lets StopPlayerInput see, after waiting for the fade, whether input was started again
    /// meanwhile.
    /// </summary>
    private bool inputWanted;

    /// <summary>The current level's token.</summary>
    private CancellationToken ct;

    public event Action? OnBackToMainMenu;

    /// <summary>
    /// Read afresh at each use, because ChangeControls can put another scheme in its place.
    /// </summary>
    private IGameInputController Scheme => gameInputControllerManager.GameInputController;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, IPauseController pauseController, IPlayer player) =>
        (gameInputControllerManager, this.pauseController, this.player) =
            (canvasRoot.GameInputControllerManager, pauseController, player);

    public async Task SpawnPlayer(
        Transform transform, bool standUp, bool playerVisible, CancellationToken cancellationToken)
    {
        // The stance comes first, because Spawn sets the camera's eye point from the stance it
        // finds. TakeStance is called directly, so a button press still in progress can't make
        // this one be dropped.
        await TakeStance(standUp);
        await player.Spawn(transform, playerVisible, cancellationToken);
    }

    public async Task InitPlayerInput(CancellationToken cancellationToken)
    {
        Log.Info("Init Player Input");
        (ct, inputWanted) = (cancellationToken, true);
        // A start during the fade of a stop finds the old handlers still in place; without this
        // each would run twice. Removing a handler that isn't there does nothing.
        Unsubscribe();
        SubscribeToControls();
        Scheme.LookInput.Available = true;
        await gameInputControllerManager.Show(cancellationToken);
        await gameInputControllerManager.ShowControlsView(player.IsStanding, cancellationToken);
        Scheme.PauseGameInputView.ShowIfPresent(ct).Forget();
        // Like the controls, these follow the input from its start to its stop.
        player.OnPlayerStun += StunPlayer;
        player.OnCatched += HideControls;
        player.OnFreed += ReturnControls;
    }

    public async Task StopPlayerInput(CancellationToken cancellationToken)
    {
        Log.Info("Stop Player Input");
        // Cleared before the first wait, so being freed during the fade doesn't bring the controls
        // back.
        caught = inputWanted = false;
        gameInputControllerManager.HideControlsView(cancellationToken).Forget();
        Scheme.PauseGameInputView.HideIfPresent(ct).Forget();
        await gameInputControllerManager.Hide(cancellationToken);

        // A start during the fade cuts it short, and its handlers must stay.
        if (!inputWanted)
            Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    // These follow the input from its start to its stop, not the controller's life.
    private void SubscribeToControls()
    {
        gameInputControllerManager.OnMovementActionBegin += MovementInputOnActionBegin;
        gameInputControllerManager.OnMovementActionEnd += MovementInputOnActionEnd;
        gameInputControllerManager.OnLookActionBegin += LookInputOnActionBegin;
        gameInputControllerManager.OnStandUpActionBegin += StandUpActionBegin;
        gameInputControllerManager.OnBendDownActionBegin += BendDownActionBegin;
        gameInputControllerManager.OnPauseGameActionBegin += PauseActionBegin;
    }

    private void Unsubscribe()
    {
        gameInputControllerManager.OnMovementActionBegin -= MovementInputOnActionBegin;
        gameInputControllerManager.OnMovementActionEnd -= MovementInputOnActionEnd;
        gameInputControllerManager.OnLookActionBegin -= LookInputOnActionBegin;
        gameInputControllerManager.OnStandUpActionBegin -= StandUpActionBegin;
        gameInputControllerManager.OnBendDownActionBegin -= BendDownActionBegin;
        gameInputControllerManager.OnPauseGameActionBegin -= PauseActionBegin;
        player.OnPlayerStun -= StunPlayer;
        player.OnCatched -= HideControls;
        player.OnFreed -= ReturnControls;
    }

    private void MovementInputOnActionBegin() => player.PlayerMovement.Move(Scheme.MovementInput.Input);

    private void MovementInputOnActionEnd() => player.PlayerMovement.StopMovement();

    private void LookInputOnActionBegin() => player.PlayerCamera.MoveCamera(Scheme.LookInput.Input);

    private void StandUpActionBegin()
    {
        // Only standing up needs room above, so bending down has no such check.
        if (player.CanStandup())
            ChangeStance(standing: true).Forget();
    }

    private void BendDownActionBegin() => ChangeStance(standing: false).Forget();

    // The controls are back while the menu still fades; a pause begun then would be ended by the one before it.
    private void PauseActionBegin()
    {
        if (!pauseController.IsPaused)
            Pause().Forget();
    }

    private void StunPlayer() => Struggle().Forget();

    private void HideControls()
    {
        caught = true;
        // The movement keeps its last input until told to stop, so the player would walk on once
        // moving is allowed again.
        player.PlayerMovement.StopMovement();
        gameInputControllerManager.HideControlsView(ct).Forget();
    }

    private void ReturnControls()
    {
        // A player who died in the grip gets no controls back, but the mark is cleared all the
        // same.
        if (caught && player.Alive)
            gameInputControllerManager.ShowControlsView(player.IsStanding, ct).Forget();

        caught = false;
    }

    private async Task ChangeStance(bool standing)
    {
        if (standingOrBending)
            return;

        // A press during a change is dropped, not queued. The finally clears the flag even if a
        // fade is cancelled; otherwise the stance buttons would stop working.
        standingOrBending = true;
        try
        {
            await TakeStance(standing);
        }
        finally
        {
            standingOrBending = false;
        }
    }

    private async Task TakeStance(bool standing)
    {
        // To stand up, the stand-up button goes, the bend-down button comes, and only then does
        // the body rise. Waiting for each step keeps the two buttons from showing together.
        await StanceButton(standing).HideIfPresent(ct);
        await StanceButton(!standing).ShowIfPresent(ct);
        await (standing ? player.StandUp(ct) : player.BendDown(ct));
    }

    private IGameInputView? StanceButton(bool toStand) => toStand ? Scheme.StandUpInputView : Scheme.BendDownInputView;

    private async Task Pause()
    {
        if (!await pauseController.PauseGame(showMenu: true, ct))
            OnBackToMainMenu?.Invoke();
    }

    private async Task Struggle()
    {
        HideControls();
        await gameInputControllerManager.CatchedInputView.Show(ct);
        await gameInputControllerManager.CatchedInputView.Hide(ct);
        // Death can come during any of these waits, so Alive is read again before getting up and
        // once more before being freed.
        if (!player.Alive)
            return;

        // The fall animation is ended first, and GetUpTime passes before Free lets the player move
        // and look.
        player.RestoreFall();
        await timeAdapter.Delay(GetUpTime, ct);

        // Being freed brings the controls back.
        if (player.Alive)
            player.Free();
    }
}
