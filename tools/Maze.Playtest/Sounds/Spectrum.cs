/*
 * Compares the strongest tone above a frequency with the strongest below it. AboveAgainstBelow
 * steps through the sound in half-overlapping windows, tapers each with BlackmanHarris, and has
 * Transform overwrite the same two arrays with the spectrum. It keeps maxima over all windows, so
 * one short burst can set the result.
 */
namespace Maze.Playtest.Sounds;

/// <summary>The loudest that each frequency gets over a whole sound, from short windows.</summary>
internal static class Spectrum
{
    private const int Size = 4096;

    /// <summary>The strongest bin at or above that frequency, against the strongest below it, in decibels.</summary>
    public static double AboveAgainstBelow(float[] mono, double hertz)
    {
        var window = BlackmanHarris();
        var (re, im) = (new double[Size], new double[Size]);
        var split = (int)(hertz * Size / Mixer.SampleRate);
        // Floors for silence: with no power on either side the result is 0 dB, not NaN.
        double below = 1e-30, above = 1e-30;
        // A sound shorter than a window still gets one, filled up with zeros; in a longer one, a
        // last stretch that does not fill a window is left out.
        for (var start = 0; start + Size <= Math.Max(mono.Length, Size); start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
                (re[i], im[i]) = (start + i < mono.Length ? mono[start + i] * window[i] : 0, 0);

            Transform(re, im);
            // Bin 0 is the constant offset, and for real input the upper half mirrors the lower,
            // so both are skipped.
            for (var bin = 1; bin < Size / 2; bin++)
            {
                var power = re[bin] * re[bin] + im[bin] * im[bin];
                if (bin < split)
                    below = Math.Max(below, power);
                else
                    above = Math.Max(above, power);
            }
        }

        return 10 * Math.Log10(above / below);
    }

    // Its side lobes lie 92 dB down, so that a loud low tone does not show up among the images.
    private static double[] BlackmanHarris() => [.. Enumerable.Range(0, Size).Select(i =>
    {
        var x = Math.Tau * i / (Size - 1);
        return 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x);
    })];

    /// <summary>
    /// A fast Fourier transform in place, which needs a length that is a power of two.
    /// </summary>
    private static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        // Puts the samples in bit-reversed order: of 8, index 1 (001) trades with 4 (100). The
        // test i < j swaps each pair only once.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;

            j ^= bit;
            if (i < j)
                (re[i], re[j], im[i], im[j]) = (re[j], re[i], im[j], im[i]);
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var (sin, cos) = Math.SinCos(-Math.Tau / length);
            for (var start = 0; start < n; start += length)
            {
                var (wr, wi) = (1.0, 0.0);
                for (var k = 0; k < length / 2; k++)
                {
                    var (a, b) = (start + k, start + k + length / 2);
                    var tr = re[b] * wr - im[b] * wi;
                    var ti = re[b] * wi + im[b] * wr;
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    (re[a], im[a]) = (re[a] + tr, im[a] + ti);
                    (wr, wi) = (wr * cos - wi * sin, wr * sin + wi * cos);
                }
            }
        }
    }
}
