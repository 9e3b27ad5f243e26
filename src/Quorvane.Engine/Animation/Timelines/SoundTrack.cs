/*
 * Starts sounds only in Pass, so showing a frame is silent, and remembers their voices for Cancel
 * to fade.
 */
namespace Quorvane.Engine.Animation;

/// <summary>Plays each named sound as the playhead passes its time. Stopping the timeline fades them out.</summary>
public sealed class SoundTrack(params IEnumerable<(float Time, string Name)> cues) : Track
{
    private const float FadeSeconds = 0.15f;

    private readonly (float Time, string Name)[] cues = [.. cues];
    private readonly List<Voice> voices = [];

    internal override void Pass(TimelinePlayer player, Playhead playhead)
    {
        foreach (var (time, name) in cues)
        {
            if (player.Passed(playhead, time))
                Play(player.World.Mixer, name);
        }
    }

    internal override void Cancel()
    {
        foreach (var voice in voices)
            voice.Stop(FadeSeconds);

        voices.Clear();
    }

    private void Play(Mixer mixer, string name)
    {
        // Finished voices go first, or a looping timeline would pile them up until Cancel.
        voices.RemoveAll(static voice => !voice.IsPlaying);
        // Null means an unknown or empty group, or a full one that does not interrupt; the cue is
        // then skipped.
        if (mixer.Play(name) is { } voice)
            voices.Add(voice);
    }
}
