using Quorvane.Game.Audio;

namespace Quorvane.Game.Environment.Sounds;

/// <summary>Plays a sound that goes with it each time it is switched on, and silences it when it is switched off.</summary>
public sealed class PlaySoundAndFollowOnEnable : Component
{
    [Sound] public string soundName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnEnable() => audioProvider.Play3DSoundFollowingTransform(soundName, Transform);

    protected override void OnDisable() => audioProvider.StopAll3DSoundOfTransform(Transform);
}
