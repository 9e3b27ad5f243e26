/*
 * Holds an enemy's name and its stats per difficulty mode in memory.
 */
namespace Quorvane.Data;

public sealed class EnemyDataAsset : IEnemyAsset
{
    public string EnemyName { get; set; } = "";

    public List<EnemyStatsByGameMode> Stats { get; set; } = [];
}
