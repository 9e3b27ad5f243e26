namespace Quorvane.Engine.Audio;

/// <summary>The effects on a submix. <paramref name="Reverb"/> is how much of its room's echo is heard.</summary>
public readonly record struct MixEffects(float LowPassHz, float Reverb)
{
    public const float Unfiltered = 20000;

    public static MixEffects Dry => new(Unfiltered, 0);
}

/// <summary>A setting of one submix's effects that the game can move to.</summary>
public sealed record MixSnapshot(Submix Submix, MixEffects Effects)
{
    public void TransitionTo(float seconds) => Submix.MoveTo(Effects, seconds);
}

/// <summary>
/// How a room answers a sound: the seconds that its echo takes to die away by 60 dB, the frequency above which it
/// dies sooner, the echo's level against a sound close by, and from 0 to 1 how much near, hard walls make it ring.
/// </summary>
public readonly record struct RoomAcoustics(float Seconds, float BrightHz, float Level, float Ring = 0)
{
    public static RoomAcoustics Plain => new(1.2f, 5000, 0.22f);
}

/// <summary>A room that the game can move a submix's echo to, as the listener walks into it.</summary>
public sealed record RoomSnapshot(Submix Submix, RoomAcoustics Room)
{
    public void TransitionTo(float seconds) => Submix.MoveToRoom(Room, seconds);
}

/// <summary>Buses that share a low-pass filter, a room's echo and a set of named volume levels.</summary>
public sealed class Submix
{
    private readonly Dictionary<string, float> levels = [];

    // In octaves, so that a sweep of the filter sounds even.
    private Fader cutoff = new(MathF.Log2(MixEffects.Unfiltered));
    private Fader reverb = new(0);
    private Fader roomSeconds = new(RoomAcoustics.Plain.Seconds);
    private Fader roomBrightness = new(MathF.Log2(RoomAcoustics.Plain.BrightHz));
    private Fader roomLevel = new(RoomAcoustics.Plain.Level);
    private Fader roomRing = new(0);

    public MixEffects Effects => new(MathF.Pow(2, cutoff.Value), reverb.Value);

    public RoomAcoustics Room =>
        new(roomSeconds.Value, MathF.Pow(2, roomBrightness.Value), roomLevel.Value, roomRing.Value);

    /// <summary>In decibels; 0 until it is set.</summary>
    public float GetLevel(string name) => levels.GetValueOrDefault(name);

    public void SetLevel(string name, float decibels) => levels[name] = decibels;

    public void MoveTo(MixEffects effects, float seconds)
    {
        cutoff.FadeTo(MathF.Log2(effects.LowPassHz), seconds);
        reverb.FadeTo(effects.Reverb, seconds);
    }

    public void MoveToRoom(RoomAcoustics room, float seconds)
    {
        roomSeconds.FadeTo(room.Seconds, seconds);
        roomBrightness.FadeTo(MathF.Log2(room.BrightHz), seconds);
        roomLevel.FadeTo(room.Level, seconds);
        roomRing.FadeTo(room.Ring, seconds);
    }

    internal float GainOf(string levelName) => MathF.Pow(10, GetLevel(levelName) / 20);

    internal void Advance(float seconds)
    {
        cutoff.Advance(seconds);
        reverb.Advance(seconds);
        roomSeconds.Advance(seconds);
        roomBrightness.Advance(seconds);
        roomLevel.Advance(seconds);
        roomRing.Advance(seconds);
    }
}
