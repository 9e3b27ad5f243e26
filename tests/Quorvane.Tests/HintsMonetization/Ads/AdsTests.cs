/*
 * Runs the advertising service with its local film on the world's clock, and with it the analytics
 * and the in-app review. Tests of advertisements get the service from the Ads helper, start a film
 * through a Watch method, and then wait for its task or measure how long it takes. What was sent
 * to analytics is read back from the world's messages. The review tests replace the store with one
 * that answers at once and counts its launches.
 */
using Quorvane.Analytics;
using Quorvane.Game;
using Quorvane.Monetization.Ads;
using Quorvane.Rate;

namespace Quorvane.Tests.HintsMonetization.Ads;

public class AdsTests
{
    [Fact]
    public void A_video_watched_through_pays_once_and_hides_the_keys_from_the_paused_game()
    {
        using var world = new FrameworkWorld();
        var ads = Ads(world);

        var paid = ads.WatchRewardedVideo("Continue");
        world.Input.Press(Key.Escape);
        world.Step();
        Assert.Equal(0, world.Clock.TimeScale);
        // The key is down on the test's input, but the game's own input must not show it as held
        // while the film runs.
        Assert.False(world.World.Input.IsHeld(Key.Escape));

        Assert.True(world.ResultOf(paid));
        Assert.Equal(
            [
                "ShowRewarded_Continue", "InterstitialAdClosed_Continue",
                "RewardedAdClosed_Continue", "InterstitialAdClosed_Continue",
            ],
            AnalyticsEvents(world));
        Assert.Equal((1, 1f, true), (ads.DisplayedRVAmountLastGame, world.Clock.TimeScale, ads.RewardedVideoReady));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_starts_from_its_beginning()
    {
        using var world = new FrameworkWorld();
        var ads = Ads(world);

        var paid = ads.WatchRewardedVideo("Continue");
        world.Run(3);
        world.Click(world.World.Scene.Require<LocalAdProvider>().closeButton);

        Assert.False(world.ResultOf(paid));
        Assert.Equal(0, ads.DisplayedRVAmountLastGame);
        // The first film was closed after 3 of its 5 seconds. A film that went on from there would
        // finish in 2, so the full 5 show that it starts over.
        Near.Equal(5, world.Finish(ads.WatchRewardedVideo("Continue")), 0.1f);
    }

    [Fact]
    public void An_interstitial_too_soon_leaves_no_trace_and_keeps_nobody_waiting()
    {
        using var world = new FrameworkWorld();
        var ads = Ads(world);

        world.Run(29);
        // The task is already complete when it is returned, so a caller that awaits it goes
        // straight on.
        Assert.True(ads.WatchInterstitial("EndLevel").IsCompleted);
        Assert.Empty(AnalyticsEvents(world));

        world.Run(1.1f);
        Near.Equal(5, world.Finish(ads.WatchInterstitial("EndLevel")), 0.1f);
        // The total takes in a game's interstitials when the game ends, so it would not yet hold
        // this one without the call.
        world.Get<IGameRestarter>().EndGame();
        Assert.Equal(1, ads.DisplayedInterstitialAmount);
    }

    [Fact]
    public void Analytics_record_a_null_as_the_empty_text()
    {
        using var world = new FrameworkWorld();
        var analytics = world.Spawn(new AnalyticsService { eventsToJson = true });

        analytics.CustomEvent("B", new() { ["Mode"] = null });
        analytics.DebugJSON();

        Assert.Contains(
            """Analytics={"AllEvents":[{"eventName":"B","events":[{"parameterName":"Mode","value":""}]}]}""",
            world.Messages);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Offline", 0)]
    public void An_unprepared_review_prepares_itself_first(string? requestError, int launches)
    {
        using var world = new FrameworkWorld();
        world.Bind<IInAppReviewManager>(() => new InAppReviewManager());
        var store = new Store(requestError);
        world.Spawn(new AndroidInAppReview { store = store });
        world.Step();

        // Show is called with no request made beforehand. With no error the ticket leads to one
        // launch; with "Offline" the error is logged and nothing is launched.
        world.Get<IInAppReviewManager>().Show();
        world.Run(0.1f);

        Assert.Equal(launches, store.Launches);
        Assert.Equal(requestError is not null, world.Messages.Contains("errror de request Offline"));
    }

    private static IAdsService Ads(FrameworkWorld world)
    {
        var ads = world.Get<IAdsService>();
        world.Step();
        return ads;
    }

    /// <summary>
    /// Keeps the second word of each analytics message, so "Analytics ShowRewarded_Continue
    /// Mode=Normal" gives "ShowRewarded_Continue" and the parameters are dropped.
    /// </summary>
    private static IEnumerable<string> AnalyticsEvents(TestWorld world) =>
        world.Messages.Select(message => message.Split(' '))
            .Where(words => words[0] == "Analytics")
            .Select(words => words[1]);

    /// <summary>
    /// Both tasks are complete when returned. The error travels inside the ticket and is not
    /// thrown, so the caller has to look at it before launching.
    /// </summary>
    private sealed class Store(string? requestError) : IStoreReviewFlow
    {
        public int Launches { get; private set; }

        public Task<ReviewTicket> Request() => Task.FromResult(new ReviewTicket(requestError));

        public Task<string?> Launch(ReviewTicket ticket)
        {
            Launches++;
            return Task.FromResult<string?>(null);
        }
    }
}
