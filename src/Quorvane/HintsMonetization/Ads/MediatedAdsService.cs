/*
 * Puts the game's rules around an ad provider: a request records the placement name, logs it,
 * pauses the game and calls the provider, whose reports come back through OnReport. Closings,
 * failures and earned rewards run through Close, which resumes the game and restarts the
 * interstitial pacing; a rewarded video may then go on to GiveOutcome. The name and the awaiting
 * flag carry state from request to report, so both are set before the provider is called. Displays
 * are counted per game and join the totals when the game ends.
 */
using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Game;

namespace Quorvane.Monetization.Ads;

/// <summary>
/// Paces, counts and reports the advertisements of the <see cref="IAdProvider"/> on or below its object.
/// </summary>
public sealed class MediatedAdsService : Component, IAdsService
{
    /// <summary>Seconds of game time that must lie between any advertisement and an interstitial.</summary>
    public int minAdRate = 30;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IAnalyticsService analytics = null!;
    [Inject] private IPauseController pauseController = null!;
    [Inject] private ISettings settings = null!;

    /// <summary>
    /// Set whenever the game resumes after an advertisement of either kind, but only interstitials
    /// are held back by it.
    /// </summary>
    private double lastAdTime;
    private string lastAdName = "";
    /// <summary>
    /// True from a rewarded request until its result is given, so that a paid video, which reports
    /// RewardEarned and then Closed, yields one result.
    /// </summary>
    private bool awaitingOutcome;

    public event Action? OnAdStarted;

    public event Action? OnAdClosed;

    public event Action<bool>? RewardedAdResult;

    public event Action<bool>? OnRewardedVideoAvailableEvent;

    public bool RewardedVideoReady => Provider.IsLoaded(AdKind.Rewarded);

    public bool InterstitialReady => Provider.IsLoaded(AdKind.Interstitial);

    public int DisplayedInterstitialAmount { get; private set; }

    public int DisplayedRVAmount { get; private set; }

    public int DisplayedInterstitialAmountLastGame { get; private set; }

    public int DisplayedRVAmountLastGame { get; private set; }

    /// <summary>
    /// Searched for on first use and then kept, so a provider swapped in later is not noticed.
    /// Inactive objects count, and having none throws.
    /// </summary>
    private IAdProvider Provider => field ??= Owner.GetInChildren<IAdProvider>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no provider.");

    private string Mode => settings.DifficultyMode == DifficultyMode.Ghost ? "Training" : "Normal";

    public void ShowRewardedAd(string? placementName)
    {
        // Set before the show, because a provider may report failure from inside its Show call,
        // and that report must still produce a result.
        awaitingOutcome = true;
        Show(AdKind.Rewarded, "ShowRewarded_", placementName);
    }

    public bool ShowInterstitialAd(string? placementName)
    {
        // With a rate of 30 and the last advertisement over at 100, requests are refused until
        // 130. The refusal comes before anything is paused or sent, so no OnAdClosed will follow
        // it.
        if (!Clock.HasReached(lastAdTime + minAdRate))
            return false;

        Show(AdKind.Interstitial, "ShowInterstitial_", placementName);
        return true;
    }

    public void TryShowInterstitial(string? placementName) => TryShowRewarded(placementName);

    public void TryShowRewarded(string? placementName) => analytics.CustomEvent(
        "Fail_ShowRewarded_" + placementName,
        new() { ["Mode"] = Mode, ["Reason"] = Provider.IsConnected ? "SDK" : "NotConnection" });

    protected override void OnStart()
    {
        Listen(() => gameRestarter.OnStartGame += StartCounting, () => gameRestarter.OnStartGame -= StartCounting);
        Listen(() => gameRestarter.OnEndGame += AddToTotals, () => gameRestarter.OnEndGame -= AddToTotals);
        // Subscribed before Initialize, so that no report made during it is missed.
        Listen(() => Provider.Reported += OnReport, () => Provider.Reported -= OnReport);

        Provider.Initialize(
            new AdPrivacy(Gdpr: true, Coppa: true, Ccpa: false),
            (success, error) => Log.Info($"Advertising initialised: {success} {error}".TrimEnd()));
    }

    private void StartCounting() => (DisplayedInterstitialAmountLastGame, DisplayedRVAmountLastGame) = (0, 0);

    /// <summary>
    /// The totals change only here, so advertisements of the game in progress are not in them yet.
    /// </summary>
    private void AddToTotals()
    {
        DisplayedInterstitialAmount += DisplayedInterstitialAmountLastGame;
        DisplayedRVAmount += DisplayedRVAmountLastGame;
    }

    private void Show(AdKind kind, string eventPrefix, string? placementName)
    {
        // Kept beyond this call, since the closing events are sent under the same name.
        lastAdName = placementName ?? "unnamed";
        Send(eventPrefix);
        // The pause comes before the provider's Show: a failure reported at once resumes the game,
        // and pausing after that would leave it stopped.
        pauseController.PauseGame(showMenu: false, CancellationToken.None).Forget();
        Provider.Show(kind, lastAdName);
    }

    private void OnReport(AdKind kind, AdReport report, string? error)
    {
        if (kind == AdKind.Interstitial)
            OnInterstitialReport(report, error);
        else
            OnRewardedReport(report, error);
    }

    private void OnInterstitialReport(AdReport report, string? error)
    {
        Log.Info($"InterstitialAdDelegate:{report}\n{error}");
        switch (report)
        {
            case AdReport.Opened:
                OnAdStarted?.Invoke();
                break;
            case AdReport.Closed:
                // Counted before Close, so that OnAdClosed listeners see the new number. A failed
                // show is not counted.
                DisplayedInterstitialAmountLastGame++;
                Close();
                Log.Info("Interstital advertising has been closed.");
                break;
            case AdReport.FailedToShow:
                Log.Warning("Interstital advertising show failed, the error message:" + error);
                Close();
                break;
        }
    }

    private void OnRewardedReport(AdReport report, string? error)
    {
        if (report == AdReport.Opened)
        {
            OnAdStarted?.Invoke();
            Log.Info("Reward video advertising has shown successful.");
            return;
        }

        if (report == AdReport.FailedToShow)
            Log.Warning("Reward video advertising show failed, the error message:" + error);

        Close();
        if (report == AdReport.Closed)
            Log.Info("Reward video advertising has been closed.");

        // A video watched to its end gives true on RewardEarned, and the Closed after it finds the
        // flag down and gives nothing. One closed early sends only Closed, which gives false, as a
        // failure does.
        if (awaitingOutcome)
            GiveOutcome(earned: report == AdReport.RewardEarned);
    }

    private void Close()
    {
        Send("InterstitialAdClosed_");
        Resume();
        OnAdClosed?.Invoke();
    }

    private void GiveOutcome(bool earned)
    {
        // Lowered before any listener runs, so that a listener which asks for another video from
        // the result does not have its new request wiped out here.
        awaitingOutcome = false;
        Send("RewardedAdClosed_");
        OnRewardedVideoAvailableEvent?.Invoke(RewardedVideoReady);
        Resume();
        if (earned)
            DisplayedRVAmountLastGame++;

        // Comes last, when the game has resumed and the count is raised, so a listener granting
        // the reward sees the finished state.
        RewardedAdResult?.Invoke(earned);
    }

    private void Resume()
    {
        pauseController.UnpauseGame(continueGame: true);
        lastAdTime = Clock.PreciseTime;
    }

    private void Send(string eventPrefix) => analytics.CustomEvent(eventPrefix + lastAdName, new() { ["Mode"] = Mode });
}
