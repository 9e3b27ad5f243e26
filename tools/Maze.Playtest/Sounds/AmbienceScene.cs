using Maze.Content.Sounds;

namespace Maze.Playtest.Sounds;

/// <summary>The air of each dressing for a long stretch, and when its events came.</summary>
internal static class AmbienceScene
{
    public const float Seconds = 70;

    private const float Slice = 0.1f;

    public static readonly string[] Names =
        [SoundNames.GuestAmbience, SoundNames.CellarAmbience, SoundNames.KitchenAmbience, SoundNames.BoilerAmbience];

    public static (Heard Heard, List<(float At, string Name)> Events) Record(string name, int seed)
    {
        using var studio = new Studio(seed);
        var events = new List<(float, string)>();
        var now = 0f;
        studio.Mixer.Requested += each => events.Add((now, each));
        studio.Mixer.Play(name);
        var parts = new List<Heard>();
        for (; now < Seconds; now += Slice)
            parts.Add(studio.Record(Slice));

        events.RemoveAll(each => each.Item2 == name);
        return (Heard.Joined(parts), events);
    }

    /// <summary>
    /// How alike the loudness of the stretch is to itself later on, at the most alike lag between 5 s and a minute:
    /// near 1 for a loop whose events come round again, lower as they come at random.
    /// </summary>
    public static (double Likeness, float Lag) Recurrence(Heard heard)
    {
        const float step = 0.05f;
        var frames = (int)(Mixer.SampleRate * step);
        var samples = heard.Samples;
        var envelope = Enumerable.Range(0, samples.Length / 2 / frames)
            .Select(i => Math.Log10(1e-9 + samples.AsSpan(i * frames * 2, frames * 2).ToArray().Average(x => x * x)))
            .ToArray();
        var mean = envelope.Average();
        var centred = Array.ConvertAll(envelope, value => value - mean);
        var (best, bestLag) = (-1.0, 0);
        for (var lag = (int)(5 / step); lag <= (int)(60 / step) && lag < centred.Length - 1; lag++)
        {
            double product = 0, early = 0, late = 0;
            for (var i = 0; i + lag < centred.Length; i++)
            {
                product += centred[i] * centred[i + lag];
                early += centred[i] * centred[i];
                late += centred[i + lag] * centred[i + lag];
            }

            var likeness = product / Math.Sqrt(early * late + 1e-30);
            if (likeness > best)
                (best, bestLag) = (likeness, lag);
        }

        return (best, bestLag * step);
    }
}
