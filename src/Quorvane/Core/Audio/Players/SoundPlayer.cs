namespace Quorvane.Game.Audio;

/// <summary>Lets a clip or a timeline play a sound at this object.</summary>
public sealed class SoundPlayer : Component
{
    [Inject] private IAudioProvider audioProvider = null!;

    public void PlaySound(string audioName) => audioProvider.Play3DSoundAtTransform(audioName, Transform);
}
