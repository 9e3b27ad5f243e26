using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Plays a sound, here or everywhere, when an event is achieved.</summary>
public sealed class PlaySoundOnAchieveCheckableEvent : CheckableEventReactor
{
    [Sound] public string soundName = "";
    public bool playIn3D = true;

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void EventCheckableOnAchieve() =>
        audioProvider.PlayHereOrEverywhere(soundName, Transform, playIn3D);
}
