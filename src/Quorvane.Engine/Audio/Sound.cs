namespace Quorvane.Engine.Audio;

/// <summary>
/// A recording, computed on first hearing. Its length is known up front, so a world that nobody listens to never
/// pays for the samples, and a host can compute them in the background. Safe to share between worlds.
/// </summary>
/// <param name="compute">Gives samples from -1 to 1, interleaved if there are two channels.</param>
public sealed class Sound(
    string name, float seconds, Func<float[]> compute, int sampleRate = Mixer.SampleRate, int channels = 1)
{
    private readonly Lazy<short[]> samples = new(() =>
        Array.ConvertAll(compute(), static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    public string Name => name;

    public float Seconds => seconds;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public bool IsReady => samples.IsValueCreated;

    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Computes the samples now, on the calling thread.</summary>
    public void Prepare() => _ = samples.Value;
}
