/*
 * Holds the name of a zone's ambient loop, which its setter can replace but not blank.
 */
namespace Quorvane.Game.Audio;

public sealed class AudioZone : Component, IAudioZone
{
    [Sound] public string ambientSound = "";

    public string AmbientSound => ambientSound;

    public void SetAmbientSound(string? soundName)
    {
        if (!string.IsNullOrEmpty(soundName))
            ambientSound = soundName;
    }
}
