namespace Quorvane.Engine.Audio;

/// <summary>The effects on a submix. <paramref name="Reverb"/> is the share of echo, from 0 to 1.</summary>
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

/// <summary>Buses that share a low-pass filter, a reverb and a set of named volume levels.</summary>
public sealed class Submix
{
    private readonly Dictionary<string, float> levels = [];

    // In octaves, so that a sweep of the filter sounds even.
    private Fader cutoff = new(MathF.Log2(MixEffects.Unfiltered));
    private Fader reverb = new(0);

    public MixEffects Effects => new(MathF.Pow(2, cutoff.Value), reverb.Value);

    /// <summary>In decibels; 0 until it is set.</summary>
    public float GetLevel(string name) => levels.GetValueOrDefault(name);

    public void SetLevel(string name, float decibels) => levels[name] = decibels;

    public void MoveTo(MixEffects effects, float seconds)
    {
        cutoff.FadeTo(MathF.Log2(effects.LowPassHz), seconds);
        reverb.FadeTo(effects.Reverb, seconds);
    }

    internal float GainOf(string levelName) => MathF.Pow(10, GetLevel(levelName) / 20);

    internal void Advance(float seconds)
    {
        cutoff.Advance(seconds);
        reverb.Advance(seconds);
    }
}
