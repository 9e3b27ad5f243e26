namespace Maze.Game.PowerUps;

/// <summary>Keeps the levels of all power-ups as one document in the preferences.</summary>
public interface IPowerUpsDataSaveLoad
{
    void Save();

    /// <summary>Reads the stored document; one that cannot be read is replaced by a fresh one.</summary>
    void Load();

    /// <summary>Loads the document, or on the first run writes one with every power-up at level 0.</summary>
    void Init();

    /// <summary>A missing entry is added at level 0, and stored with the next save.</summary>
    IPowerUpSaveData GetPowerUpData(string puName);
}
