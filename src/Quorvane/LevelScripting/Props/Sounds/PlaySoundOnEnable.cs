using Quorvane.Game.Audio;

namespace Quorvane.Game.Environment.Sounds;

/// <summary>Plays a sound where it stands when it starts, and silences what plays there when it is switched off.</summary>
public sealed class PlaySoundOnEnable : Component
{
    [Sound] public string soundName = "";
    public bool justOneTime = true;

    [Inject] private IAudioProvider audioProvider = null!;

    private bool soundPlayed;

    protected override void OnStart()
    {
        if (soundPlayed && justOneTime)
            return;

        audioProvider.Play3DSoundAtTransform(soundName, Transform);
        soundPlayed = true;
    }

    protected override void OnDisable() => audioProvider.StopAll3DSoundOfTransform(Transform);
}
