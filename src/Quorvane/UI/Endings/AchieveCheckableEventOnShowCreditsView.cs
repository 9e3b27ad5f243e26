/*
 * Ties the finished-game screen to the checkable events: when that screen raises OnShow, the
 * configured event name and the once-only flag go to the provider. Listen gets the subscribing and
 * the unsubscribing step as a pair.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Views;

/// <summary>Achieves an event when the screen of a finished game has been shown.</summary>
public sealed class AchieveCheckableEventOnShowCreditsView : Component
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveName = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;

    protected override void OnStart()
    {
        Listen(canvasRoot.CompleteGameUIView, s => s.OnShow += AchieveEvent, s => s.OnShow -= AchieveEvent);
    }

    private void AchieveEvent() => checkableEventsProvider.Achieve(eventToAchieveName, achieveEventJustOnce);
}
