namespace Maze.Game.PowerUps;

/// <summary>One power-up's entry in the save data. The setters change memory only.</summary>
public interface IPowerUpSaveData
{
    string Name { get; }

    int Level { get; }

    int Progress { get; }

    void SetLevel(int lvl);

    void SetProgress(int p);
}
