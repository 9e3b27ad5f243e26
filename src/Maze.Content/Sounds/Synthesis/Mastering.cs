namespace Maze.Content.Sounds.Synthesis;

/// <summary>
/// Finishes takes at the level that the sheet gives them, with their peaks held below a ceiling that leaves the
/// mixer room to add them up. A sound too sharp for that is limited a little, and then made softer.
/// </summary>
internal static class Mastering
{
    /// <summary>Of the peaks, in decibels: a placed sound close by is 3 dB louder, and others sound at once.</summary>
    public const float Ceiling = -4.5f;

    /// <summary>The most, in decibels, that the limiter takes off; beyond it, the whole sound is lowered.</summary>
    private const float MostLimiting = 8;

    private const float RumbleHz = 25;
    private const float SettlingSeconds = 0.2f;

    // The limiter sees peaks this far ahead, and lets go over the release.
    private const float LookAheadSeconds = 0.002f;
    private const float ReleaseSeconds = 0.06f;

    /// <summary>Gives exactly that length of samples, interleaved, with its loudest moment at that level.</summary>
    public static float[] Finish(Take take, float seconds, bool loops, float level)
    {
        var channels = take.Channels;
        foreach (var channel in channels)
        {
            channel.Lasting(MathF.Max(channel.Seconds, seconds) + SettlingSeconds).HighPass(RumbleHz);
            if (loops)
                channel.Folded(seconds);
            else
                channel.Lasting(seconds).Faded(0.0003f, seconds / 8);
        }

        var gain = Loudness.GainTo(level, channels);
        var length = channels[0].Length;
        var peaks = new float[length];
        foreach (var channel in channels)
        {
            var samples = channel.Samples;
            for (var i = 0; i < length; i++)
                peaks[i] = MathF.Max(peaks[i], MathF.Abs(samples[i]));
        }

        var ceiling = Loudness.Gain(Ceiling);
        var excess = peaks.Length > 0 ? peaks.Max() * gain / ceiling : 0;
        if (excess > Loudness.Gain(MostLimiting))
            gain *= Loudness.Gain(MostLimiting) / excess;

        var limiter = excess > 1 ? Limiter(peaks, ceiling, gain) : null;
        var interleaved = new float[length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel].Samples;
            for (var i = 0; i < length; i++)
                interleaved[i * channels.Length + channel] = samples[i] * gain * (limiter?[i] ?? 1);
        }

        return interleaved;
    }

    /// <summary>A gain for each sample that keeps it below the ceiling, reached smoothly ahead of every peak.</summary>
    private static float[] Limiter(float[] peaks, float ceiling, float gain)
    {
        var ahead = Wave.Count(LookAheadSeconds);
        var needed = Array.ConvertAll(peaks, peak => peak * gain > ceiling ? ceiling / (peak * gain) : 1f);

        // The least needed within the look-ahead on either side, averaged over half of it, never exceeds what is
        // needed at any peak, and ramps down towards it.
        var held = LeastAround(needed, ahead);
        var sums = new double[held.Length + 1];
        for (var i = 0; i < held.Length; i++)
            sums[i + 1] = sums[i] + held[i];

        var (limited, half) = (new float[held.Length], ahead / 2);
        var release = 1 - MathF.Exp(-1 / (ReleaseSeconds * Wave.Rate));
        var previous = 1f;
        for (var i = 0; i < held.Length; i++)
        {
            var (from, to) = (Math.Max(i - half, 0), Math.Min(i + half + 1, held.Length));
            previous = MathF.Min((float)((sums[to] - sums[from]) / (to - from)), previous + (1 - previous) * release);
            limited[i] = previous;
        }

        return limited;
    }

    /// <summary>The least value within that many places either side of each, from a queue of candidates.</summary>
    private static float[] LeastAround(float[] values, int reach)
    {
        var (least, candidates) = (new float[values.Length], new LinkedList<int>());
        for (var i = 0; i < values.Length + reach; i++)
        {
            if (i < values.Length)
            {
                while (candidates.Count > 0 && values[candidates.Last!.Value] >= values[i])
                    candidates.RemoveLast();

                candidates.AddLast(i);
            }

            var centre = i - reach;
            if (centre < 0)
                continue;

            while (candidates.First!.Value < centre - reach)
                candidates.RemoveFirst();

            least[centre] = values[candidates.First.Value];
        }

        return least;
    }
}
