namespace Maze.Data;

/// <summary>Hands out the level curves, and works out what a level pays.</summary>
public interface IGameLevelingData
{
    IGameLevelingDataAsset Data { get; }

    /// <summary>The coins paid for a level in the current mode: a multiple of 5, and nothing for a replay.</summary>
    int GetPrizeForLevel(int level, bool alreadyCompleted);
}
