namespace Quorvane.Engine.Audio;

/// <summary>
/// The rendering side of a voice: a place in its samples. Changes glide, so that none of them clicks.
/// </summary>
internal sealed class Playback(Sound sound, bool loops)
{
    // Per sample: most of the way in about 10 ms.
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-4f;

    // From behind, the head shades what lies above this by up to this share, and its back adds a faint echo.
    private const float ShadeHz = 1200;
    private const float ShadeDepth = 0.7f;
    private const int EchoFrames = 14;
    private const float EchoDepth = 0.3f;

    private static readonly float ShadeOpenness = LowPass.Openness(ShadeHz);

    private readonly Vector2[] echo = new Vector2[EchoFrames];
    private double cursor;
    private Vector2 gain;
    private float lag;
    private float behind;
    private float send;
    private LowPass filter;
    private Vector2 shade;
    private int echoAt;

    public Ears Ears { get; set; }

    public float Pitch { get; set; }

    public bool IsHeld { get; set; }

    public bool IsCutOff { get; set; }

    public bool IsListed { get; set; }

    /// <summary>Those who hear this playback to give way to it.</summary>
    public Ducker[] Keys { get; set; } = [];

    /// <summary>Whom it plays through, if its bus gives way to another.</summary>
    public Ducker? GivesWayTo { get; set; }

    /// <summary>Adds the next samples to the block, and their echo's share to the room; false once done.</summary>
    public bool AddTo(Span<Vector2> block, Span<Vector2> room)
    {
        var silent = IsHeld || IsCutOff;
        var target = silent ? Vector2.Zero : new Vector2(Ears.Left, Ears.Right);
        var (targetSend, targetLag) = (silent ? 0 : Ears.Send, Ears.Lag * sound.SampleRate);
        if (cursor == 0)
            (gain, lag, behind, send) = (target, targetLag, Ears.Behind, targetSend);

        var samples = sound.Samples;
        var (channels, frames) = (sound.Channels, samples.Length / sound.Channels);
        var step = Math.Max(Pitch, 0.01) * sound.SampleRate / Mixer.SampleRate;
        if (gain.Length() < Inaudible && target.Length() < Inaudible && send < Inaudible && targetSend < Inaudible)
        {
            cursor += IsHeld ? 0 : step * block.Length;
            return !IsCutOff && (loops || cursor < frames);
        }

        var openness = LowPass.Openness(Ears.LowPassHz);
        var into = GivesWayTo is { } ducker ? ducker.Giving(block.Length) : block;
        for (var i = 0; i < block.Length; i++)
        {
            gain += (target - gain) * Glide;
            send += (targetSend - send) * Glide;
            behind += (Ears.Behind - behind) * Glide;
            lag += (targetLag - lag) * Glide * 0.1f;
            var heard = !loops && cursor >= frames + Resampler.Taps
                ? Vector2.Zero
                : new Vector2(
                    Resampler.Read(samples, frames, channels, 0, cursor - MathF.Max(lag, 0), loops),
                    Resampler.Read(samples, frames, channels, channels - 1, cursor + MathF.Min(lag, 0), loops));
            heard = Shaded(filter.Next(heard, openness));
            into[i] += heard * gain;
            foreach (var key in Keys)
                key.Hear(i, heard * gain);

            room[i] += heard * send;
            cursor += step;
        }

        return loops || cursor < frames + Resampler.Taps;
    }

    /// <summary>What the back of the head does to a sound: it dulls the top, and the shoulders add an echo.</summary>
    private Vector2 Shaded(Vector2 heard)
    {
        if (behind < 0.001f)
            return heard;

        shade += (heard + LowPass.Floor - shade) * ShadeOpenness;
        var shaded = shade + (heard - shade) * (1 - ShadeDepth * behind);
        ref var late = ref echo[echoAt];
        var result = shaded + late * (EchoDepth * behind);
        late = shaded;
        echoAt = echoAt + 1 == EchoFrames ? 0 : echoAt + 1;
        return result;
    }
}
