namespace Quorvane.Engine.Tests.Audio;

/// <summary>Hears a test world through its mixer, a frame's samples at a time.</summary>
internal static class Listening
{
    public const int FrameSamples = Mixer.SampleRate / 60;

    /// <summary>Listens for a while, and gives the highest sample in the left and the right ear.</summary>
    public static Vector2 Peaks(TestWorld world, float seconds)
    {
        var samples = new float[2 * FrameSamples];
        var peaks = Vector2.Zero;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            world.Step();
            world.World.Mixer.Render(samples);
            for (var i = 0; i < samples.Length; i += 2)
                peaks = Vector2.Max(peaks, Vector2.Abs(new Vector2(samples[i], samples[i + 1])));
        }

        return peaks;
    }
}
