using Quorvane.Game.Hints;
using Quorvane.UI;
using Quorvane.Utils;

namespace Quorvane.Views;

/// <summary>
/// The framework's main menu: an intro the first time, then a header that leads to the other screens.
/// </summary>
public sealed class MainMenu : MenuView, IMainMenu
{
    private const int IntroMilliseconds = 3000;

    public View header = null!;

    /// <summary>The screen that the settings button opens.</summary>
    public View settings = null!;

    public SettingsUIView settingsUI = null!;
    public Button playGameButton = null!;
    public Button settingsButton = null!;
    public Button hintsButton = null!;
    public Label versionText = null!;
    public TimelinePlayer menuAnimation = null!;

    [Inject] private IPlayMenu playMenu = null!;
    [Inject] private IHintsService hintsService = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private TaskCompletionSource tcs = new();
    private bool animated;

    public ISettingsView SettingsView => settingsUI;

    public override Task Show(CancellationToken cancellationToken = default) =>
        Open(showTimeSeconds, startsIntro: true, cancellationToken);

    public override Task Show(float showSeconds, CancellationToken cancellationToken) =>
        Open(showSeconds, startsIntro: false, cancellationToken);

    public Task ShowHeader(CancellationToken cancellationToken) => header.Show(cancellationToken);

    public async Task StartGame(CancellationToken cancellationToken)
    {
        await tcs.Task;
        Hide(cancellationToken).Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        versionText.Text = $"v{World.Options.Version}";
        this.Listen(playGameButton, PlayGameButtonOnClick);
        this.Listen(settingsButton, SettingsButtonOnClick);
        this.Listen(hintsButton, HintsButtonOnClick);
    }

    private async Task Open(float showSeconds, bool startsIntro, CancellationToken cancellationToken)
    {
        (ct, tcs) = (cancellationToken, new TaskCompletionSource());
        base.Show(showSeconds, cancellationToken).Forget();
        menuAnimation.IsEnabled = !animated;
        if (!animated)
        {
            animated = true;
            if (startsIntro)
                menuAnimation.Play();

            await timeAdapter.Delay(IntroMilliseconds);
        }

        await ShowHeader(cancellationToken);
    }

    private async Task SettingsButtonOnClick()
    {
        await header.Hide(ct);
        await settings.Show(header, ct);
    }

    private async Task HintsButtonOnClick()
    {
        await header.Hide(ct);
        await hintsService.OpenHintsView(ct);
        await header.Show(ct);
    }

    private async Task PlayGameButtonOnClick()
    {
        var starts = await AskPlayMenu();
        if (starts)
            tcs.TrySetResult();

        await playMenu.Hide(ct);
        if (!starts)
            await header.Show(ct);
    }

    private async Task<bool> AskPlayMenu()
    {
        var choice = new TaskCompletionSource<bool>();
        playMenu.OnClickStartGame += Start;
        playMenu.OnClickCloseMenu += Close;
        await header.Hide(ct);
        await playMenu.Show(ct);

        Log.Info("Wait for click!");
        var starts = await choice.Task;
        Log.Info("End Wait for click!");
        playMenu.OnClickStartGame -= Start;
        playMenu.OnClickCloseMenu -= Close;
        return starts;

        void Start() => choice.TrySetResult(true);

        void Close() => choice.TrySetResult(false);
    }
}
