/*
 * Gets a level's prize by passing both mode curves to the inherited rule, which picks one.
 */
namespace Maze.Data;

public sealed class GamePrizesData : PrizeSource, IGamePrizesData
{
    [Required] public GamePrizesDataAsset data = null!;

    public IGamePrizesDataAsset Data => data;

    public int GetPrizeForLevel(int level) => Prize(level, data.NormalModePrizesCurve, data.TrainingModePrizesCurve);
}
