/*
 * Drives the main menu from its first show to the start of a game. Open stores the token, makes a
 * fresh completion source, fades the menu in and, the first time only, waits out the intro before
 * it shows the header. The header's buttons lead to the settings, the hints or the play menu, and
 * the header is hidden before the next screen opens. A start chosen in the play menu completes the
 * source that StartGame awaits; closing the play menu brings the header back.
 */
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

    [Required] public View header = null!;

    /// <summary>The screen that the settings button opens.</summary>
    [Required] public View settings = null!;

    [Required] public SettingsUIView settingsUI = null!;
    [Required] public Button playGameButton = null!;
    [Required] public Button settingsButton = null!;
    [Required] public Button hintsButton = null!;
    [Required] public Label versionText = null!;
    [Required] public TimelinePlayer menuAnimation = null!;

    [Inject] private IPlayMenu playMenu = null!;
    [Inject(Optional = true)] private IHintsService? hintsService = null;
    [Inject] private ITimeAdapter timeAdapter = null!;

    /// <summary>
    /// Replaced by every Open, so StartGame has to be called after the Show whose choice it waits
    /// for.
    /// </summary>
    private TaskCompletionSource tcs = new();
    private bool animated;

    public ISettingsView SettingsView => settingsUI;

    public override Task Show(CancellationToken cancellationToken = default) =>
        Open(showTimeSeconds, startsIntro: true, cancellationToken);

    /// <summary>
    /// A first open through this overload still waits the three seconds, but does not play the
    /// animation.
    /// </summary>
    public override Task Show(float showSeconds, CancellationToken cancellationToken) =>
        Open(showSeconds, startsIntro: false, cancellationToken);

    public Task ShowHeader(CancellationToken cancellationToken) => header.Show(cancellationToken);

    public async Task StartGame(CancellationToken cancellationToken)
    {
        await tcs.Task.WaitAsync(cancellationToken);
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
        // MenuView stores the token only in its own Show overload, so this method has to set ct
        // itself. The fade is not awaited and overlaps the intro.
        base.Show(showSeconds, cancellationToken).Forget();
        menuAnimation.IsEnabled = !animated;
        if (!animated)
        {
            // Set before the wait, so another Open during the intro does not start it again.
            animated = true;
            if (startsIntro)
                menuAnimation.Play();

            await timeAdapter.Delay(IntroMilliseconds, cancellationToken);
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
        if (hintsService is null)
            return;

        await header.Hide(ct);
        await hintsService.OpenHintsView(ct);
        await header.Show(ct);
    }

    private async Task PlayGameButtonOnClick()
    {
        var starts = await AskPlayMenu();
        // Completed before the play menu fades, so StartGame can go on and hide this menu
        // meanwhile.
        if (starts)
            tcs.TrySetResult();

        await playMenu.Hide(ct);
        if (!starts)
            await header.Show(ct);
    }

    private async Task<bool> AskPlayMenu()
    {
        // Listening from before the screens change, so that a click during the change counts.
        var choice = new EventRace<bool>()
            .On(h => playMenu.OnClickStartGame += h, h => playMenu.OnClickStartGame -= h, true)
            .On(h => playMenu.OnClickCloseMenu += h, h => playMenu.OnClickCloseMenu -= h, false)
            .Run(ct);
        await header.Hide(ct);
        await playMenu.Show(ct);
        return await choice;
    }
}
