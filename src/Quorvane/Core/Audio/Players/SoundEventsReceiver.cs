namespace Quorvane.Game.Audio;

/// <summary>Turns the events of animation clips into sounds. The clips call these methods by name.</summary>
public sealed class SoundEventsReceiver : Component
{
    public bool playSound;
    [Sound] public string stepSound = "";
    public bool playIn3D = true;

    [Inject] private IAudioProvider audioProvider = null!;

    public void PlaySound(string soundName) => Play(soundName, playIn3D);

    public void OnStep() => Play(stepSound, placed: true);

    public void OnCrawlStep() => OnStep();

    /// <summary>An event that clips carry, and that makes no sound.</summary>
    public void PrimaryRestState() { }

    /// <inheritdoc cref="PrimaryRestState"/>
    public void SliderIn() { }

    private void Play(string soundName, bool placed)
    {
        if (!playSound)
            return;

        if (placed)
            audioProvider.Play3DSoundAtTransform(soundName, Transform);
        else
            audioProvider.PlaySound(soundName);
    }
}
