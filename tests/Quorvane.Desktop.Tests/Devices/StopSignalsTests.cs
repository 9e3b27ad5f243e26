using System.Diagnostics;
using Quorvane.Desktop.Devices;

namespace Quorvane.Desktop.Tests.Devices;

public sealed class StopSignalsTests
{
    /// <summary>Sent by the system to this very process: without the request being taken, the test run would end.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_to_stop_is_taken_as_a_request_to_close(string signal)
    {
        using var signals = new StopSignals();
        Assert.False(signals.Requested);

        using (var kill = Process.Start("kill", $"-{signal} {Environment.ProcessId}"))
            kill.WaitForExit();

        Assert.True(SpinWait.SpinUntil(() => signals.Requested, TimeSpan.FromSeconds(10)));
    }
}
