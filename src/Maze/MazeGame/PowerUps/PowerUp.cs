/*
 * Tracks one power-up's level and the coins paid towards the next. LoadFromDisk fills both from
 * the save entry for the configuration's key; AddProgress and AddLevel then change memory only,
 * until Save copies both into the entry and writes the document. SetLevel changes and saves in one
 * call, and raises no event.
 */
namespace Maze.Game.PowerUps;

public abstract class PowerUp : Component, IPowerUp
{
    public const int MaxLevel = 10;

    [Required] public PowerUpConfiguration configuration = null!;

    /// <summary>Whether this game offers the power-up; not the component's own switch.</summary>
    public bool isEnabled = true;

    [Inject] private IPowerUpsDataSaveLoad powerupsSaveLoadService = null!;

    private int level;
    private int levelProgress;

    public event Action? OnLevelUp;

    public event Action? OnProgress;

    public event Action? OnLoadData;

    public int Level => level;

    public int LevelProgress => levelProgress;

    public IPowerUpConfiguration Configuration => configuration;

    bool IPowerUp.IsEnabled => isEnabled;

    /// <summary>
    /// Looked up on each use, because a load replaces the document and its entries.
    /// </summary>
    private IPowerUpSaveData SaveEntry => powerupsSaveLoadService.GetPowerUpData(configuration.PowerUpKey);

    /// <summary>A stored level or progress that the shop could not have sold is brought within what it can.</summary>
    public void LoadFromDisk()
    {
        Log.Info("Load Data for PowerUp " + configuration.PowerUpKey);
        level = Math.Clamp(SaveEntry.Level, 0, MaxLevel);
        var nextPrice = level < MaxLevel ? configuration.GetPrice(level + 1) : 0;
        // Progress stops one short of the price, as AddProgress levels up only on an exact match:
        // with a price of 50, a stored 70 becomes 49. Without a price it becomes 0.
        levelProgress = Math.Clamp(SaveEntry.Progress, 0, Math.Max(nextPrice - 1, 0));
        OnLoadData?.Invoke();
    }

    public void AddLevel()
    {
        (level, levelProgress) = (level + 1, 0);
        OnLevelUp?.Invoke();
    }

    public virtual void Use() { }

    public void AddProgress(int amount)
    {
        var price = configuration.GetPrice(level + 1);
        levelProgress += amount;
        // Raised before the level changes, so listeners see the full payment at the old level.
        OnProgress?.Invoke();
        if (levelProgress == price)
            AddLevel();
    }

    public void Save()
    {
        SaveEntry.SetLevel(level);
        SaveEntry.SetProgress(levelProgress);
        powerupsSaveLoadService.Save();
    }

    public void SetLevel(int powerupsStartLevel)
    {
        (level, levelProgress) = (powerupsStartLevel, 0);
        Save();
    }
}
