namespace Quorvane.Game.Audio;

/// <summary>Marks an enemy whose chases change the music.</summary>
public sealed class PlayChaseMusicAbility : Component;
