using Quorvane.CheckableEvents;

namespace Quorvane.Game.Environment;

/// <summary>
/// Achieves an event once the game has been played for a while; the count stands still while the game is paused, and
/// stops at the end of the game. With "just once", an event that is already achieved is waited on until it fails.
/// </summary>
public sealed class AchieveCheckableEventOnTimePlaying : Component
{
    public int secondsToWait;
    [CheckableEvent(Achieves = true)] public string eventToAchieveName = "";
    public bool achieveEventJustOnce = true;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    private bool countDown = true;
    private float secondsWaiting;

    /// <summary>Counts again, from what was left: after an achieve, that is at once.</summary>
    public void BeginCountTime() => countDown = true;

    public void CancelCountDown() => countDown = false;

    public void AchieveEvent()
    {
        var checkable = checkableEventsProvider.GetCheckableEvent(eventToAchieveName);
        if (achieveEventJustOnce && checkable.Achieved)
            return;

        checkable.Achieve();
        countDown = false;
    }

    protected override void OnStart()
    {
        secondsWaiting = secondsToWait;
        Listen(() => gameRestarter.OnEndGame += CancelCountDown, () => gameRestarter.OnEndGame -= CancelCountDown);
        countDown = true;
    }

    protected override void OnFrame()
    {
        if (!countDown)
            return;

        secondsWaiting -= Clock.DeltaTime;
        if (secondsWaiting <= 0)
            AchieveEvent();
    }

    protected override void OnDestroy() => countDown = false;
}
