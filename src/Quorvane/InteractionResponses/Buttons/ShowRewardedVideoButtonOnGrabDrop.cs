using Quorvane.Game.Input;
using Quorvane.Monetization.Ads;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Offers a rewarded video while its item is carried; its listeners hand out the reward, as often as one is watched.
/// </summary>
public sealed class ShowRewardedVideoButtonOnGrabDrop : ShowUIButtonOnGrabDrop
{
    public string adPlacementName = "";

    [Inject] private IAdsService adsService = null!;

    /// <summary>A video that this button started was watched to its end.</summary>
    public event Action? OnRewardedVideoShown;

    protected override IGameInputView? ControlOf(IGameInputController scheme) => scheme.RewardedVideoAdView;

    protected override void ClickView()
    {
        base.ClickView();
        OnHideButton();
        if (adsService.RewardedVideoReady)
            WatchVideo().Forget();
    }

    // A film that has started is paid for even if the item goes during it, so the wait doesn't end with it.
    private async Task WatchVideo()
    {
        if (await adsService.WatchRewardedVideo(adPlacementName))
            OnRewardedVideoShown?.Invoke();
    }
}
