namespace Maze.Content.Sounds.Synthesis;

/// <summary>Raw material: tones, noise and clicks.</summary>
internal static class Oscillator
{
    public static Wave Sine(float seconds, Contour hertz) =>
        Cycle(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Every harmonic. The drop is rounded over two samples, or its highest ones would alias.</summary>
    public static Wave Saw(float seconds, Contour hertz) => Cycle(seconds, hertz, static (phase, step) =>
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    });

    public static Wave Hiss(Rng rng, float seconds) => Wave.Of(seconds, _ => rng.Range(-1f, 1f));

    /// <summary>Single clicks of uneven strength: grit, sparks, or a hinge that sticks and slips.</summary>
    public static Wave Clicks(Rng rng, float seconds, Contour perSecond, float unevenness = 0.95f)
    {
        var clicks = new Wave(seconds);
        foreach (var time in Times.AtRate(rng, perSecond, seconds - Wave.SampleSeconds, unevenness))
            clicks.Samples[Wave.Count(time)] = 1 + rng.Range(-unevenness, unevenness);

        return clicks;
    }

    private static Wave Cycle(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            var step = hertz(time) * Wave.SampleSeconds;
            var sample = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return sample;
        });
    }
}
