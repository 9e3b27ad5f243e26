namespace Quorvane.Game.IA;

/// <summary>A stretch of game time that can be lengthened or cut short while someone waits for it.</summary>
internal sealed class Countdown(Clock clock, float seconds)
{
    private double end = clock.PreciseTime + seconds;

    public void Extend(float extraSeconds) => end += extraSeconds;

    public void End() => end = double.MinValue;

    /// <summary>Lasts at least until the next frame, and notices an early end within a frame.</summary>
    public async Task Wait(CancellationToken ct)
    {
        await clock.NextFrame(ct);
        await clock.Until(() => clock.HasReached(end), ct);
    }
}
