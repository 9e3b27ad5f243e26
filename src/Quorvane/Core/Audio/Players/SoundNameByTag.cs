namespace Quorvane.Game.Audio;

/// <summary>The sound of hitting something with that tag.</summary>
public sealed record SoundNameByTag(string tag, string soundName);
