namespace Quorvane.Game.Audio;

/// <summary>The sound of hitting something with that tag.</summary>
public sealed record SoundNameByTag([property: Tag] string tag, [property: Sound] string soundName);
