namespace Quorvane.Engine.Audio;

/// <summary>What a sound name stands for: its variations, and how they are played.</summary>
public sealed record SoundGroup(string Name, string Bus, params Sound[] Variations)
{
    /// <summary>The group's place in the mix, before any volume that the game sets.</summary>
    public float Gain { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Each play is detuned by up to this fraction, so that repeats don't sound alike.</summary>
    public float PitchSpread { get; init; }

    /// <summary>One more than this takes the place of the oldest.</summary>
    public int MaxVoices { get; init; } = 8;

    /// <summary>Without it the one too many is dropped instead, so that a spoken line is never cut short.</summary>
    public bool Interrupts { get; init; } = true;

    /// <summary>Within this many metres a placed sound is at full volume.</summary>
    public float NearDistance { get; init; } = 1.5f;

    /// <summary>Beyond this many metres a placed sound is silent.</summary>
    public float FarDistance { get; init; } = 22;

    /// <summary>The sounds that a loop scatters at random as it plays, so that they never come round again.</summary>
    public Scattering? Scatters { get; init; }
}

/// <summary>
/// Groups of which one is played after each gap, a random number of seconds from <paramref name="ShortestGap"/> up
/// to <paramref name="LongestGap"/>, between the ears, within <paramref name="Width"/> (from 0 to 1) of the middle.
/// </summary>
public sealed record Scattering(IReadOnlyList<string> Groups, float ShortestGap, float LongestGap, float Width = 0.8f);
