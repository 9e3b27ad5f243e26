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

    /// <summary>The loudest sample in the left ear once a change has settled.</summary>
    public static float Loudness(TestWorld world, Action? change = null)
    {
        change?.Invoke();
        Peaks(world, 0.4f);
        return Peaks(world, 0.2f).X;
    }

    /// <summary>A sine at half of full scale on the SFX bus, of 441 Hz unless a period in samples is given.</summary>
    public static SoundGroup Tone(string name, float seconds, int period = 100) =>
        new(name, "SFX", Recording.Recorded(name, seconds, i => MathF.Sin(MathF.Tau * i / period) / 2));

    /// <summary>How strong one frequency is in the samples, by correlation with it.</summary>
    public static float Strength(float[] samples, float hertz)
    {
        var (sin, cos) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var (s, c) = Math.SinCos(Math.Tau * hertz * i / Mixer.SampleRate);
            (sin, cos) = (sin + samples[i] * s, cos + samples[i] * c);
        }

        return (float)(sin * sin + cos * cos);
    }

    public static TestWorld WorldWith(params SoundGroup[] groups)
    {
        var world = new TestWorld();
        world.Spawn(new SoundBank { groups = [.. groups] });
        return world;
    }
}
