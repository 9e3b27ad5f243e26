/*
 * Tests MediatedAdsService over a provider that reports nothing until the test tells it to, so any
 * order of opened, earned, closed and failed can be played. The constructor binds both to the
 * container, steps the world once and then subscribes a shared log to the service's events and to
 * the pause controller. A test shows an advertisement, calls Report, and compares the log, the
 * analytics messages, the time scale and the counters. xUnit makes a new instance for each case,
 * so the world and the log start fresh.
 */
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Monetization.Ads;

namespace Quorvane.Tests.HintsMonetization.Ads;

/// <summary>The advertising service over a provider whose every report the test gives.</summary>
public sealed class AdsServiceTests : IDisposable
{
    private readonly FrameworkWorld world = new();
    private readonly Scripted provider = new();
    private readonly IAdsService ads;
    private readonly List<string> heard = [];

    public AdsServiceTests()
    {
        // This has to come before the first Step, because that frame resolves the eager services
        // from whatever is bound by then.
        world.Container.Bind<IAdsService>().ToTemplate(new Template(() => new SceneObject("Ads") { new MediatedAdsService(), provider }));
        ads = world.Get<IAdsService>();
        // The service gets its first frame before the handlers below are added, so nothing raised
        // during that frame lands in heard.
        world.Step();
        ads.OnAdStarted += () => heard.Add("started");
        ads.OnAdClosed += () => heard.Add("closed");
        ads.RewardedAdResult += earned => heard.Add($"earned {earned}");
        ads.OnRewardedVideoAvailableEvent += ready => heard.Add($"ready {ready}");
        // The pause controller writes to the same list as the service, which lets a test check
        // when the game continues relative to the advertisement's own events.
        world.Get<IPauseController>().OnContinueGame += () => heard.Add("continue");
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(DifficultyMode.Medium, "Continue", true, "Continue Mode=Normal")]
    [InlineData(DifficultyMode.Ghost, null, true, "unnamed Mode=Training")]
    [InlineData(DifficultyMode.Easy, "Traps", false, "Traps Mode=Normal")]
    public void A_rewarded_video_is_reported_under_its_placement_and_the_mode_and_pays_only_when_earned(
        DifficultyMode mode, string? placement, bool earned, string reported)
    {
        world.Get<ISettings>().DifficultyMode = mode;

        ads.ShowRewardedAd(placement);
        // No report has been given yet, so the game is paused by the request itself and not by the
        // Opened report.
        Assert.Equal((0f, placement ?? "unnamed"), (world.Clock.TimeScale, provider.Shown));
        provider.Report(AdKind.Rewarded, AdReport.Opened);
        // The reward has to be reported before the close, since the close settles the result:
        // without an earlier RewardEarned it is told as "earned False".
        if (earned)
            provider.Report(AdKind.Rewarded, AdReport.RewardEarned);

        provider.Report(AdKind.Rewarded, AdReport.Closed);

        // A paid video ends with one more "continue" and "closed" after its result, matched by a
        // second InterstitialAdClosed_ in the analytics below. An unpaid one stops at the result.
        string[] expected = earned
            ? ["started", "continue", "closed", "ready True", "continue", $"earned {earned}", "continue", "closed"]
            : ["started", "continue", "closed", "ready True", "continue", $"earned {earned}"];
        Assert.Equal(expected, heard);
        // Taking the expected placement and mode out of each event leaves the bare name:
        // "ShowRewarded_Continue Mode=Normal" becomes "ShowRewarded_". An event sent with another
        // placement or mode keeps that text and fails the comparison.
        Assert.Equal(
            earned
                ? ["ShowRewarded_", "InterstitialAdClosed_", "RewardedAdClosed_", "InterstitialAdClosed_"]
                : ["ShowRewarded_", "InterstitialAdClosed_", "RewardedAdClosed_"],
            Sent().Select(sent => sent.Replace(reported, "", StringComparison.Ordinal).TrimEnd()));
        Assert.Equal((1f, earned ? 1 : 0), (world.Clock.TimeScale, ads.DisplayedRVAmountLastGame));
    }

    [Fact]
    public void A_video_that_fails_to_show_pays_nothing_once_and_lets_the_game_go_on()
    {
        ads.ShowRewardedAd("Continue");
        provider.Report(AdKind.Rewarded, AdReport.FailedToShow, "No fill");

        // No Opened was reported, so "started" is missing. The rest is the same as for a video
        // closed without a reward, with a single "earned False".
        Assert.Equal(["continue", "closed", "ready True", "continue", "earned False"], heard);
        Assert.Equal(1f, world.Clock.TimeScale);
    }

