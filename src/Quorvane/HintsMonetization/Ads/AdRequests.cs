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

        // Listening before the show, which may answer at once.
        using var watching = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        var earned = Events.Next<bool>(h => ads.RewardedAdResult += h, h => ads.RewardedAdResult -= h, watching.Token);
        try
        {
            ads.ShowRewardedAd(placement);
            return await earned;
        }
        finally
        {
            watching.Cancel();
        }
    }

    /// <summary>
    /// Shows an interstitial and waits for it to close; over at once if none is ready or it is refused.
    /// </summary>
    public static async Task WatchInterstitial(
        this IAdsService ads, string placement, CancellationToken cancellationToken = default)
    {
        if (!ads.InterstitialReady)
        {
            ads.TryShowInterstitial(placement);
            return;
        }

        using var watching = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        var closed = Events.Next(h => ads.OnAdClosed += h, h => ads.OnAdClosed -= h, watching.Token);
        try
        {
            if (ads.ShowInterstitialAd(placement))
                await closed;
        }
        finally
        {
            // A refused ad never closes, so the wait is ended here, as it is for any other way out.
            watching.Cancel();
        }
    }
}
