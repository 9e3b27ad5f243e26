namespace Maze.Data;

/// <summary>Level prizes for a game that has no other level curves, and pays replays too.</summary>
public interface IGamePrizesData
{
    IGamePrizesDataAsset Data { get; }

    int GetPrizeForLevel(int level);
}
