/*
 * Holds one subscription at a time, its undo kept in stopListening. Each achieve swaps it for the
 * other event's and then speeds the cart up, so the same event twice running moves the cart only
 * once.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Starts a camera's cart along its track, with its sound, at the one event and then at the other, in turn: the
/// come event, then the go-away event, then the come event again.
/// </summary>
public sealed class InitCameraRigOnAchieveCheckableEvent : Component
{
    private const float CruisingSpeed = 5;
    private const float SpeedUpSeconds = 1.5f;

    [CheckableEvent] public string eventToComeName = "";
    [CheckableEvent] public string eventToGoAwayName = "";
    [Required] public TrackCart cameraRig = null!;
    [Sound] public string cameraRigSoundName = "";
    [Required] public Transform cameraRigTransform = null!;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    private Action? stopListening;

    public void EventToComeOnAchieve() => ListenThen(eventToGoAwayName, EventToGoAwayOnAchieve);

    public void EventToGoAwayOnAchieve() => ListenThen(eventToComeName, EventToComeOnAchieve);

    public void EventCheckableOnAchieve() => SpeedUp().Forget();

    protected override void OnStart()
    {
        stopListening = checkableEventsProvider.Listen(eventToComeName, EventToComeOnAchieve);
        // Nothing to subscribe here, as the line above has done it. The undo reads the field when
        // it runs, so it ends whichever subscription is current by then, not the first.
        Listen(() => { }, () => stopListening?.Invoke());
    }

    protected override void OnDisable() => audioProvider.StopAll3DSoundOfTransform(cameraRigTransform);

    private void ListenThen(string next, Action onAchieve)
    {
        // Must come before the field is overwritten, or the old subscription could no longer be
        // ended. Once destroyed, no new one is taken, since nothing would end it.
        stopListening?.Invoke();
        stopListening = IsDestroyed ? null : checkableEventsProvider.Listen(next, onAchieve);
        EventCheckableOnAchieve();
    }

    private async Task SpeedUp()
    {
        audioProvider.Play3DSoundFollowingTransform(cameraRigSoundName, cameraRigTransform, 1, 1, 0);
        // Eases from the speed the cart has now: from rest it gains 5 in 1.5 seconds, from 2 only
        // 3.
        await Tweens.To(cameraRig, () => cameraRig.Speed, s => cameraRig.Speed = s, CruisingSpeed, SpeedUpSeconds)
            .DOAsync(Lifetime);
    }
}
