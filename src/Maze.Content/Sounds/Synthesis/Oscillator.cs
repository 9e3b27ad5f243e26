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
        var (wave, phase) = (new Wave(seconds), 0.0);
        for (var start = 0; start < wave.Length; start += Wave.Stride)
        {
            var step = hertz(start * Wave.SampleSeconds) * Wave.SampleSeconds;
            foreach (ref var sample in wave.StrideAt(start))
            {
                sample = shape((float)phase, step);
                phase += phase + step >= 1 ? step - 1.0 : step;
            }
        }

        return wave;
    }
}
