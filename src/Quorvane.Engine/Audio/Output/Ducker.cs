namespace Quorvane.Engine.Audio;

/// <summary>
/// The rendering side of a ducking: it hears its key's samples of a block, and lowers the low band of what is to
/// give way to them in the same block.
/// </summary>
internal sealed class Ducker(Ducking ducking)
{
    // How long a peak of the key is held in mind: longer than one turn of a low thud, so that it does not ripple.
    private const float PeakSeconds = 0.03f;

    private readonly Vector2[] key = new Vector2[MixRenderer.BlockFrames];
    private readonly Vector2[] giving = new Vector2[MixRenderer.BlockFrames];
    private readonly float split = LowPass.Openness(ducking.BelowHz);
    private readonly float peakKeeps = Keeps(PeakSeconds);
    private readonly float attack = 1 - Keeps(ducking.AttackSeconds);
    private readonly float release = 1 - Keeps(ducking.ReleaseSeconds);
    private LowPass low;
    private float peak;
    private float cut;

    /// <summary>In decibels, as it was at the end of the last block.</summary>
    public float Cut => cut;

    /// <summary>Adds what one of the key's voices plays at that frame of the block.</summary>
    public void Hear(int frame, Vector2 sample) => key[frame] += sample;

    /// <summary>Where the voices that give way add what they play of the block.</summary>
    public Span<Vector2> Giving(int frames) => giving.AsSpan(0, frames);

    public void BeginBlock(int frames)
    {
        key.AsSpan(0, frames).Clear();
        giving.AsSpan(0, frames).Clear();
    }

    /// <summary>Adds what gives way to the block, lowered by as much as the key asks.</summary>
    public void AddTo(Span<Vector2> block)
    {
        var range = ducking.FullAtDecibels - ducking.FromDecibels;
        for (var i = 0; i < block.Length; i++)
        {
            var heard = key[i];
            peak = MathF.Max(MathF.Max(MathF.Abs(heard.X), MathF.Abs(heard.Y)), peak * peakKeeps);
            var above = peak > 1e-6f ? 20 * MathF.Log10(peak) - ducking.FromDecibels : -1;
            var wanted = ducking.Decibels * Math.Clamp(above / range, 0, 1);
            cut += (wanted - cut) * (wanted > cut ? attack : release);

            // What lies below the split is taken down; the rest passes as it was, so nothing changes at rest.
            var lows = low.Next(giving[i], split);
            block[i] += cut > 0.001f ? giving[i] + lows * (MathF.Pow(10, -cut / 20) - 1) : giving[i];
        }
    }

    private static float Keeps(float seconds) => MathF.Exp(-1 / (MathF.Max(seconds, 1e-4f) * Mixer.SampleRate));
}
