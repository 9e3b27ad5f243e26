/*
 * Connects the menu's buttons to the game flow. OnStart wires them once; a play button stores its
 * difficulty and raises OnClickStartGame, which StartGame awaits before it hides the header. The
 * settings and power-ups buttons go through Open, which fades the header out before it shows the
 * screen. Open and StartGame share isOpeningScreen, so that the header is not brought back in the
 * middle of that change.
 */
using Maze.Game;
using Quorvane.Data;
using Quorvane.UI;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>
/// The main menu: a header with the two ways to play, which makes room for the settings and the power-ups.
/// </summary>
public sealed class MazeMainMenu : MenuView, IMazeMainMenu, IPlayMenu
{
    [Required] public View header = null!;
    [Required] public Button playGameButton = null!;
    [Required] public Button playGameGhostButton = null!;
    [Required] public Button settingsButton = null!;
    [Required] public Button powerupsButton = null!;
    [Required] public Label versionText = null!;
    [Required] public Label normalHighscoreText = null!;
    [Required] public Label trainingHighscoreText = null!;
    [Required] public SettingsUIView settingsUI = null!;
    [Required] public PowerUpsView powerupsUI = null!;

    [Inject] private ISettings gameSettings = null!;
    [Inject] private IMazeSettings mazeSettings = null!;

    /// <summary>
    /// True only while the header fades out on the way to a screen. That screen is not shown yet,
    /// so StartGame could not tell from its visibility that it is coming.
    /// </summary>
    private bool isOpeningScreen;

    public event Action? OnClickStartGame;

    /// <summary>This menu cannot be closed.</summary>
    event Action? IPlayMenu.OnClickCloseMenu { add { } remove { } }

    public ISettingsView SettingsView => settingsUI;

    public override Task Show(float showSeconds, CancellationToken cancellationToken)
    {
        // Read at each showing, so a record set in the last game appears when the menu returns.
        normalHighscoreText.Text = $"{mazeSettings.NormalHighscore}";
        trainingHighscoreText.Text = $"{mazeSettings.TrainingHighscore}";
        // Kept for Open, because the button handlers receive no token of their own.
        ct = cancellationToken;
        return base.Show(showSeconds, cancellationToken);
    }

    public Task ShowHeader(CancellationToken cancellationToken) => header.Show(cancellationToken);

    public async Task StartGame(CancellationToken cancellationToken)
    {
        // After a game over the power-ups may be open already; closing them brings the header back.
        if (!isOpeningScreen && !powerupsUI.Visible)
            ShowHeader(cancellationToken).Forget();

        // Completes at the next click on either play button; the header's fade is not awaited, so
        // the caller can go on at once.
        await Events.Next(h => OnClickStartGame += h, h => OnClickStartGame -= h, cancellationToken);
        header.Hide(cancellationToken).Forget();
    }

    public void ShowPowerUps(CancellationToken cancellationToken) => PowerUpsButtonOnClick().Forget();

    public void OnUpdateGraphics() => gameSettings.UpdateQuality();

    protected override void OnStart()
    {
        base.OnStart();
        versionText.Text = $"v{World.Options.Version}";
        this.Listen(playGameButton, PlayGameNormalButtonOnClick);
        this.Listen(playGameGhostButton, PlayGameGhostButtonOnClick);
        this.Listen(settingsButton, SettingsButtonOnClick);
        this.Listen(powerupsButton, PowerUpsButtonOnClick);
    }

    private void PlayGameNormalButtonOnClick() => Play(DifficultyMode.Medium);

    private void PlayGameGhostButtonOnClick() => Play(DifficultyMode.Ghost);

    private Task SettingsButtonOnClick() => Open(settingsUI);

    private Task PowerUpsButtonOnClick() => Open(powerupsUI);

    private void Play(DifficultyMode mode)
    {
        // The mode is stored before the event is raised, so whoever the event wakes already reads
        // the new one.
        gameSettings.DifficultyMode = mode;
        OnClickStartGame?.Invoke();
    }

    private async Task Open(View screen)
    {
        isOpeningScreen = true;
        await header.Hide(ct);
        isOpeningScreen = false;
        // The screen is given the header so that closing it can bring the header back.
        await screen.Show(header, ct);
    }
}
