namespace Quorvane.Engine.Audio;

/// <summary>Songs that play one after another, round and round.</summary>
public sealed record Playlist(string Name, string Bus, params Sound[] Songs)
{
    public float Gain { get; init; } = 1;
}
