/*
 * Pays nothing for a level already completed, and otherwise hands both modes' prize curves to the
 * inherited Prize.
 */
namespace Maze.Data;

public sealed class GameLevelingData : PrizeSource, IGameLevelingData
{
    [Required] public GameLevelingDataAsset data = null!;

    public IGameLevelingDataAsset Data => data;

    public int GetPrizeForLevel(int level, bool alreadyCompleted) =>
        alreadyCompleted ? 0 : Prize(level, data.NormalModePrizes, data.TrainingModePrizes);
}