    [Theory]
    [InlineData(AdReport.Closed, 1)]
    [InlineData(AdReport.FailedToShow, 0)]
    public void An_interstitial_pauses_until_it_closes_or_fails_and_only_a_closed_one_is_counted(AdReport end, int counted)
    {
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Hard;
        // Interstitials are refused for about 30 seconds from the start of the world as well as
        // after the last one, so the clock must pass that before the first can show.
        world.Run(31);
        Assert.True(ads.ShowInterstitialAd("EndLevel"));
        Assert.Equal(0f, world.Clock.TimeScale);
        provider.Report(AdKind.Interstitial, AdReport.Opened);
        provider.Report(AdKind.Interstitial, end, end == AdReport.Closed ? null : "No fill");

        Assert.Equal(["started", "continue", "closed"], heard);
        // A failed interstitial sends the same two events as a closed one, so the counter below is
        // what tells them apart.
        Assert.Equal(["ShowInterstitial_EndLevel Mode=Normal", "InterstitialAdClosed_EndLevel Mode=Normal"], Sent());
        Assert.Equal((1f, counted), (world.Clock.TimeScale, ads.DisplayedInterstitialAmountLastGame));
        // The wait is bracketed from both sides: 29 seconds after the last one is too soon, 30.1
        // is enough. It starts again after a failure too, as both cases run through here.
        world.Run(29);
        Assert.False(ads.ShowInterstitialAd("EndLevel"));
        world.Run(1.1f);
        Assert.True(ads.ShowInterstitialAd("EndLevel"));
    }

    [Theory]
    [InlineData(true, "SDK")]
    [InlineData(false, "NotConnection")]
    public void A_wanted_advertisement_with_none_ready_is_reported_with_the_reason(bool connected, string reason)
    {
        provider.Connected = connected;
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Ghost;

        ads.TryShowRewarded("Continue");
        ads.TryShowInterstitial("EndLevel");

        // Both kinds are reported under the Fail_ShowRewarded_ prefix, the interstitial included.
        // Connected is all that differs between the cases, so it alone picks SDK or NotConnection.
        Assert.Equal(
            [$"Fail_ShowRewarded_Continue Mode=Training Reason={reason}", $"Fail_ShowRewarded_EndLevel Mode=Training Reason={reason}"],
            Sent());
        Assert.Null(provider.Shown);
    }

    [Fact]
    public void Each_games_advertisements_are_counted_apart_and_added_to_the_totals_when_it_ends()
    {
        var restarter = world.Get<IGameRestarter>();
        foreach (var game in new[] { (Paid: 2, Unpaid: 1, Interstitials: 1), (Paid: 1, Unpaid: 0, Interstitials: 0) })
        {
            restarter.StartGame();
            // In the second round the first has left 2 and 1 behind, so this shows that StartGame
            // clears the counts of the last game.
            Assert.Equal((0, 0), (ads.DisplayedRVAmountLastGame, ads.DisplayedInterstitialAmountLastGame));
            for (var video = 0; video < game.Paid + game.Unpaid; video++)
            {
                ads.ShowRewardedAd("Reward");
                // The first videos of a round earn and the rest are just closed. With two paid and
                // one unpaid, videos 0 and 1 earn, video 2 does not, and the count ends at 2.
                if (video < game.Paid)
                    provider.Report(AdKind.Rewarded, AdReport.RewardEarned);

                provider.Report(AdKind.Rewarded, AdReport.Closed);
            }

            for (var interstitial = 0; interstitial < game.Interstitials; interstitial++)
            {
                world.Run(31);
                ads.ShowInterstitialAd("EndLevel");
                provider.Report(AdKind.Interstitial, AdReport.Closed);
            }

            Assert.Equal((game.Paid, game.Interstitials), (ads.DisplayedRVAmountLastGame, ads.DisplayedInterstitialAmountLastGame));
            // The totals grow when a game ends, so they are read after the loop: 2 + 1 videos and
            // 1 + 0 interstitials.
            restarter.EndGame();
        }

        Assert.Equal((3, 1), (ads.DisplayedRVAmount, ads.DisplayedInterstitialAmount));
    }

    [Fact]
    public void The_readiness_of_each_kind_is_the_providers()
    {
        provider.Loaded = [AdKind.Rewarded];
        Assert.Equal((true, false), (ads.RewardedVideoReady, ads.InterstitialReady));
        provider.Loaded = [AdKind.Interstitial];
        Assert.Equal((false, true), (ads.RewardedVideoReady, ads.InterstitialReady));
    }

    /// <summary>The analytics events sent, with their parameters.</summary>
    private List<string> Sent() =>
        [.. world.Messages.Where(m => m.StartsWith("Analytics ", StringComparison.Ordinal)).Select(m => m["Analytics ".Length..])];

    /// <summary>
    /// Initialization succeeds at once and Show merely records the placement, so an advertisement
    /// stays open until the test reports its end.
    /// </summary>
    private sealed class Scripted : Component, IAdProvider
    {
        public event Action<AdKind, AdReport, string?>? Reported;

        public bool Connected { get; set; } = true;

        public AdKind[] Loaded { get; set; } = [AdKind.Rewarded, AdKind.Interstitial];

        /// <summary>
        /// Stays null until the service calls Show, which is how a test can tell that no
        /// advertisement reached the provider.
        /// </summary>
        public string? Shown { get; private set; }

        public bool IsConnected => Connected;

        public void Initialize(AdPrivacy privacy, Action<bool, string?> done) => done(true, null);

        public bool IsLoaded(AdKind kind) => Loaded.Contains(kind);

        public void Show(AdKind kind, string placement) => Shown = placement;

        public void Report(AdKind kind, AdReport report, string? error = null) => Reported?.Invoke(kind, report, error);
    }
}
