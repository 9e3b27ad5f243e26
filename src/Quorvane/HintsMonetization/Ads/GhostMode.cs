using Quorvane.Game;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Monetization.Ads;

/// <summary>
/// The timer of a game played as a ghost: a while after it starts, it clears the notification panel, and the end of
/// the game clears it at once.
/// </summary>
public sealed class GhostMode : Component
{
    public const int ghostModeRateTimeInSeconds = 120;

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    private IGameNotificationView gameNotificationView = null!;
    private bool showAdMessage;
    private Action? stopListening;

    /// <summary>Whether the timer runs for the current game.</summary>
    public bool ShowAdMessage => showAdMessage;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot) => gameNotificationView = canvasRoot.GameNotificationView;

    public void Play(CancellationToken cancellationToken)
    {
        showAdMessage = true;
        stopListening?.Invoke();
        // For one game, not for the component's life: Stop takes it back, and so does the component's end.
        gameRestarter.OnEndGame += Stop;
        stopListening = () => gameRestarter.OnEndGame -= Stop;
        Run(cancellationToken).Forget();
    }

    public void Stop()
    {
        Log.Info("Stop ghost mode ads!");
        stopListening?.Invoke();
        stopListening = null;
        gameNotificationView.HideNotification(0, CancellationToken.None).Forget();
        showAdMessage = false;
    }

    protected override void OnDestroy() => stopListening?.Invoke();

    private async Task Run(CancellationToken cancellationToken)
    {
        // The time is the game's, so a pause holds it; the game's end stops the timer through Stop.
        await timeAdapter.Delay(TimeSpan.FromSeconds(ghostModeRateTimeInSeconds), Lifetime);
        gameNotificationView.HideNotification(0, cancellationToken).Forget();
    }
}
