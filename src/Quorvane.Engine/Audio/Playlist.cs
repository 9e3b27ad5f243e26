namespace Quorvane.Engine.Audio;

/// <summary>Songs that play one after another, round and round.</summary>
public sealed record Playlist(string Name, string Bus, params Sound[] Songs)
{
    public float Gain { get; init; } = 1;

    /// <summary>It stops once the music is faded to nothing, so that a later fade up does not bring it back.</summary>
    public bool EndsWhenFadedOut { get; init; }
}
