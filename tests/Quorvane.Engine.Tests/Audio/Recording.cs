namespace Quorvane.Engine.Tests.Audio;

/// <summary>Records what a test world plays, ear by ear, a frame's samples at a time.</summary>
internal static class Recording
{
    /// <summary>
    /// Steps the world for a while, and gives what each ear heard; voices are heard from their first frame.
    /// </summary>
    public static (float[] Left, float[] Right) Record(TestWorld world, float seconds)
    {
        var mixer = world.World.Mixer;

        // A renderer that has never been asked for samples is told of no voices.
        mixer.Render([]);
        var samples = new float[2 * Listening.FrameSamples];
        var (left, right) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            world.Step();
            mixer.Render(samples);
            for (var i = 0; i < samples.Length; i += 2)
            {
                left.Add(samples[i]);
                right.Add(samples[i + 1]);
            }
        }

        return ([.. left], [.. right]);
    }

    /// <summary>A mono recording at the mixer's rate, made sample by sample.</summary>
    public static Sound Recorded(string name, float seconds, Func<int, float> sample) =>
        new(name, seconds, () => [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate)).Select(sample)]);

    /// <summary>The sum of the squares of the samples between two times in seconds, over the rate.</summary>
    public static float Energy(float[] samples, float from, float to)
    {
        var sum = 0.0;
        for (var i = (int)(from * Mixer.SampleRate); i < (int)(to * Mixer.SampleRate); i++)
            sum += samples[i] * samples[i];

        return (float)(sum / Mixer.SampleRate);
    }
}
