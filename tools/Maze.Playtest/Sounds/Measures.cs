namespace Maze.Playtest.Sounds;

/// <summary>The figures of one file, all in decibels but the share.</summary>
/// <param name="Peak">The highest sample, against full scale.</param>
/// <param name="Rms">The root mean square of both ears over the whole file, against full scale.</param>
/// <param name="Loudness">
/// The loudest 400 ms, weighted as the ear hears (a shelf up above 1.5 kHz, the deep bass down), without gating.
/// </param>
/// <param name="LimitedShare">The share of 10 ms windows in which the limiter cut more than 3 dB.</param>
/// <param name="DeepestCut">The most that the limiter took off, as a positive number.</param>
/// <param name="Images">The strongest frequency above 16 kHz, against the strongest below.</param>
internal sealed record Measures(
    string Name, float Seconds, double Peak, double Rms, double Loudness, double LimitedShare, double DeepestCut,
    double Images)
{
    public const float ImagesHz = 16000;

    private static readonly float MuchLimited = MathF.Pow(10, -3 / 20f);

    public static Measures Of(string name, Heard heard)
    {
        var samples = heard.Samples;
        var peak = samples.Length > 0 ? samples.Max(MathF.Abs) : 0;
        var mid = Enumerable.Range(0, samples.Length / 2).Select(i => (samples[2 * i] + samples[2 * i + 1]) / 2);
        var gains = heard.LimiterGains;
        return new Measures(
            name,
            heard.Seconds,
            Decibels(peak),
            Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample))),
            LoudestMoment(heard),
            gains.Length > 0 ? gains.Count(gain => gain < MuchLimited) / (double)gains.Length : 0,
            gains.Length > 0 ? -Decibels(gains.Min()) : 0,
            Spectrum.AboveAgainstBelow([.. mid], ImagesHz));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-10));

    /// <summary>The root mean square of one ear, after the filters, in decibels against full scale.</summary>
    public static double BandRms(Heard heard, int channel, params Func<Filter>[] filters)
    {
        var chain = Array.ConvertAll(filters, make => make());
        var energy = 0.0;
        var count = 0;
        foreach (var sample in heard.Channel(channel))
        {
            var filtered = chain.Aggregate(sample, (value, filter) => filter.Next(value));
            energy += filtered * filtered;
            count++;
        }

        return Decibels(Math.Sqrt(energy / Math.Max(count, 1)));
    }

    private static double LoudestMoment(Heard heard)
    {
        const int window = Mixer.SampleRate * 4 / 10, hop = Mixer.SampleRate / 10;
        var weighted = new double[2][];
        for (var channel = 0; channel < 2; channel++)
        {
            var (shelf, bass) = (Filter.HighShelf(1681.97, 4, 0.70718), Filter.HighPass(38.135, 0.50033));
            weighted[channel] = [.. heard.Channel(channel).Select(sample => (double)bass.Next(shelf.Next(sample)))];
        }

        var frames = weighted[0].Length;
        var loudest = 1e-20;
        for (var start = 0; start + window <= Math.Max(frames, window); start += hop)
        {
            var energy = 0.0;
            for (var i = start; i < Math.Min(start + window, frames); i++)
                energy += weighted[0][i] * weighted[0][i] + weighted[1][i] * weighted[1][i];

            loudest = Math.Max(loudest, energy / window);
        }

        return -0.691 + 10 * Math.Log10(loudest);
    }
}
