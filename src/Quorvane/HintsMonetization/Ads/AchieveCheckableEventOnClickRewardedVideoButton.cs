using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Monetization.Ads;

/// <summary>Achieves an event each time the video that a button offers has been watched to its end.</summary>
public sealed class AchieveCheckableEventOnClickRewardedVideoButton : Component
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnInteractName = "";
    [Required] public ShowRewardedVideoButtonOnSelect rewardedVideoEvent = null!;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    // By hand: a video that the button started before this went is still paid for once it ends.
    protected override void OnCreate()
    {
        rewardedVideoEvent.OnRewardedVideoShown += Achieve;
        WhenDestroyed(() => StopAfter(rewardedVideoEvent.VideoWatched).Forget());
    }

    private void Achieve() => checkableEventsProvider.Achieve(eventToAchieveOnInteractName);

    private async Task StopAfter(Task video)
    {
        try
        {
            await video;
        }
        finally
        {
            rewardedVideoEvent.OnRewardedVideoShown -= Achieve;
        }
    }
}
