namespace Quorvane.Engine.Animation;

/// <summary>
/// The stretch that playback covered in one frame, in laps: 0 is the start of a clip or timeline, 1 its end, and a
/// loop counts on from there.
/// </summary>
/// <param name="IsFirst">The stretch begins a play, so a moment right at its start counts as passed.</param>
internal readonly record struct Playhead(double From, double To, bool Loops, bool IsFirst)
{
    // Sixty frames of 1/60 must reach the end of a second, whichever way the floats round.
    private const double Tolerance = 1e-6;

    public static bool IsAtEnd(double laps) => laps >= 1 - Tolerance;

    /// <summary>The place within the current lap, from 0 to 1.</summary>
    public static float Phase(double laps, bool loops) =>
        (float)(loops ? laps - Math.Floor(laps) : Math.Clamp(laps, 0, 1));

    /// <summary>Whether a moment, given as a fraction of a lap, was passed in either direction.</summary>
    public bool Passed(double moment)
    {
        var (low, high) = (Math.Min(From, To) + Tolerance, Math.Max(From, To) + Tolerance);
        if (IsFirst && To >= From)
            low -= 2 * Tolerance;

        if (!Loops)
            return moment > low && moment <= high;

        // The end of the lap before the first was never played.
        var lap = Math.Floor(high - moment);
        return lap + moment > low && !(IsFirst && To >= From && lap < 0);
    }
}
