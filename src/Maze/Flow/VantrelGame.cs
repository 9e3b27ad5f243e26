using Maze.Game;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Maze.Monetization.Ads;
using Quorvane.Data.Economy;
using Quorvane.Utils;

namespace Quorvane.Game;

/// <summary>
/// The game controller. It boots the game, then goes round menu, game and game over for as long as the window is
/// open. Its object lasts for the whole run, and also carries the player's input controller and the room culling.
/// </summary>
public sealed class VantrelGame : Component, IGame
{
    /// <summary>Leaves a test value unused.</summary>
    public const int UseStored = -1;

    /// <summary>Played as the player rises again.</summary>
    public const string RespawnSound = "Respawn";

    /// <summary>The main menu's playlist.</summary>
    public const string MenuPlaylist = "Menu";

    private const int SplashTimeoutMs = 5000;

    [Required] public VideoSplashScreen splashScreen = null!;
    [Required] public TrainingMode trainingMode = null!;
    [Required] public GameDifficultyManager gameDifficultyManager = null!;

    /// <summary>For trying out late levels: stands in for the stored highscore.</summary>
    public int testNormalHighscore = UseStored;

    /// <inheritdoc cref="testNormalHighscore"/>
    public int testTrainingHighscore = UseStored;

    /// <summary>For trying out power-ups: sets them all to this level, and saves that.</summary>
    public int powerupsStartLevel = UseStored;

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IMazeBuilder mazeBuilder = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private IEconomy economy = null!;
    [Inject] private IPowerUpsDataSaveLoad powerUpsSaveLoadService = null!;
    [Inject] private IPowerUpProvider powerupsProvider = null!;

    private StoredSettings storedSettings = null!;
    private MenuPhase menu = null!;
    private GameRun game = null!;

    /// <summary>The level being played; none between levels.</summary>
    public IMazeLevel? CurrentLevel => game.CurrentLevel;

    /// <summary>
    /// Injects the phases along with the controller, so that every service exists before the first frame.
    /// </summary>
    [Inject]
    public void Inject(Container container)
    {
        storedSettings = container.Inject(new StoredSettings());
        menu = container.Inject(new MenuPhase());
        game = container.Inject(new GameRun(this));
    }

    public async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        var showPowerUpsOnStart = false;
        while (!cancellationToken.IsCancellationRequested)
        {
            var startLevel = await menu.Play(showPowerUpsOnStart, cancellationToken);
            showPowerUpsOnStart = await game.Play(startLevel, cancellationToken);
        }

        return true;
    }

    public void LoadSettings()
    {
        storedSettings.Load(Lifetime);
        if (testNormalHighscore != UseStored)
            mazeSettings.NormalHighscore = testNormalHighscore;

        if (testTrainingHighscore != UseStored)
            mazeSettings.TrainingHighscore = testTrainingHighscore;
    }

    protected override void OnCreate()
    {
        Owner.IsLasting = true;
        World.Display.TargetFrameRate = 60;
        World.Display.VerticalSync = false;
        World.Display.KeepAwake = true;
    }

    protected override void OnStart() => Boot().Forget();

    private async Task Boot()
    {
        await PlaySplash();
        mazeBuilder.Initialize();
        LoadSettings();
        LoadProgress();
        await PlayGameSequence(Lifetime);
    }

    private async Task PlaySplash()
    {
        // Whichever of the film's end and the timeout comes second is cut short.
        using var splash = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var finished = Events.Next(h => splashScreen.OnSplashFinished += h, h => splashScreen.OnSplashFinished -= h,
            splash.Token);
        storedSettings.ApplySoundVolume();
        splashScreen.Play();
        await Task.WhenAny(finished, timeAdapter.Delay(SplashTimeoutMs, splash.Token));
        splash.Cancel();
        Lifetime.ThrowIfCancellationRequested();

        // A film that never ends must not stay in front of the menu.
        splashScreen.Owner.SetActive(false);
    }

    private void LoadProgress()
    {
        economy.Initialize();
        powerUpsSaveLoadService.Init();
        powerupsProvider.Initialize();
        if (powerupsStartLevel != UseStored)
            powerupsProvider.GetAvailableList().ForEach(powerUp => powerUp.SetLevel(powerupsStartLevel));
    }
}
