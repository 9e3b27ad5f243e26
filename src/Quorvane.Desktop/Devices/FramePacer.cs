using System.Diagnostics;

namespace Quorvane.Desktop.Devices;

/// <summary>Measures frames, and holds them to a rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameBegan;
    private double due;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>
    /// Waits for the next frame's turn, and returns the seconds since the last. A rate of 0 doesn't wait.
    /// </summary>
    public float NextFrame(int framesPerSecond)
    {
        // Turns are counted from the last turn, not from now, so that neither oversleeping nor a frame a little late
        // lowers the rate: the next begins at once, and the one after it is back in step. One later than a whole turn
        // starts the count again, so that a stall is not followed by a rush of frames.
        var turn = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;
        due += turn;
        if (Now - due > turn)
            due = Now;

        if (due - Now is > 0.0005 and var early)
            Raylib.WaitTime(early);

        var previous = frameBegan;
        frameBegan = Now;
        return (float)(frameBegan - previous);
    }
}
