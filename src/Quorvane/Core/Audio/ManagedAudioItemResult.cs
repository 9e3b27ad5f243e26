/*
 * Adds the sound's name, read from the voice's group at each access.
 */
namespace Quorvane.Game.Audio;

public sealed class ManagedAudioItemResult(Voice source) : AudioItemResult(source)
{
    public string SoundName => Source.Group.Name;
}
