using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Views;

/// <summary>Achieves an event once the button's video has been watched, however many clicks that took.</summary>
public sealed class ActionButtonRewardedVideoResponse : ActionButtonResponse
{
    [CheckableEvent(Achieves = true)] public string achieveEventOnRewardedVideoShown = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private ShowRewardedVideoButtonOnSelect VideoButton => (ShowRewardedVideoButtonOnSelect)button;

    /// <summary>Each click waits afresh for the video, and the reward ends the wait: hooked by hand.</summary>
    public override void OnClickButton()
    {
        StopWaiting();
        VideoButton.OnRewardedVideoShown += Reward;
    }

    /// <summary>A video already started is still paid for once it ends.</summary>
    protected override void OnDestroy() => StopAfter(VideoButton.VideoWatched).Forget();

    private void Reward()
    {
        StopWaiting();
        checkableEventsProvider.Achieve(achieveEventOnRewardedVideoShown);
    }

    private void StopWaiting() => VideoButton.OnRewardedVideoShown -= Reward;

    private async Task StopAfter(Task video)
    {
        try
        {
            await video;
        }
        finally
        {
            StopWaiting();
        }
    }
}
