namespace Maze.Playtest.Sounds;

/// <summary>What came out of a mixer: samples, left and right in turn, and the limiter's gain in each window.</summary>
internal sealed class Heard(float[] samples, float[] limiterGains)
{
    /// <summary>The limiter is judged over windows of this many seconds.</summary>
    public const float WindowSeconds = 0.01f;

    public const int WindowFrames = (int)(Mixer.SampleRate * WindowSeconds);

    public float[] Samples => samples;

    /// <summary>The lowest gain of the limiter in each window.</summary>
    public float[] LimiterGains => limiterGains;

    public float Seconds => samples.Length / 2f / Mixer.SampleRate;

    public IEnumerable<float> Channel(int channel) => samples.Where((_, index) => index % 2 == channel);

    /// <summary>Listens to a world, stepping it once a window, for that long.</summary>
    public static Heard Record(Mixer mixer, Action step, float seconds)
    {
        var windows = (int)MathF.Round(seconds / WindowSeconds);
        var (samples, gains) = (new float[windows * WindowFrames * 2], new float[windows]);
        for (var window = 0; window < windows; window++)
        {
            step();
            gains[window] = mixer.Render(samples.AsSpan(window * WindowFrames * 2, WindowFrames * 2));
        }

        return new Heard(samples, gains);
    }

    /// <summary>Both ears of each, one after the other.</summary>
    public static Heard Joined(IEnumerable<Heard> parts) =>
        new([.. parts.SelectMany(part => part.Samples)], [.. parts.SelectMany(part => part.LimiterGains)]);
}
