/*
 * Filters a signal one sample at a time. The factories work out coefficients for a frequency at
 * the mixer's sample rate, and Next applies them to the last two inputs and outputs, so each
 * stream needs its own instance and its samples in order.
 */
namespace Maze.Playtest.Sounds;

/// <summary>A two-pole filter for measuring bands, designed by the usual bilinear recipes.</summary>
internal sealed class Filter
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    /// <summary>
    /// Dividing by a0 here spares Next a division per sample.
    /// </summary>
    private Filter(double b0, double b1, double b2, double a0, double a1, double a2) =>
        (this.b0, this.b1, this.b2, this.a1, this.a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);

    public static Filter LowPass(double hertz, double q = 0.7071)
    {
        var (cos, alpha) = Tuned(hertz, q);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Filter HighPass(double hertz, double q = 0.7071)
    {
        var (cos, alpha) = Tuned(hertz, q);
        return new((1 + cos) / 2, -1 - cos, (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Filter HighShelf(double hertz, double decibels, double q)
    {
        var (cos, alpha) = Tuned(hertz, q);
        // The square root of the top gain: 20 dB gives 3.16, whose square is 10, while the lowest
        // frequencies keep a gain of 1.
        var a = Math.Pow(10, decibels / 40);
        var root = 2 * Math.Sqrt(a) * alpha;
        return new(
            a * (a + 1 + (a - 1) * cos + root),
            -2 * a * (a - 1 + (a + 1) * cos),
            a * (a + 1 + (a - 1) * cos - root),
            a + 1 - (a - 1) * cos + root,
            2 * (a - 1 - (a + 1) * cos),
            a + 1 - (a - 1) * cos - root);
    }

    public float Next(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return (float)y;
    }

    /// <summary>
    /// Expects a positive q and a frequency below half the sample rate.
    /// </summary>
    private static (double Cos, double Alpha) Tuned(double hertz, double q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Mixer.SampleRate);
        return (cos, sin / (2 * q));
    }
}
