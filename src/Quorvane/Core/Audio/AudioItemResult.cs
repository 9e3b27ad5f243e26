/*
 * Wraps the voice of a sound that did start, so both flags are constantly true; failure is a null
 * result.
 */
namespace Quorvane.Game.Audio;

public class AudioItemResult(Voice source) : IAudioResult
{
    public bool IsPlayed => true;

    public bool IsScheduled => true;

    public Voice Source => source;
}
