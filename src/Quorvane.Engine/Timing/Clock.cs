namespace Quorvane.Engine.Timing;

/// <summary>
/// A world's time, in seconds, and the waits that run on it. Waits are polled once a frame, after the components'
/// frame calls; a cancelled one throws at its next poll.
/// </summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    // Sixty frames of 1/60 must count as a second, whichever way the floats round.
    private const double Tolerance = 1e-6;

    private readonly List<Wait> waits = [];
    private double time;
    private double unscaledTime;
    private double physicsDebt;
    private bool inPhysicsStep;

    private enum Measure
    {
        Time,
        UnscaledTime,
        Frames,
        Condition,
    }

    /// <summary>0 pauses the game clock. A change takes effect from the next frame.</summary>
    public float TimeScale { get; set; } = 1;

    public float Time => (float)time;

    /// <summary>For measuring short spans late in a long run, where <see cref="Time"/> has grown coarse.</summary>
    public double PreciseTime => time;

    public float UnscaledTime => (float)unscaledTime;

    /// <summary>The length of this frame; during a physics step and its contacts, the length of that step.</summary>
    public float DeltaTime { get => inPhysicsStep ? PhysicsStep : field; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public long Frame { get; private set; }

    public int WaitCount => waits.Count;

    public bool HasReached(double preciseTime) => time >= preciseTime - Tolerance;

    /// <summary>Waits on game time, so a pause holds it. A wait of 0 is complete at once.</summary>
    public Task Delay(float seconds, CancellationToken ct = default) =>
        Begin(new(Measure.Time, time + seconds, null, ct));

    /// <summary>Waits on real time, as counted by frames.</summary>
    public Task DelayUnscaled(float seconds, CancellationToken ct = default) =>
        Begin(new(Measure.UnscaledTime, unscaledTime + seconds, null, ct));

    public Task NextFrame(CancellationToken ct = default) => Begin(new(Measure.Frames, Frame + 1, null, ct));

    /// <summary>Waits until the condition holds; it is asked now and then once a frame.</summary>
    public Task Until(Func<bool> condition, CancellationToken ct = default) =>
        Begin(new(Measure.Condition, 0, condition, ct));

    internal void Advance(float deltaTime)
    {
        Frame++;
        UnscaledDeltaTime = deltaTime;
        DeltaTime = deltaTime * MathF.Max(TimeScale, 0);
        unscaledTime += UnscaledDeltaTime;
        time += DeltaTime;
        physicsDebt += DeltaTime;
    }

    internal bool TakePhysicsStep()
    {
        inPhysicsStep = physicsDebt >= PhysicsStep - Tolerance;
        if (inPhysicsStep)
            physicsDebt -= PhysicsStep;

        return inPhysicsStep;
    }

    internal void PollWaits()
    {
        // Waits begun by the code that resumes here land behind the polled ones and keep for the next frame.
        var polled = waits.Count;
        var kept = 0;
        for (var i = 0; i < polled; i++)
        {
            var wait = waits[i];
            if (!TryEnd(wait))
                waits[kept++] = wait;
        }

        waits.RemoveRange(kept, polled - kept);
    }

    private Task Begin(Wait wait)
    {
        if (!TryEnd(wait))
            waits.Add(wait);

        return wait.Source.Task;
    }

    private bool TryEnd(Wait wait)
    {
        if (wait.Token.IsCancellationRequested)
            return wait.Source.TrySetCanceled(wait.Token);

        try
        {
            return IsOver(wait) && wait.Source.TrySetResult();
        }
        catch (Exception exception)
        {
            return wait.Source.TrySetException(exception);
        }
    }

    private bool IsOver(Wait wait) => wait.Measure switch
    {
        Measure.Time => HasReached(wait.End),
        Measure.UnscaledTime => unscaledTime >= wait.End - Tolerance,
        Measure.Frames => Frame >= wait.End,
        _ => wait.Condition!(),
    };

    private readonly record struct Wait(Measure Measure, double End, Func<bool>? Condition, CancellationToken Token)
    {
        public TaskCompletionSource Source { get; } = new();
    }
}
