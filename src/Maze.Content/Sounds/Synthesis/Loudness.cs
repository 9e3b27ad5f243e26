namespace Maze.Content.Sounds.Synthesis;

/// <summary>How loud a wave is to the ear: the power of its loudest tenth of a second, deep bass discounted.</summary>
internal static class Loudness
{
    private const int HalfWindow = Wave.Rate / 20;
    private const float BassShare = MathF.Tau * 100 / Wave.Rate;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The gain that brings the loudest of the channels to that level, in decibels.</summary>
    public static float GainTo(float level, params ReadOnlySpan<Wave> channels)
    {
        var loudest = 0f;
        foreach (var channel in channels)
            loudest = MathF.Max(loudest, Measure(channel.Samples));

        return loudest > 0 ? Gain(level) / loudest : 0;
    }

    private static float Measure(ReadOnlySpan<float> samples)
    {
        double bass = 0, before = 0, greatest = 0;
        for (var start = 0; start < samples.Length; start += HalfWindow)
        {
            var energy = 0.0;
            foreach (var sample in samples.Slice(start, Math.Min(HalfWindow, samples.Length - start)))
            {
                bass += (sample + Biquad.Floor - bass) * BassShare;
                energy += (sample - bass) * (sample - bass);
            }

            (greatest, before) = (Math.Max(greatest, before + energy), energy);
        }

        return (float)Math.Sqrt(greatest / (2 * HalfWindow));
    }
}
