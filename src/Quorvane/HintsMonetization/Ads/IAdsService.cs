namespace Quorvane.Monetization.Ads;

/// <summary>Shows full-screen advertisements by placement name, with the game paused.</summary>
public interface IAdsService
{
    event Action? OnAdStarted;

    /// <summary>May come twice for one rewarded video: when it pays, and when it closes.</summary>
    event Action? OnAdClosed;

    /// <summary>Comes exactly once for each rewarded video: whether the reward was earned.</summary>
    event Action<bool>? RewardedAdResult;

    /// <summary>After each rewarded video: whether the next one is ready.</summary>
    event Action<bool>? OnRewardedVideoAvailableEvent;

    bool RewardedVideoReady { get; }

    bool InterstitialReady { get; }

    /// <summary>In all finished games of this run.</summary>
    int DisplayedInterstitialAmount { get; }

    /// <summary>Rewards paid in all finished games of this run.</summary>
    int DisplayedRVAmount { get; }

    int DisplayedInterstitialAmountLastGame { get; }

    int DisplayedRVAmountLastGame { get; }

    void ShowRewardedAd(string? placementName);

    /// <summary>Answers false, and leaves no trace, when the last advertisement ended too recently.</summary>
    bool ShowInterstitialAd(string? placementName);

    /// <summary>Only records that an interstitial was wanted and none was ready.</summary>
    void TryShowInterstitial(string? placementName);

    /// <summary>Only records that a rewarded video was wanted and none was ready.</summary>
    void TryShowRewarded(string? placementName);
}
