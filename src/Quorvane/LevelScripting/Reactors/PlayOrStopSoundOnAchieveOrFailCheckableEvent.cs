using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Plays a sound that follows its transform when an event is achieved, and stops it when it fails.</summary>
public class PlayOrStopSoundOnAchieveOrFailCheckableEvent : CheckableEventReactor
{
    [Sound] public string soundName = "";
    public bool playOnStart;

    /// <summary>What carries the sound; this object if unset.</summary>
    public Transform? customTransform;

    [Inject] private IAudioProvider audioProvider = null!;

    private Transform transformToPlay = null!;

    protected override void OnStart()
    {
        base.OnStart();
        transformToPlay = customTransform ?? Transform;
        if (playOnStart)
            EventCheckableOnAchieve();
    }

    protected override void EventCheckableOnAchieve() =>
        audioProvider.Play3DSoundFollowingTransform(soundName, transformToPlay);

    protected override void EventCheckableOnFail() => audioProvider.StopAll3DSoundOfTransform(transformToPlay);
}
