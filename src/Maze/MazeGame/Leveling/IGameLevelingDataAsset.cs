namespace Maze.Data;

/// <summary>Everything that grows from level to level, as curves by level number.</summary>
public interface IGameLevelingDataAsset
{
    /// <summary>The shortest side of the grid, in cells.</summary>
    Curve MazeMinSize { get; }

    Curve MazeMaxSize { get; }

    Curve MazeMinSwitchAmount { get; }

    /// <summary>The number of switches stays below this.</summary>
    Curve MazeMaxSwitchAmount { get; }

    /// <summary>The percentage of rooms whose coin is a pack.</summary>
    Curve CoinPackSpawnProbabilityByLevel { get; }

    Curve CoinPackMinAmountByLevel { get; }

    /// <summary>A pack holds fewer coins than this.</summary>
    Curve CoinPackMaxAmountByLevel { get; }

    /// <summary>After this many switches of one colour the colour is drawn again.</summary>
    Curve MazeSwitchColorAmountInARow { get; }

    Curve NormalModePrizes { get; }

    Curve TrainingModePrizes { get; }

    /// <summary>Like the other enemy curves, this goes by the enemy's level, which starts at 0.</summary>
    Curve EnemyWalkSpeedByLevel { get; }

    Curve EnemyRunSpeedByLevel { get; }

    Curve EnemyHearDistanceByLevel { get; }

    Curve EnemySeeAngleByLevel { get; }

    Curve MazeSwitchColorAmount { get; }

    /// <summary>The chance, in percent, that the colour is drawn again before its run is over.</summary>
    Curve MazeSwitchColorChangeProbability { get; }

    /// <summary>The effect of a power-up by its own level.</summary>
    Curve GetPowerUpCurve(string key);

    /// <summary>Draws the number of coins in a pack.</summary>
    int GetCoinAmountByMinMax(int currentMazeLevel, Rng random);
}
