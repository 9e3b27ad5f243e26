namespace Maze.Content.Sounds.Synthesis;

/// <summary>Turns recipes into the mixer's sounds, all equally loud, so that the sheet alone sets the balance.</summary>
internal static class Recording
{
    /// <summary>Of every recording, in decibels: low enough to leave room for the crack of a blow.</summary>
    private const float Level = -20;

    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float RumbleHz = 25;

    /// <summary>The gain at which any recording plays at that level.</summary>
    public static float GainFor(float level) => Loudness.Gain(level - Level);

    /// <summary>The recipe's generator is seeded by the name, so that a sound is the same at every start.</summary>
    public static Sound Of(string name, float seconds, bool loops, int channels, Func<Rng, Take> recipe) =>
        new(name, seconds, () => Master(recipe(new Rng(Seed(name))).Channels, seconds, loops), Wave.Rate, channels);

    private static int Seed(string name) => name.Aggregate(0, (seed, letter) => seed * 31 + letter);

    private static float[] Master(Wave[] channels, float seconds, bool loops)
    {
        foreach (var channel in channels)
        {
            if (loops)
                channel.Lasting(MathF.Max(channel.Seconds, seconds) + 0.2f).HighPass(RumbleHz).Folded(seconds);
            else
                channel.Lasting(seconds).HighPass(RumbleHz).Faded(0.0003f, seconds / 5);
        }

        var gain = Loudness.GainTo(Level, channels);
        var interleaved = new float[channels[0].Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel].Samples;
            for (var i = 0; i < samples.Length; i++)
                interleaved[i * channels.Length + channel] = Limited(samples[i] * gain);
        }

        return interleaved;
    }

    private static float Limited(float sample)
    {
        const float room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess > 0 ? MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample) : sample;
    }
}
