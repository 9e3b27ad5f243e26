namespace Quorvane.Engine.Animation;

/// <summary>A sequence of <paramref name="duration"/> seconds, whose tracks hold the objects that they drive.</summary>
public sealed class Timeline(float duration, params IEnumerable<Track> tracks)
{
    public float Duration => duration;

    public IReadOnlyList<Track> Tracks { get; } = [.. tracks];
}
