namespace Maze.Content.Sounds.Synthesis;

/// <summary>A value that changes with the time, in seconds: a level, a pitch, a filter's frequency.</summary>
internal delegate float Contour(float time);

internal static class Envelope
{
    /// <summary>A decay is over when it has fallen by 60 dB, which is this many times by e.</summary>
    public const float DecayDepth = 6.9f;

    /// <summary>Straight lines from point to point, level beyond both ends.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => time =>
    {
        var next = 0;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;

        var (from, to) = (points[Math.Max(next - 1, 0)], points[next]);
        return float.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
    };

    /// <summary>Rises during the attack, and has died away at the end.</summary>
    public static Contour Strike(float attack, float end) => time =>
        time < attack ? time / attack : MathF.Exp(-DecayDepth * (time - attack) / (end - attack));

    /// <summary>One smooth hump.</summary>
    public static Contour Swell(float peak, float end) => time =>
        Scalar.SmoothStep(0, peak, time) * Scalar.SmoothStep(end, peak, time);

    /// <summary>From one frequency to another, evenly in pitch.</summary>
    public static Contour Glide(float from, float to, float seconds) => time =>
        from * MathF.Pow(to / from, MathF.Min(time / seconds, 1));

    /// <summary>Swings to and fro about 1, by that share, so many times a second.</summary>
    public static Contour Waver(float perSecond, float depth) => time =>
        1 + depth * MathF.Sin(MathF.Tau * perSecond * time);

    /// <summary>Drifts at random between two values, turning about so many times a second.</summary>
    public static Contour Wander(Rng rng, float turnsPerSecond, float low, float high)
    {
        var turns = new float[256];
        for (var i = 0; i < turns.Length; i++)
            turns[i] = rng.Range(low, high);

        return time =>
        {
            var position = time * turnsPerSecond;
            var turn = (int)position;
            var eased = Scalar.SmoothStep(0, 1, position - turn);
            return float.Lerp(turns[turn % turns.Length], turns[(turn + 1) % turns.Length], eased);
        };
    }
}
