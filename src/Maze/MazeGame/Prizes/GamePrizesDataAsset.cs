/*
 * Stores the normal and training prize curves in public fields, and exposes them through the
 * interface's getters.
 */
namespace Maze.Data;

public sealed class GamePrizesDataAsset : IGamePrizesDataAsset
{
    public Curve normalModePrizes = new();
    public Curve trainingModePrizesCurve = new();

    public Curve NormalModePrizesCurve => normalModePrizes;

    public Curve TrainingModePrizesCurve => trainingModePrizesCurve;
}
