namespace Quorvane.Engine.Audio;

/// <summary>A stereo filter that takes off 12 dB an octave.</summary>
internal struct LowPass
{
    /// <summary>Keeps a dying signal out of the denormal range, where arithmetic is many times slower.</summary>
    public static readonly Vector2 Floor = new(1e-18f);

    private Vector2 first;
    private Vector2 second;

    public static float Openness(float hertz) =>
        hertz > MixEffects.Unfiltered * 0.99f ? 1 : 1 - MathF.Exp(-MathF.Tau * hertz / Mixer.SampleRate);

    public Vector2 Next(Vector2 input, float openness)
    {
        first += (input + Floor - first) * openness;
        return second += (first - second) * openness;
    }
}
