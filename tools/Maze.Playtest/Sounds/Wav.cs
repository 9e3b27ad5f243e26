/*
 * Writes a 44-byte RIFF header and then the samples of a take, left and right in turn; File.Create
 * overwrites a file already at that path.
 */
namespace Maze.Playtest.Sounds;

/// <summary>Writes 16-bit stereo PCM, which every tool can open.</summary>
internal static class Wav
{
    public static void Write(string path, Heard heard)
    {
        using var file = new BinaryWriter(File.Create(path));
        var samples = heard.Samples;
        const int channels = 2, bytesPerSample = 2;
        file.Write("RIFF"u8);
        // The bytes that follow this field: 36 more of header, then the samples.
        file.Write(36 + samples.Length * bytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * channels * bytesPerSample);
        file.Write((short)(channels * bytesPerSample));
        file.Write((short)(8 * bytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * bytesPerSample);
        // Clamped first, so that a sample over full scale flattens at 32767 instead of overflowing
        // the short.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
