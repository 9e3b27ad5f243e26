/*
 * Counts the timeline's seconds as laps of the clip from its start, by which Show poses the
 * skeleton and Pass sends events.
 */
namespace Quorvane.Engine.Animation;

/// <summary>Plays a clip, with its events, on a figure that no animator is moving.</summary>
public sealed class ClipTrack(SceneObject figure, AnimationClip clip, float start = 0) : Track
{
    private readonly Skeleton skeleton = new(figure);

    internal override void Show(float time) => skeleton.Show(clip, Playhead.Phase(Math.Max(Laps(time), 0), clip.Loops));

    internal override void Pass(TimelinePlayer player, Playhead playhead)
    {
        // A looping timeline restarts the clip each lap: with a duration of 10, From 1.95 and To
        // 2.05 become -0.5 and 0.5 seconds.
        var lapStart = playhead.Loops ? Math.Floor(playhead.To) : 0;
        var from = Laps((playhead.From - lapStart) * player.Duration);
        var to = Laps((playhead.To - lapStart) * player.Duration);
        if (to >= 0)
            skeleton.SendEvents(clip, new Playhead(Math.Max(from, 0), to, clip.Loops, playhead.IsFirst || from < 0));
    }

    private double Laps(double time) => clip.Length > 0 ? (time - start) / clip.Length : 0;
}
