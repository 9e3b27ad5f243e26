namespace Quorvane.Data;

public sealed record EnemyStatsByGameMode(DifficultyMode difficultyMode, EnemyStatsData stats);

/// <summary>A kind of enemy, with its numbers for each mode.</summary>
public interface IEnemyAsset
{
    string EnemyName { get; set; }

    List<EnemyStatsByGameMode> Stats { get; set; }
}
