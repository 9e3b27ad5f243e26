using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Plays a sound whenever any of several events is achieved; a name listed twice plays twice.</summary>
public sealed class PlaySoundOnAchieveCheckableEvents : CheckableEventReactor
{
    [CheckableEvent] public List<string> eventsToCheckName = [];
    [Sound] public string soundName = "";
    public bool playIn3D = true;

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnStart() => eventsToCheckName.ForEach(ListenAlsoTo);

    protected override void EventCheckableOnAchieve() =>
        audioProvider.PlayHereOrEverywhere(soundName, Transform, playIn3D);
}
