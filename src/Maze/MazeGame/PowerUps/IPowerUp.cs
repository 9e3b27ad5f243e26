namespace Maze.Game.PowerUps;

/// <summary>A lasting upgrade, bought level by level with coins.</summary>
public interface IPowerUp
{
    event Action? OnLevelUp;

    event Action? OnProgress;

    event Action? OnLoadData;

    int Level { get; }

    /// <summary>The coins paid towards the next level.</summary>
    int LevelProgress { get; }

    /// <summary>Whether this game offers it at all.</summary>
    bool IsEnabled { get; }

    IPowerUpConfiguration Configuration { get; }

    void LoadFromDisk();

    /// <summary>Checks no maximum and saves nothing; both are the buyer's job.</summary>
    void AddLevel();

    /// <summary>Applies the effect, as a game starts.</summary>
    void Use();

    /// <summary>Pays towards the next level, which is reached when the payments add up to exactly its price.</summary>
    void AddProgress(int amount);

    void Save();

    /// <summary>Jumps to a level and saves it.</summary>
    void SetLevel(int powerupsStartLevel);
}
