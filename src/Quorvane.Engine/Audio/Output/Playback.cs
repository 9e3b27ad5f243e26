namespace Quorvane.Engine.Audio;

/// <summary>
/// The rendering side of a voice: a place in its samples. Changes glide, so that none of them clicks.
/// </summary>
internal sealed class Playback(Sound sound, bool loops)
{
    // Per sample: most of the way in about 10 ms.
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-4f;

    private double cursor;
    private Vector2 gain;
    private float lag;
    private LowPass filter;

    public Ears Ears { get; set; }

    public float Pitch { get; set; }

    public bool IsHeld { get; set; }

    public bool IsCutOff { get; set; }

    public bool IsListed { get; set; }

    /// <summary>Adds the next samples to the block; false once there will be no more.</summary>
    public bool AddTo(Span<Vector2> block)
    {
        var target = IsHeld || IsCutOff ? Vector2.Zero : new Vector2(Ears.Left, Ears.Right);
        var targetLag = Ears.Lag * sound.SampleRate;
        if (cursor == 0)
            (gain, lag) = (target, targetLag);

        var samples = sound.Samples;
        var frames = samples.Length / sound.Channels;
        var step = Math.Max(Pitch, 0.01) * sound.SampleRate / Mixer.SampleRate;
        if (gain.Length() < Inaudible && target.Length() < Inaudible)
        {
            cursor += IsHeld ? 0 : step * block.Length;
            return !IsCutOff && (loops || cursor < frames);
        }

        var openness = LowPass.Openness(Ears.LowPassHz);
        foreach (ref var frame in block)
        {
            gain += (target - gain) * Glide;
            lag += (targetLag - lag) * Glide * 0.1f;
            var heard = new Vector2(
                Read(samples, frames, cursor - MathF.Max(lag, 0), 0),
                Read(samples, frames, cursor + MathF.Min(lag, 0), sound.Channels - 1));
            frame += filter.Next(heard, openness) * gain;
            cursor += step;
        }

        return loops || cursor < frames;
    }

    private float Read(ReadOnlySpan<short> samples, int frames, double at, int channel)
    {
        if (at < 0 || frames == 0 || (!loops && at >= frames - 1))
            return 0;

        var index = (int)((long)at % frames);
        var previous = index > 0 ? index - 1 : loops ? frames - 1 : 0;
        var next = index + 1 == frames ? 0 : index + 1;
        var last = next + 1 == frames ? 0 : next + 1;
        var stride = sound.Channels;
        return Cubic(
            samples[previous * stride + channel],
            samples[index * stride + channel],
            samples[next * stride + channel],
            samples[last * stride + channel],
            (float)(at - (long)at)) / short.MaxValue;
    }

    // Straight lines between the samples would dull a recording of a lower rate, and add a fizz above it.
    private static float Cubic(float a, float b, float c, float d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
