namespace Maze.Game.PowerUps;

/// <summary>Draws coins from farther away, through a <see cref="MagnetDistanceModifier"/> on each.</summary>
public sealed class MagnetPowerUp : PassivePowerUp;
