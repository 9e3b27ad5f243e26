using System.Diagnostics;

namespace Maze.Playtest.Games;

public readonly record struct Cost(double Milliseconds, long Bytes);

/// <summary>Measures the time that passes, and what its thread allocates meanwhile.</summary>
public readonly record struct Meter(long Timestamp, long Bytes)
{
    public static Meter Start() => new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public Cost Read() =>
        new(Stopwatch.GetElapsedTime(Timestamp).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - Bytes);
}
