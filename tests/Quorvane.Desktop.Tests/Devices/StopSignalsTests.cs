using System.Diagnostics;
using System.Globalization;
using Quorvane.Desktop.Devices;

namespace Quorvane.Desktop.Tests.Devices;

public sealed class StopSignalsTests
{
    /// <summary>Sent by the system to this very process: without the request being taken, the test run would end.</summary>
    [Theory]
    [InlineData("TERM", 15)]
    [InlineData("INT", 2)]
    [InlineData("HUP", 1)]
    [InlineData("QUIT", 3)]
    public void A_signal_to_stop_is_taken_as_a_request_to_close(string signal, int number)
    {
        // A shell starts a job in the background with SIGINT ignored, and the runtime keeps it so: for a process
        // started that way it is no request at all, and it must not end the process either.
        var ignored = IgnoredAtStart(number);
        using var signals = new StopSignals();
        Assert.False(signals.Requested);

        using (var kill = Process.Start("kill", $"-{signal} {Environment.ProcessId}"))
            kill.WaitForExit();

        Assert.Equal(!ignored, SpinWait.SpinUntil(() => signals.Requested, TimeSpan.FromSeconds(ignored ? 1 : 10)));
    }

    private static bool IgnoredAtStart(int signal)
    {
        var line = File.ReadLines("/proc/self/status").First(static line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        var mask = ulong.Parse(line["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (mask & (1UL << (signal - 1))) != 0;
    }
}
