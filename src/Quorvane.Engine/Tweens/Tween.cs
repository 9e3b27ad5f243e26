namespace Quorvane.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, so set it up in the same breath:
/// <c>door.TweenLocalPosition(open, 0.5f).Eased(Ease.InOutSine)</c>. It reads its start value when it begins, goes on
/// while its target is inactive, and is killed when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Thirty frames of 1/60 must count as half a second, whichever way the floats round.
    private const double Tolerance = 1e-6;

    private readonly Log log;
    private readonly long firstFrame;
    private TaskCompletionSource? ended;
    private Action? completed;
    private Action? killed;
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private double elapsed;
    private double shown = double.NaN;

    private protected Tween(World world, object target, Ease ease)
    {
        (log, firstFrame) = (world.Log, world.Clock.Frame);
        Target = target;
        this.ease = ease;
    }

    /// <summary>What the tween belongs to; usually a transform, a component or a scene object.</summary>
    public object Target { get; }

    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed yet.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Completes, never faulted or cancelled, once the tween is over and its callbacks have run.</summary>
    public Task Ended => ended?.Task ?? (IsPlaying ? (ended = new()).Task : Task.CompletedTask);

    /// <summary>Driven by a sequence rather than by the clock.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Ended without reaching its end.</summary>
    internal bool WasCutShort { get; private set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private bool IsOrphaned => Target
        is Transform { Owner.IsDestroyed: true }
        or Component { IsDestroyed: true }
        or SceneObject { IsDestroyed: true };

    public Tween Eased(Ease newEase)
    {
        (ease, curve) = (newEase, null);
        return this;
    }

    /// <summary>Eases by a curve, stretched so that its last key falls on the tween's end.</summary>
    public Tween Eased(Curve newCurve)
    {
        curve = newCurve.Keys.Count > 0 ? newCurve : null;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>
    /// Plays that many passes, or <see cref="Forever"/>; with a yoyo every second pass runs backwards.
    /// </summary>
    public Tween Looped(int passes = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (passes < 0 ? Forever : Math.Max(passes, 1), yoyo);
        return this;
    }

    /// <summary>Runs on real time, so a pause doesn't hold it.</summary>
    public Tween Unscaled(bool isUnscaled = true)
    {
        unscaled = isUnscaled;
        return this;
    }

    public Tween WhenCompleted(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Runs however the tween ends: on a kill, and also right after its completion.</summary>
    public Tween WhenKilled(Action callback)
    {
        killed += callback;
        return this;
    }

    /// <summary>Stops where it stands, or jumps to its end and completes. An endless tween always just stops.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && float.IsFinite(TotalDuration))
            Play(TotalDuration);
        else
            End(hasCompleted: false);
    }

    internal void Advance(Clock clock)
    {
        // The frame that made the tween had passed by then, so a tween and a wait of one length end together.
        if (clock.Frame != firstFrame)
            elapsed += unscaled ? clock.UnscaledDeltaTime : clock.DeltaTime;

        Play(elapsed);
    }

    /// <summary>Shows the state at a time, and ends the tween if that is its last.</summary>
    internal void Play(double time)
    {
        if (IsOrphaned)
        {
            End(hasCompleted: false);
            return;
        }

        var isOver = time >= TotalDuration - Tolerance;
        try
        {
            Show(isOver ? TotalDuration : time, isOver);
        }
        catch (Exception exception)
        {
            log.Error($"A tween of {Target} failed", exception);
            End(hasCompleted: false);
        }

        if (isOver)
            End(hasCompleted: true);
    }

    /// <summary>Moves to a share of the way, which an ease may carry beyond 0 and 1.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void OnEnd() { }

    private void Show(double time, bool isOver)
    {
        if (time < delay - Tolerance)
        {
            // Only a sequence that runs backwards returns to before the start of a tween that has begun.
            if (double.IsNaN(shown))
                return;

            time = delay;
        }

        if (time == shown)
            return;

        shown = time;
        var passes = Duration > 0 ? Math.Max(time - delay, 0) / Duration : 0;
        var pass = isOver ? loops - 1 : (long)passes;
        var share = isOver || Duration <= 0 ? 1 : (float)(passes - pass);
        if (yoyo && pass % 2 == 1)
            share = 1 - share;

        Apply(curve?.Evaluate(share * curve.Keys[^1].Time) ?? ease.Evaluate(share));
    }

    private void End(bool hasCompleted)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        WasCutShort = !hasCompleted;
        OnEnd();
        if (hasCompleted)
            Call(completed);

        Call(killed);
        ended?.SetResult();
    }

    private void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            log.Error($"A tween's callback on {Target} failed", exception);
        }
    }
}
