namespace Quorvane.Engine.Animation;

/// <summary>
/// Plays a <see cref="Timeline"/>. One that does not loop ends by holding its last frame; deactivating the object
/// halts it where it is.
/// </summary>
public sealed class TimelinePlayer : AnimationPlayer
{
    [Required] public Timeline timeline = null!;
    public bool loops;

    /// <summary>Plays on while the game is paused.</summary>
    public bool useUnscaledTime;

    private double laps;
    private bool isFirstFrame;
    private bool hasBegun;

    /// <summary>The playhead reached the end: once for each lap of a loop, and never for a stop.</summary>
    public event Action? ReachedEnd;

    public float Duration => timeline.Duration;

    /// <summary>Where <see cref="Play"/> begins, in seconds.</summary>
    public float StartTime { get; set; }

    /// <summary>In seconds. Setting it jumps there, past any markers on the way.</summary>
    public float Time
    {
        get => Playhead.Phase(laps, loops) * Duration;
        set => (laps, isFirstFrame) = (Duration > 0 ? (double)value / Duration : 0, true);
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Begins at <see cref="StartTime"/> and shows that frame at once. Harmless while playing.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        Stop();
        (Time, IsPlaying, hasBegun) = (StartTime, true, true);
        foreach (var track in timeline.Tracks)
            track.Begin(this);

        Show();
    }

    /// <summary>Silences the timeline's sounds and puts back what it activated. Poses stay as they are.</summary>
    public void Stop()
    {
        if (!hasBegun)
            return;

        (IsPlaying, hasBegun) = (false, false);
        foreach (var track in timeline.Tracks)
            track.Cancel();
    }

    /// <summary>
    /// False once a reaction has stopped the timeline, so that nothing more is set off in that frame.
    /// </summary>
    internal bool Passed(Playhead playhead, float time) =>
        IsPlaying && playhead.Passed(Duration > 0 ? (double)time / Duration : 0);

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
    }

    protected override void Advance()
    {
        if (!IsPlaying)
            return;

        var seconds = useUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        var playhead = new Playhead(laps, laps + (Duration > 0 ? (double)seconds / Duration : 1), loops, isFirstFrame);
        var isOver = !loops && Playhead.IsAtEnd(playhead.To);
        (laps, isFirstFrame) = (isOver ? 1 : playhead.To, false);
        Show();
        for (var i = 0; i < timeline.Tracks.Count; i++)
            timeline.Tracks[i].Pass(this, playhead);

        if (!IsPlaying)
            return;

        IsPlaying = !isOver;
        if (isOver || playhead.Passed(1))
            ReachedEnd?.Invoke();
    }

    private void Show()
    {
        for (var i = 0; i < timeline.Tracks.Count; i++)
            timeline.Tracks[i].Show(Time);
    }
}
