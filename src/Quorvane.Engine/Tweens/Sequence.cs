namespace Quorvane.Engine.Tweens;

/// <summary>
/// Tweens on one timeline. Each keeps its own ease and reads its start value when its turn comes; the sequence's
/// ease, linear unless set, bends the time of the whole. Set a tween up before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float time;

    internal Sequence(World world, object target)
        : base(world, target, Ease.Linear) { }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Lets that many seconds pass after everything added so far.</summary>
    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays the tween from that many seconds into the sequence.</summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (tween.IsNested || !float.IsFinite(tween.TotalDuration))
            throw new ArgumentException("A sequence takes only tweens that end and are in no other.", nameof(tween));

        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        // Where several steps write one value, the step nearest to the new time must write last.
        var next = Scalar.Clamp01(progress) * Duration;
        var backwards = next < time;
        time = next;

        var wasPlaying = IsPlaying;
        for (var i = 0; i < steps.Count && IsPlaying == wasPlaying; i++)
        {
            var (start, tween) = steps[backwards ? steps.Count - 1 - i : i];
            if (!tween.WasCutShort)
                tween.Play(!backwards && progress >= 1 ? tween.TotalDuration : time - start);
        }
    }

    private protected override void OnEnd()
    {
        foreach (var (_, tween) in steps)
            tween.Kill();
    }
}
