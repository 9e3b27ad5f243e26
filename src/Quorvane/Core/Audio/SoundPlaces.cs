namespace Quorvane.Game.Audio;

/// <summary>Where a sound that a designer may want heard everywhere comes from.</summary>
public static class SoundPlaces
{
    extension(IAudioProvider audioProvider)
    {
        /// <summary>From where the transform is now, or, not in 3D, from nowhere in particular.</summary>
        public void PlayHereOrEverywhere(string soundName, Transform here, bool in3D)
        {
            if (in3D)
                audioProvider.Play3DSoundAtPosition(soundName, here.Position);
            else
                audioProvider.PlaySound(soundName);
        }
    }
}
