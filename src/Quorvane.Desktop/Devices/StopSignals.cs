using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Devices;

/// <summary>
/// Turns a request to stop from outside (SIGTERM from a shutdown, a logout or kill; SIGINT or SIGQUIT from a
/// terminal; SIGHUP when the terminal it was started from is closed) into the same end as closing the window, so that
/// the game saves and closes in order. A request may come more than once, as
/// to a whole process group; each is taken the same way, and a game that does not stop is left to a kill.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public StopSignals() => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT }.Select(Register)];

    /// <summary>Set from the thread that the system gives the signal to.</summary>
    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(
        signal,
        context =>
        {
            context.Cancel = true;
            requested = true;
        });
}
