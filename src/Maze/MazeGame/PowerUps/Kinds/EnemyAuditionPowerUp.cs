namespace Maze.Game.PowerUps;

/// <summary>Dulls the enemy's senses, through the modifiers that the enemy carries for it.</summary>
public sealed class EnemyAuditionPowerUp : PassivePowerUp;
