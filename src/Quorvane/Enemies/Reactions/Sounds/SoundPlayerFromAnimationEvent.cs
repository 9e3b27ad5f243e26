using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Lets a clip play a sound that follows the enemy.</summary>
public sealed class SoundPlayerFromAnimationEvent : Component
{
    [Inject] private IAudioProvider audioProvider = null!;

    public void PlaySoundFromAnimationEvent(string soundName) =>
        audioProvider.Play3DSoundFollowingTransform(soundName, Transform);
}
