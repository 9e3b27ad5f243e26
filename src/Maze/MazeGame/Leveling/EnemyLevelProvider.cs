using Maze.Data;
using Quorvane.Data;
using Quorvane.Game.IA;

namespace Maze.Game.IA;

/// <summary>
/// Keeps one record of stats for each level of an enemy; speeds and senses come from the level curves.
/// </summary>
public sealed class EnemyLevelProvider : Component, IEnemyLevelProvider
{
    /// <summary>An index into <see cref="enemyStatsDataByLevels"/>.</summary>
    public int numericalLevel;

    /// <summary>Level 0 first. The records are written to, so each enemy needs its own.</summary>
    public List<EnemyStatsData> enemyStatsDataByLevels = [];

    [Inject] private IGameLevelingData gameLevelingData = null!;

    private IEnemyStats? currentEnemyLevel;

    public IEnemyStats? CurrentStats => currentEnemyLevel;

    public void LevelUp() => GoTo(numericalLevel + 1);

    public void LevelDown() => GoTo(numericalLevel - 1);

    public void LevelReset() => GoTo(0);

    protected override void OnCreate()
    {
        var curves = gameLevelingData.Data;
        foreach (var (level, stats) in enemyStatsDataByLevels.Index())
        {
            stats.Speed = curves.EnemyWalkSpeedByLevel.Evaluate(level);
            stats.RunSpeed = curves.EnemyRunSpeedByLevel.Evaluate(level);
            stats.HearNoiseDistance = curves.EnemyHearDistanceByLevel.Evaluate(level);
            stats.SeeAngle = curves.EnemySeeAngleByLevel.Evaluate(level);
        }

        GoTo(numericalLevel);
    }

    private void GoTo(int level)
    {
        if (enemyStatsDataByLevels.Count == 0)
            return;

        numericalLevel = Math.Clamp(level, 0, enemyStatsDataByLevels.Count - 1);
        currentEnemyLevel = enemyStatsDataByLevels[numericalLevel];
    }
}
