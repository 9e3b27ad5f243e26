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
    [Term] public string trainingModeMessageKey = "";

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private ICanvasRoot canvas = null!;
    [Inject] private ILocalizationService localizationService = null!;

    private readonly TimeSpan trainingModeAdRate = TimeSpan.FromSeconds(120);

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>; a loop goes on while it holds.</summary>
    private bool showAdMessage;

    /// <summary>A loop is under way, perhaps still in a wait begun in an earlier level.</summary>
    private bool looping;

    /// <summary>The latest start's token, which the notices of a loop taken over then obey.</summary>
    private CancellationToken noticeToken;

    /// <summary>Starts the reminders for one training level, and returns at once.</summary>
    public void Play(CancellationToken cancellationToken)
    {
        showAdMessage = true;
        noticeToken = cancellationToken;

        // A loop still waiting from an earlier level goes on for this one: a second would double the reminders, and
        // every short level would add one more that never ends.
        if (!looping)
            GamePlayAds(cancellationToken).Forget();
    }

    /// <summary>Ends the loop at its next look, and takes its notice away at once.</summary>
    public void Stop()
    {
        Log.Info("Stop training mode ads!");
        canvas.GameNotificationView.HideNotification(0, CancellationToken.None).Forget();
        showAdMessage = false;
    }

    /// <summary>
    /// The token reaches only the notice. A wait under way is cut short neither by a stop nor by a new start, so
    /// one begun in a level may run into the next, and only at its end does the loop look whether to go on.
    /// </summary>
    public async Task GamePlayAds(CancellationToken cancellationToken)
    {
        (looping, noticeToken) = (true, cancellationToken);
        try
        {
            var notice = canvas.GameNotificationView;
            await timeAdapter.Delay(trainingModeAdRate, Lifetime);
            while (showAdMessage)
            {
                var text = localizationService.GetLocalizedText(trainingModeMessageKey);
                await notice.ShowNotification(text, NoticeSeconds, noticeToken);
                if (!showAdMessage)
                    break;

                await adsService.WatchInterstitial("TrainingModeInLevel", Lifetime);
                await timeAdapter.Delay(trainingModeAdRate, Lifetime);
            }

            notice.Hide(noticeToken).Forget();
        }
        finally
        {
            looping = false;
        }
    }

    protected override void OnCreate() => Listen(() => gameRestarter.OnEndGame += OnEndGame,
        () => gameRestarter.OnEndGame -= OnEndGame);

    // The end of a game stops a loop that runs; a stopped one hears nothing of it.
    private void OnEndGame()
    {
        if (showAdMessage)
            Stop();
    }
}
