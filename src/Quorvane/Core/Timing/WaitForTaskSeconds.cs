namespace Quorvane.Utils;

/// <summary>A stretch of game time that begins when it is made, to be polled once a frame.</summary>
public sealed class WaitForTaskSeconds(Clock clock, float seconds, CancellationToken ct = default)
{
    private readonly double startTime = clock.PreciseTime;

    public bool keepWaiting => !clock.HasReached(startTime + seconds) && !ct.IsCancellationRequested;
}
