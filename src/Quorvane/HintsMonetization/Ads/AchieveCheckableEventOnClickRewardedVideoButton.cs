using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Monetization.Ads;

/// <summary>Achieves an event each time the video that a button offers has been watched to its end.</summary>
public sealed class AchieveCheckableEventOnClickRewardedVideoButton : Component
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnInteractName = "";
    [Required] public ShowRewardedVideoButtonOnSelect rewardedVideoEvent = null!;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnCreate() => Listen(
        () => rewardedVideoEvent.OnRewardedVideoShown += Achieve, () => rewardedVideoEvent.OnRewardedVideoShown -= Achieve);

    private void Achieve() => checkableEventsProvider.Achieve(eventToAchieveOnInteractName);
}
