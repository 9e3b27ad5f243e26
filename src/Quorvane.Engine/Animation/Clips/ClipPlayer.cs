namespace Quorvane.Engine.Animation;

/// <summary>Plays one clip on its object, for props that need no states. It ends in the clip's last pose.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    [Required] public AnimationClip clip = null!;

    private double laps;
    private bool isFirstFrame;

    public bool IsPlaying { get; private set; }

    private Skeleton Skeleton => field ??= new Skeleton(Owner);

    /// <summary>Plays from the beginning.</summary>
    public void Play() => (laps, isFirstFrame, IsPlaying) = (0, true, true);

    protected override void Advance()
    {
        if (!IsPlaying)
            return;

        var step = clip.Length > 0 ? (double)Clock.DeltaTime / clip.Length : 1;
        var playhead = new Playhead(laps, laps + step, clip.Loops, isFirstFrame);
        (laps, isFirstFrame) = (playhead.To, false);
        IsPlaying = clip.Loops || !Playhead.IsAtEnd(laps);
        Skeleton.Show(clip, Playhead.Phase(laps, clip.Loops));
        Skeleton.SendEvents(clip, playhead);
    }
}
