/*
 * Tests LocalAdProvider through the advertising service: its countdown, its answer to a second
 * request, and when its screen stays hidden. The constructor gets the service and steps the world
 * before looking for the provider in the scene. Tests then ask the service for films, or call the
 * provider directly, and check its reports and the returned tasks.
 */
using Quorvane.Monetization.Ads;

namespace Quorvane.Tests.HintsMonetization.Ads;

/// <summary>The advertising service on its own film, as the framework's world has it.</summary>
public sealed class LocalAdsTests : IDisposable
{
    private readonly FrameworkWorld world = new();
    private readonly IAdsService ads;
    private readonly LocalAdProvider provider;

    public LocalAdsTests()
    {
        ads = world.Get<IAdsService>();
        world.Step();
        provider = world.World.Scene.Find<LocalAdProvider>(includeInactive: true)!;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void While_a_film_runs_it_counts_down_and_nothing_else_can_be_shown()
    {
        var reports = new List<string>();
        // Without an error the text would end in a space, which TrimEnd removes so that the
        // expected lines can be plain.
        provider.Reported += (kind, report, error) => reports.Add($"{kind} {report} {error}".TrimEnd());
        var first = ads.WatchRewardedVideo("Continue");
        world.Run(1.2f);
        // Of the 5 seconds 3.8 are left, and the countdown shows them rounded up.
        Assert.Equal("4", provider.countdown.Text);

        var second = ads.WatchRewardedVideo("Traps");
        Assert.False(world.ResultOf(second));
        Assert.False(first.IsCompleted);
        // This goes past the service straight to the provider, which reports the failure under the
        // interstitial's kind and lets the running film go on to its reward.
        provider.Show(AdKind.Interstitial, "EndLevel");

        Assert.True(world.ResultOf(first));
        Assert.Contains("Analytics Fail_ShowRewarded_Traps Mode=Training Reason=SDK", world.Messages);
        Assert.Equal(
            ["Rewarded Opened", "Interstitial FailedToShow Nothing is loaded.", "Rewarded RewardEarned", "Rewarded Closed"],
            reports);
    }

    [Fact]
    public void A_request_given_up_before_it_begins_shows_nothing()
    {
        using var gone = new CancellationTokenSource();
        gone.Cancel();

        var request = ads.WatchRewardedVideo("Continue", gone.Token);

        // Checked without stepping the world, so the request must be cancelled by the time the
        // call returns.
        Assert.True(request.IsCanceled);
        Assert.False(provider.screen.IsActive);
    }

    [Fact]
    public void A_provider_of_rewarded_videos_alone_reports_each_wanted_interstitial_and_keeps_nobody_waiting()
    {
        provider.loadsInterstitials = false;
        // Waits out the pause between interstitials. A request made too soon is dropped without an
        // analytics event, and the failure expected below would not be sent.
        world.Run(31);

        var interstitial = ads.WatchInterstitial("EndLevel");

        Assert.True(interstitial.IsCompletedSuccessfully);
        Assert.Equal((false, true), (ads.InterstitialReady, ads.RewardedVideoReady));
        Assert.Contains("Analytics Fail_ShowRewarded_EndLevel Mode=Training Reason=SDK", world.Messages);
        Assert.DoesNotContain(world.Messages, message => message.Contains("ShowInterstitial_", StringComparison.Ordinal));
        Assert.False(provider.screen.IsActive);
    }
}
