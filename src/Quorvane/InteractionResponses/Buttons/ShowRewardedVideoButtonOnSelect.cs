using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>Offers a rewarded video; its listeners hand out the reward.</summary>
public sealed class ShowRewardedVideoButtonOnSelect : ShowUIButtonOnSelect
{
    [Inject] private IAdsService adsService = null!;
    [Inject] private IPlayer player = null!;

    /// <summary>A video that this button started was watched to its end.</summary>
    public event Action? OnRewardedVideoShown;

    /// <summary>The last video that this button started, until its result is in and handed out.</summary>
    public Task VideoWatched { get; private set; } = Task.CompletedTask;

    public override Task DoOnUnselect(CancellationToken cancellationToken)
    {
        Log.Info($"UnSelect rewarded video interactable = {Owner.Name}");
        return base.DoOnUnselect(cancellationToken);
    }

    protected override IGameInputView? ControlOf(IGameInputController scheme) => scheme.RewardedVideoAdView;

    protected override void Dress(IGameInputView control) => control.CanInteract(adsService.RewardedVideoReady);

    protected override void ClickView()
    {
        base.ClickView();
        OnHideButton();
        Log.Info("On CLick rewarded video button!");
        if (adsService.RewardedVideoReady)
            (VideoWatched = WatchVideo()).Forget();
    }

    // A film that has started is paid for even if the button goes during it, so the wait doesn't end with it.
    private async Task WatchVideo() =>
        OnRVFinished(await adsService.WatchRewardedVideo("ActionButton"));

    private void OnRVFinished(bool completed)
    {
        if (!completed)
            return;

        OnRewardedVideoShown?.Invoke();
        player.ItemsSelector.UnselectItem();
    }
}
