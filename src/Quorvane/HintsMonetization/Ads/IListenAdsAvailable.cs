namespace Quorvane.Monetization.Ads;

/// <summary>Something that offers a rewarded video, and so wants to know whether there is one.</summary>
public interface IListenAdsAvailable
{
    void OnRewardedVideoAvailable(bool available);
}
