namespace Quorvane.Engine.Audio;

/// <summary>
/// Reads a recording between its samples through a windowed sinc, which keeps what lies below half the recording's
/// rate and takes off the mirror images above it that plainer interpolation leaves as a fizz.
/// </summary>
internal static class Resampler
{
    public const int Taps = 32;
    private const int Phases = 512;
    private const double KaiserBeta = 6;

    // Of half the recording's rate: a little below, so that the images are gone before 16 kHz at 32 kHz.
    private const double Cutoff = 0.92;

    // Immutable once made, and shared by every world.
    private static readonly float[] Kernel = MakeKernel();

    /// <summary>The sample of one channel at a fractional frame; silence beyond the ends unless it loops.</summary>
    public static float Read(ReadOnlySpan<short> samples, int frames, int channels, int channel, double at, bool loops)
    {
        var whole = (long)Math.Floor(at);
        var phase = (int)((at - whole) * Phases);
        var weights = Kernel.AsSpan(phase * Taps, Taps);
        var first = whole - Taps / 2 + 1;
        var sum = 0f;
        if (first >= 0 && first + Taps <= frames)
        {
            var start = (int)first * channels + channel;
            for (var tap = 0; tap < Taps; tap++)
                sum += weights[tap] * samples[start + tap * channels];
        }
        else
        {
            for (var tap = 0; tap < Taps; tap++)
            {
                var frame = first + tap;
                if (loops)
                    frame = ((frame % frames) + frames) % frames;
                else if (frame < 0 || frame >= frames)
                    continue;

                sum += weights[tap] * samples[(int)frame * channels + channel];
            }
        }

        return sum / short.MaxValue;
    }

    private static float[] MakeKernel()
    {
        var kernel = new float[Phases * Taps];
        for (var phase = 0; phase < Phases; phase++)
        {
            var fraction = (double)phase / Phases;
            var row = kernel.AsSpan(phase * Taps, Taps);
            var sum = 0.0;
            for (var tap = 0; tap < Taps; tap++)
            {
                var x = tap - (Taps / 2 - 1) - fraction;
                var edge = x / (Taps / 2.0);
                var window = Math.Abs(edge) >= 1 ? 0 : Bessel(KaiserBeta * Math.Sqrt(1 - edge * edge));
                var sinc = x == 0 ? 1 : Math.Sin(Math.PI * Cutoff * x) / (Math.PI * Cutoff * x);
                row[tap] = (float)(sinc * window);
                sum += row[tap];
            }

            // Each row adds up to 1, so that a steady level stays steady between samples.
            for (var tap = 0; tap < Taps; tap++)
                row[tap] = (float)(row[tap] / sum);
        }

        return kernel;
    }

    /// <summary>The modified Bessel function of the first kind and order 0, by its series.</summary>
    private static double Bessel(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; k < 30; k++)
        {
            term *= x / (2 * k) * (x / (2 * k));
            sum += term;
        }

        return sum;
    }
}
