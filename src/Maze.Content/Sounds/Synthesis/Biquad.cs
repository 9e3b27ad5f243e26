namespace Maze.Content.Sounds.Synthesis;

/// <summary>The coefficients of a two-pole filter.</summary>
internal readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    /// <summary>Keeps a dying wave out of the denormal range, where arithmetic is many times slower.</summary>
    public const float Floor = 1e-15f;

    public static Biquad LowPass(float hertz, float q) =>
        Tuned(hertz, q, static (cos, _) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public static Biquad HighPass(float hertz, float q) =>
        Tuned(hertz, q, static (cos, _) => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2));

    public static Biquad BandPass(float hertz, float q) => Tuned(hertz, q, static (_, width) => (width, 0, -width));

    /// <summary>Leaves the bass alone and rings at its frequency, as a stretch of throat or pipe does.</summary>
    public static Biquad Formant(float hertz, float q) => Tuned(hertz, q, static (cos, _) => (2 - 2 * cos, 0, 0));

    /// <summary>Runs a wave through a filter that is tuned anew as time goes by.</summary>
    public static Wave Apply(Wave wave, Func<float, Biquad> filterAt)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var start = 0; start < wave.Length; start += Wave.Stride)
        {
            var (b0, b1, b2, a1, a2) = filterAt(start * Wave.SampleSeconds);
            foreach (ref var sample in wave.StrideAt(start))
            {
                var y = b0 * sample + b1 * x1 + b2 * x2 + Floor - a2 * y2 - a1 * y1;
                (x2, x1, y2, y1, sample) = (x1, sample, y1, y, (float)y);
            }
        }

        return wave;
    }

    private static Biquad Tuned(float hertz, float q, Func<double, double, (double, double, double)> zeros)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * Math.Min(hertz * Wave.SampleSeconds, 0.48));
        var width = sin / (2 * q);
        var (b0, b1, b2) = zeros(cos, width);
        var scale = 1 / (1 + width);
        return new Biquad(b0 * scale, b1 * scale, b2 * scale, -2 * cos * scale, (1 - width) * scale);
    }
}
