namespace Maze.Content.Sounds.Synthesis;

/// <summary>Finishes takes, all equally loud, so that the sheet alone sets the balance.</summary>
internal static class Mastering
{
    /// <summary>Of every finished sound, in decibels: low enough to leave room for the crack of a blow.</summary>
    public const float Level = -20;

    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float RumbleHz = 25;
    private const float SettlingSeconds = 0.2f;

    /// <summary>Gives exactly that length of samples, interleaved.</summary>
    public static float[] Finish(Take take, float seconds, bool loops)
    {
        var channels = take.Channels;
        foreach (var channel in channels)
        {
            channel.Lasting(MathF.Max(channel.Seconds, seconds) + SettlingSeconds).HighPass(RumbleHz);
            if (loops)
                channel.Folded(seconds);
            else
                channel.Lasting(seconds).Faded(0.0003f, seconds / 8);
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
