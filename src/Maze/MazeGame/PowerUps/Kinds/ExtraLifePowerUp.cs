namespace Maze.Game.PowerUps;

/// <summary>Keeps a level but has no effect, so it should not be offered.</summary>
public sealed class ExtraLifePowerUp : PassivePowerUp;
