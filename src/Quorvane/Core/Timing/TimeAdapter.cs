/*
 * Turns a delay into seconds of the Clock's game time, then completes when the WaitForTaskSeconds
 * it polls stops waiting, so 1500 milliseconds become 1.5 seconds.
 */
namespace Quorvane.Utils;

public sealed class TimeAdapter : Component, ITimeAdapter
{
    public Task Delay(int milliseconds, CancellationToken ct = default) => Wait(milliseconds / 1000f, ct);

    public Task Delay(TimeSpan time, CancellationToken ct = default) => Wait((float)time.TotalSeconds, ct);

    private Task Wait(float seconds, CancellationToken ct)
    {
        var wait = new WaitForTaskSeconds(Clock, seconds, ct);
        return Clock.Until(() => !wait.keepWaiting, ct);
    }
}
