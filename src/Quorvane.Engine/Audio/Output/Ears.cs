namespace Quorvane.Engine.Audio;

/// <summary>How a voice reaches the listener.</summary>
/// <param name="Lag">Seconds by which the left ear hears it after the right; negative if before.</param>
internal readonly record struct Ears(float Left, float Right, float Lag, float LowPassHz)
{
    private const float HeadWidthSeconds = 0.0006f;
    private const float OcclusionChangePerSecond = 5;

    public static Ears Unplaced => new(1, 1, 0, MixEffects.Unfiltered);

    public static Ears Hear(Voice voice, AudioListener listener, float seconds)
    {
        if (voice.Place.Position is not { } position)
            return Unplaced;

        var offset = listener.Transform.InverseTransformDirection(position - listener.Transform.Position);
        var distance = offset.Length();
        var (near, far) = (voice.Group.NearDistance, voice.Group.FarDistance);
        var loudness = MathF.Pow(near / MathF.Max(distance, near), 0.8f)
            * (1 - Scalar.SmoothStep(far * 0.6f, far, distance));

        var walled = loudness > 0 && listener.IsWalledOffFrom(position) ? 1f : 0f;
        var occlusion = Scalar.MoveTowards(voice.Occlusion ?? walled, walled, OcclusionChangePerSecond * seconds);
        voice.Occlusion = occlusion;
        loudness *= 1 - 0.4f * occlusion;

        // A sound at the listener's own feet has no side.
        var direction = offset / MathF.Max(distance, 1);
        var (right, left) = MathF.SinCos((direction.X * 0.8f + 1) * MathF.PI / 4);

        // The head, the air and walls each take some octaves off the top; that is how behind differs from ahead.
        var octavesLost = 2 * MathF.Max(-direction.Z, 0) + 1.5f * MathF.Min(distance / far, 1) + 3 * occlusion;
        return new Ears(left, right, direction.X * HeadWidthSeconds, MixEffects.Unfiltered / MathF.Pow(2, octavesLost))
            .Scaled(loudness * MathF.Sqrt(2));
    }

    public Ears Scaled(float gain) => this with { Left = Left * gain, Right = Right * gain };
}
