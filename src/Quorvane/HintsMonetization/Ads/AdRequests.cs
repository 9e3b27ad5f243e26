namespace Quorvane.Monetization.Ads;

/// <summary>The steps that every caller of an advertisement takes.</summary>
public static class AdRequests
{
    /// <summary>
    /// Shows a rewarded video and tells whether it paid. With none ready, records that and answers false. This is the
    /// one way to ask for one: a caller grants its reward only on true. Cancelling stops waiting for the result, so
    /// that nothing is granted to a caller that has gone.
    /// </summary>
    public static async Task<bool> WatchRewardedVideo(
        this IAdsService ads, string placement, CancellationToken cancellationToken = default)
    {
        cancellationToken.ThrowIfCancellationRequested();
        if (!ads.RewardedVideoReady)
        {
            ads.TryShowRewarded(placement);
            return false;
        }

        var result = new TaskCompletionSource<bool>();
        ads.RewardedAdResult += OnResult;
        using var stop = cancellationToken.Register(() =>
        {
            ads.RewardedAdResult -= OnResult;
            result.TrySetCanceled(cancellationToken);
        });
        ads.ShowRewardedAd(placement);
        return await result.Task;

        void OnResult(bool earned)
        {
            ads.RewardedAdResult -= OnResult;
            result.TrySetResult(earned);
        }
    }

    /// <summary>
    /// Shows an interstitial and waits for it to close; over at once if none is ready or it is refused.
    /// </summary>
    public static async Task WatchInterstitial(this IAdsService ads, string placement)
    {
        if (!ads.InterstitialReady)
        {
            ads.TryShowInterstitial(placement);
            return;
        }

        var closed = new TaskCompletionSource();
        ads.OnAdClosed += OnClosed;
        if (ads.ShowInterstitialAd(placement))
            await closed.Task;

        ads.OnAdClosed -= OnClosed;

        void OnClosed() => closed.TrySetResult();
    }
}
