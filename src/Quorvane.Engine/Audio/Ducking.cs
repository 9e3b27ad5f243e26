namespace Quorvane.Engine.Audio;

/// <summary>
/// How a bus gives way to another: while the bus named <paramref name="Under"/> sounds, this one's part below
/// <paramref name="BelowHz"/> is lowered, the more the louder the other is, by <paramref name="Decibels"/> at most.
/// Above that frequency it is left alone, so that what gives way keeps its edge.
/// </summary>
public sealed record Ducking(string Under, float Decibels, float BelowHz = 2000)
{
    /// <summary>How soon it goes down once the other sounds, and how soon it comes back once it stops.</summary>
    public float AttackSeconds { get; init; } = 0.004f;

    public float ReleaseSeconds { get; init; } = 0.15f;

    /// <summary>The other's peaks, in decibels against full scale, where it begins to give way.</summary>
    public float FromDecibels { get; init; } = -45;

    /// <summary>Where it has given all the way.</summary>
    public float FullAtDecibels { get; init; } = -25;
}
