namespace Maze.Data;

/// <summary>The coins paid for a level, by its number.</summary>
public interface IGamePrizesDataAsset
{
    Curve NormalModePrizesCurve { get; }

    Curve TrainingModePrizesCurve { get; }
}
