namespace Maze.Game.PowerUps;

public abstract class PowerUp : Component, IPowerUp
{
    public const int MaxLevel = 10;

    public PowerUpConfiguration configuration = null!;

    /// <summary>Whether this game offers the power-up; not the component's own switch.</summary>
    public bool isEnabled = true;

    [Inject] private IPowerUpsDataSaveLoad powerupsSaveLoadService = null!;

    public event Action? OnLevelUp;

    public event Action? OnProgress;

    public event Action? OnLoadData;

    public int Level { get; private set; }

    public int LevelProgress { get; private set; }

    public IPowerUpConfiguration Configuration => configuration;

    bool IPowerUp.IsEnabled => isEnabled;

    private IPowerUpSaveData SaveEntry => powerupsSaveLoadService.GetPowerUpData(configuration.PowerUpKey);

    public void LoadFromDisk()
    {
        Log.Info("Load Data for PowerUp " + configuration.PowerUpKey);
        (Level, LevelProgress) = (SaveEntry.Level, SaveEntry.Progress);
        OnLoadData?.Invoke();
    }

    public void AddLevel()
    {
        (Level, LevelProgress) = (Level + 1, 0);
        OnLevelUp?.Invoke();
    }

    public virtual void Use() { }

    public void AddProgress(int amount)
    {
        var price = configuration.GetPrice(Level + 1);
        LevelProgress += amount;
        OnProgress?.Invoke();
        if (LevelProgress == price)
            AddLevel();
    }

    public void Save()
    {
        SaveEntry.SetLevel(Level);
        SaveEntry.SetProgress(LevelProgress);
        powerupsSaveLoadService.Save();
    }

    public void SetLevel(int powerupsStartLevel)
    {
        (Level, LevelProgress) = (powerupsStartLevel, 0);
        Save();
    }
}
