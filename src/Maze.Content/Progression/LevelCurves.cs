using Maze.Data;
using Maze.Game.PowerUps;

namespace Maze.Content.Progression;

/// <summary>
/// How the game grows: mazes from level 1 to 20, the enemy and the power-ups from their level 0 to 10.
/// </summary>
public static class LevelCurves
{
    public const int LastGrowingLevel = 20;
    public const int LastEnemyLevel = 10;

    /// <summary>No level has more.</summary>
    public const int MostSwitches = 8;

    public static Template LevelingData =>
        new(() => new SceneObject("LevelingData") { new GameLevelingData { data = Sheet() } });

    public static GameLevelingDataAsset Sheet() => new()
    {
        mazeMinSize = ByLevel(8, 16),
        mazeMaxSize = ByLevel(9, 18),
        mazeMinSwitchAmount = ByLevel(2, 7),
        mazeMaxSwitchAmount = ByLevel(3, MostSwitches + 1),
        mazeSwitchColorAmount = ByLevel(2, 4),
        mazeSwitchColorAmountInARow = ByLevel(2, 1),
        mazeSwitchColorChangeProbability = ByLevel(30, 60),

        coinPackSpawnProbabilityByLevel = ByLevel(10, 30),
        coinPackMinAmountByLevel = ByLevel(3, 8),
        coinPackMaxAmountByLevel = ByLevel(6, 15),
        normalModePrizes = ByLevel(25, 120),
        trainingModePrizesCurve = ByLevel(5, 25),

        // The player walks at 4. By level 10 the enemy all but keeps up, and by level 20 only bought speed shakes him.
        enemyWalkSpeedByLevel = ByEnemyLevel(1.4f, 2.3f, 2.6f),
        enemyRunSpeedByLevel = ByEnemyLevel(2.6f, 3.85f, 4.1f),
        enemyHearDistanceByLevel = ByEnemyLevel(8, 13, 15),
        enemySeeAngleByLevel = ByEnemyLevel(45, 62, 70),

        // Percentages, but for the enemy's delay, which is in seconds.
        powerups =
        [
            Effect(PowerUpSheet.Speed, 0, 30),
            Effect(PowerUpSheet.Noise, 0, 50),
            Effect(PowerUpSheet.Magnet, 0, 100),
            Effect(PowerUpSheet.InteractionTime, 0, 60),
            Effect(PowerUpSheet.EnemyAudition, 0, 30),
            Effect(PowerUpSheet.EnemyDelay, 12, 40),
            Effect(PowerUpSheet.ExtraLife, 0, 0),
        ],
    };

    private static Curve ByLevel(float first, float last) => Curve.Linear((1, first), (LastGrowingLevel, last));

    private static Curve ByEnemyLevel(float first, float halfway, float last) =>
        Curve.Linear((0, first), (LastEnemyLevel / 2f, halfway), (LastEnemyLevel, last));

    private static PowerUpGameLeveling Effect(string key, float first, float last) =>
        new(key, Curve.Linear((0, first), (PowerUp.MaxLevel, last)));
}
