namespace Quorvane.Engine.Audio;

/// <summary>How a voice reaches the listener.</summary>
/// <param name="Lag">Seconds by which the left ear hears it after the right; negative if before.</param>
/// <param name="Behind">From 0 for a sound ahead or beside, to 1 for one straight behind the head.</param>
/// <param name="Send">How much of it feeds the room's echo, on the same scale as the ears.</param>
internal readonly record struct Ears(float Left, float Right, float Lag, float LowPassHz, float Behind, float Send)
{
    private const float HeadWidthSeconds = 0.0006f;
    private const float OcclusionChangePerSecond = 5;

    // A wall takes 12 dB off everything, and leaves little above a kilohertz; a bend on the way round, some of that.
    private const float WallGain = 0.25f;
    private const float WallOctaves = 4.5f;

    public static Ears Unplaced => new(1, 1, 0, MixEffects.Unfiltered, 0, 1);

    /// <summary>Unplaced, but to one side: -1 is left, 1 right.</summary>
    public static Ears Panned(float pan)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        return new Ears(left * MathF.Sqrt(2), right * MathF.Sqrt(2), 0, MixEffects.Unfiltered, 0, 1);
    }

    public static Ears Hear(Voice voice, AudioListener listener, float seconds)
    {
        if (voice.Place.Position is not { } position)
            return voice.Pan == 0 ? Unplaced : Panned(voice.Pan);

        var ears = listener.Transform.Position;
        var heardAt = voice.Way.Opening is { } opening ? RoundAbout(ears, opening, voice.Way.Beyond, position) : position;
        var offset = listener.Transform.InverseTransformDirection(heardAt - ears);
        var distance = offset.Length();
        var loudness = Loudness(voice.Group, distance);
        var far = voice.Group.FarDistance;

        var muffle = voice.Way.Muffle;
        var occlusion = Scalar.MoveTowards(voice.Occlusion ?? muffle, muffle, OcclusionChangePerSecond * seconds);
        voice.Occlusion = occlusion;

        // The echo of a room falls off more slowly than the sound that comes straight, so far sounds are wetter.
        var send = MathF.Sqrt(loudness) * (1 - 0.5f * occlusion);
        loudness *= MuffledGain(occlusion);

        // A sound at the listener's own feet has no side.
        var direction = offset / MathF.Max(distance, 1);
        var (right, left) = MathF.SinCos((direction.X * 0.8f + 1) * MathF.PI / 4);
        var behind = MathF.Max(-direction.Z, 0);

        // The air and walls each take some octaves off the top.
        var octavesLost = 1.5f * MathF.Min(distance / far, 1) + WallOctaves * occlusion;
        var heard = new Ears(
            left, right, direction.X * HeadWidthSeconds, MixEffects.Unfiltered / MathF.Pow(2, octavesLost), behind, 0);
        return heard.Scaled(loudness * MathF.Sqrt(2)) with { Send = send };
    }

    /// <summary>Full within the group's near distance, then falling, and gone at its far distance.</summary>
    public static float Loudness(SoundGroup group, float distance)
    {
        var (near, far) = (group.NearDistance, group.FarDistance);
        return MathF.Pow(near / MathF.Max(distance, near), 0.8f) * (1 - Scalar.SmoothStep(far * 0.6f, far, distance));
    }

    /// <summary>What a muffle from 0 to 1 leaves of a sound's level, evenly in decibels up to a wall's.</summary>
    public static float MuffledGain(float muffle) => MathF.Pow(WallGain, muffle);

    /// <summary>
    /// Where a sound that goes round seems to be: in the direction of the opening, as far off as its whole way, and at
    /// its own height.
    /// </summary>
    private static Vector3 RoundAbout(Vector3 ears, Vector3 opening, float beyond, Vector3 position)
    {
        var toOpening = (opening - ears).Flat;
        var near = toOpening.Length();
        var towards = near > 0.05f ? toOpening / near : (position - ears).Flat.Normalized;
        return ears + towards * (near + beyond) + Vector3.Up * (position.Y - ears.Y);
    }

    public Ears Scaled(float gain) => this with { Left = Left * gain, Right = Right * gain, Send = Send * gain };
}
