/*
 * Checks that delays, given in milliseconds, follow the scaled game clock and end as cancelled
 * when their token is.
 */
using Quorvane.Utils;

namespace Quorvane.Tests.Core.Timing;

public class TimeAdapterTests
{
    [Fact]
    public void A_pause_holds_a_delay()
    {
        using var world = new FrameworkWorld();
        var delay = world.Get<ITimeAdapter>().Delay(1000);

        world.Clock.TimeScale = 0;
        // These five seconds must not count, so the full second is still to run afterwards.
        world.Run(5);
        world.Clock.TimeScale = 1;

        Near.Equal(1, world.Finish(delay));
    }

    [Fact]
    public void Cancelling_throws_out_of_a_delay()
    {
        using var world = new FrameworkWorld();
        using var cancel = new CancellationTokenSource();
        var delay = world.Get<ITimeAdapter>().Delay(500, cancel.Token);

        cancel.Cancel();
        world.Step();

        Assert.True(delay.IsCanceled);
    }
}
