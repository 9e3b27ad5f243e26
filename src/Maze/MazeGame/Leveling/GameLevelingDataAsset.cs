/*
 * Holds the curves that set how the maze, coins, prizes, enemies and power-ups change with level.
 * The public fields are the data, and the properties hand them out under the interface's names.
 * Two members do more: GetPowerUpCurve looks a curve up by key for PowerUpProvider, and
 * GetCoinAmountByMinMax turns two curves into one random draw.
 */
namespace Maze.Data;

/// <summary>The effect of one power-up by its level.</summary>
public sealed class PowerUpGameLeveling(string powerupKey, Curve curve)
{
    public string Key => powerupKey;

    public Curve Curve => curve;
}

/// <summary>The designer's sheet of level curves; <see cref="IGameLevelingDataAsset"/> says what each means.</summary>
public sealed class GameLevelingDataAsset : IGameLevelingDataAsset
{
    public Curve mazeMinSize = new();
    public Curve mazeMaxSize = new();
    public Curve mazeMinSwitchAmount = new();
    public Curve mazeMaxSwitchAmount = new();
    public Curve coinPackSpawnProbabilityByLevel = new();
    public Curve coinPackMinAmountByLevel = new();
    public Curve coinPackMaxAmountByLevel = new();
    public Curve mazeSwitchColorAmountInARow = new();
    public Curve normalModePrizes = new();
    public Curve trainingModePrizesCurve = new();
    public Curve enemyWalkSpeedByLevel = new();
    public Curve enemyRunSpeedByLevel = new();
    public Curve enemyHearDistanceByLevel = new();
    public Curve enemySeeAngleByLevel = new();
    public Curve mazeSwitchColorAmount = new();
    public Curve mazeSwitchColorChangeProbability = new();
    /// <summary>
    /// Needs an entry for each power-up the provider collects, offered or not, since its Initialize
    /// asks for them all.
    /// </summary>
    public List<PowerUpGameLeveling> powerups = [];

    public Curve MazeMinSize => mazeMinSize;

    public Curve MazeMaxSize => mazeMaxSize;

    public Curve MazeMinSwitchAmount => mazeMinSwitchAmount;

    public Curve MazeMaxSwitchAmount => mazeMaxSwitchAmount;

    public Curve CoinPackSpawnProbabilityByLevel => coinPackSpawnProbabilityByLevel;

    public Curve CoinPackMinAmountByLevel => coinPackMinAmountByLevel;

    public Curve CoinPackMaxAmountByLevel => coinPackMaxAmountByLevel;

    public Curve MazeSwitchColorAmountInARow => mazeSwitchColorAmountInARow;

    public Curve NormalModePrizes => normalModePrizes;

    public Curve TrainingModePrizes => trainingModePrizesCurve;

    public Curve EnemyWalkSpeedByLevel => enemyWalkSpeedByLevel;

    public Curve EnemyRunSpeedByLevel => enemyRunSpeedByLevel;

    public Curve EnemyHearDistanceByLevel => enemyHearDistanceByLevel;

    public Curve EnemySeeAngleByLevel => enemySeeAngleByLevel;

    public Curve MazeSwitchColorAmount => mazeSwitchColorAmount;

    public Curve MazeSwitchColorChangeProbability => mazeSwitchColorChangeProbability;

    /// <summary>
    /// The key must match exactly, letter case included. The first of two equal keys wins, and a
    /// missing one throws, which stops PowerUpProvider.Initialize at that power-up.
    /// </summary>
    public Curve GetPowerUpCurve(string key) => powerups.Find(powerUp => powerUp.Key == key)?.Curve
        ?? throw new InvalidOperationException($"The leveling data has no curve for the power-up \"{key}\".");

    /// <summary>
    /// Both ends are rounded before the draw, and the upper one is left out: curves that give 2.6
    /// and 5.2 become 3 and 5, so the pack holds 3 or 4 coins.
    /// </summary>
    public int GetCoinAmountByMinMax(int currentMazeLevel, Rng random) => random.Range(
        Scalar.RoundToInt(coinPackMinAmountByLevel.Evaluate(currentMazeLevel)),
        Scalar.RoundToInt(coinPackMaxAmountByLevel.Evaluate(currentMazeLevel)));
}
