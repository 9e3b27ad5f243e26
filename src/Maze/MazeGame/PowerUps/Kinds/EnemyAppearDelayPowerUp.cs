namespace Maze.Game.PowerUps;

/// <summary>The seconds that the game controller waits before it releases the enemy.</summary>
public sealed class EnemyAppearDelayPowerUp : PassivePowerUp
{
    public const string Key = "EnemyDelay";
}
