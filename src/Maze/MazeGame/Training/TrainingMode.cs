using Quorvane.Game;
using Quorvane.Game.Localization;
using Quorvane.Monetization.Ads;
using Quorvane.Utils;
using Quorvane.Views;

namespace Maze.Monetization.Ads;

/// <summary>Every two minutes of a training level, shows a notice and then asks for an interstitial.</summary>
public sealed class TrainingMode : Component
{
    private const float NoticeSeconds = 5;

    /// <summary>The term of the notice.</summary>
    public string trainingModeMessageKey = "";

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private ICanvasRoot canvas = null!;
    [Inject] private ILocalizationService localizationService = null!;

    private readonly TimeSpan trainingModeAdRate = TimeSpan.FromSeconds(120);
    private CancellationTokenSource? loop;

    public void Play(CancellationToken cancellationToken)
    {
        EndLoop();
        loop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        gameRestarter.OnEndGame += Stop;
        GamePlayAds(loop.Token).Forget();
    }

    /// <summary>Ends the loop for good, and takes its notice away.</summary>
    public void Stop()
    {
        Log.Info("Stop training mode ads!");
        EndLoop();
        canvas.GameNotificationView.HideNotification(0, CancellationToken.None).Forget();
    }

    public async Task GamePlayAds(CancellationToken cancellationToken)
    {
        while (true)
        {
            await timeAdapter.Delay(trainingModeAdRate, cancellationToken);
            var notice = localizationService.GetLocalizedText(trainingModeMessageKey);
            await canvas.GameNotificationView.ShowNotification(notice, NoticeSeconds, cancellationToken);
            cancellationToken.ThrowIfCancellationRequested();
            await adsService.WatchInterstitial("TrainingModeInLevel");
        }
    }

    protected override void OnDestroy() => EndLoop();

    private void EndLoop()
    {
        gameRestarter.OnEndGame -= Stop;
        loop?.Cancel();
        loop?.Dispose();
        loop = null;
    }
}
