/*
 * Collects the options for a new game and reports whether the player starts or closes. OnStart
 * ties the option widgets to the settings, so choices are stored there and the start event carries
 * no data. The plain start waits for an interstitial if one is ready; the start with traps needs a
 * rewarded video that reports success. Both then reach MenuAdFinished, which raises
 * OnClickStartGame. Hiding the menu is left to whoever listens.
 */
using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Monetization.Ads;
using Quorvane.UI;
using Quorvane.UI.Widgets;

namespace Quorvane.Views;

public sealed class PlayMenu : MenuView, IPlayMenu
{
    /// <summary>
    /// Seconds from a show until the traps button is matched to the ad's readiness.
    /// </summary>
    private const float AdLoadingSeconds = 5;
    private const int RewardedTraps = 5;

    [Required] public View header = null!;
    [Required] public Button playGameButton = null!;
    [Required] public Button playWithTrapsGameButton = null!;
    [Required] public Button closeButton = null!;
    public OptionSelectionWidget? selectionDifficultyWidget;
    public CheckBoxWidget? tutorialWidget;
    public CheckBoxWidget? skipIntro;
    public CheckBoxWidget? interactionPreviewWidget;
    public CheckBoxWidget? darkerWidget;
    public CheckBoxWidget? subtitlesWidget;
    public CustomCheckboxWidget? trapSkinWidget;
    public OptionSelectionWidget? graphicsQualityWidget;

    [Inject] private ISettings settings = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private IAnalyticsService analyticsService = null!;

    public event Action? OnClickStartGame;

    public event Action? OnClickCloseMenu;

    public CustomCheckboxWidget? TrapSkinWidget => trapSkinWidget;

    public override Task Show(CancellationToken cancellationToken = default)
    {
        // Enabled at once and corrected by CheckAdsAvailable after the loading time, so a menu
        // that is shown again gets its button back even if the last check disabled it.
        playWithTrapsGameButton.interactable = true;
        CheckAdsAvailable().Forget();
        ShowHeader(cancellationToken).Forget();
        return base.Show(cancellationToken);
    }

    public Task ShowHeader(CancellationToken cancellationToken) => header.Show(cancellationToken);

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(playGameButton, PlayGameButtonOnClick);
        this.Listen(playWithTrapsGameButton, PlayWithTrapsGameButtonOnClick);
        this.Listen(closeButton, CloseButtonOnClick);
        this.Follow(selectionDifficultyWidget, mode => settings.DifficultyMode = (DifficultyMode)mode);
        this.Follow(tutorialWidget, isOn => settings.Tutorial = isOn);
        this.Follow(skipIntro, isOn => settings.SkipIntro = isOn);
        this.Follow(interactionPreviewWidget, isOn => settings.InteractionPreview = isOn);
        this.Follow(darkerWidget, isOn => settings.Darker = isOn);
        this.Follow(subtitlesWidget, isOn => settings.Subtitles = isOn);
        this.Follow(trapSkinWidget, isOn => settings.TrapSkinSelected = isOn);
        this.Follow(graphicsQualityWidget, quality =>
        {
            // UpdateQuality takes no argument, so the new value has to be in the settings before
            // the call.
            settings.GraphicsQuality = quality;
            settings.UpdateQuality();
        });
    }

    private async Task CheckAdsAvailable()
    {
        await Clock.Delay(AdLoadingSeconds, Lifetime);
        playWithTrapsGameButton.interactable = adsService.RewardedVideoReady;
    }

    private async Task PlayGameButtonOnClick()
    {
        Log.Info("PlayGameButtonOnClick");
        // With no ad ready the game starts straight away; otherwise the start waits for
        // WatchInterstitial to complete.
        if (adsService.InterstitialReady)
            await adsService.WatchInterstitial("StartGame", Lifetime);

        MenuAdFinished();
    }

    private void MenuAdFinished() => OnClickStartGame?.Invoke();

    // The traps are paid for once the film has started, so the wait doesn't end with the menu; only the start that
    // the menu itself would give does.
    private async Task PlayWithTrapsGameButtonOnClick()
    {
        // Asked again at the click, because the button is enabled for the first seconds without a
        // check. With no video ready the click does nothing.
        if (adsService.RewardedVideoReady)
            WatchedVideoForPlayWithTraps(await adsService.WatchRewardedVideo("StartGameWithTraps"));
    }

    private void WatchedVideoForPlayWithTraps(bool result)
    {
        // An unsuccessful video gives neither traps nor a start, and the menu stays open.
        if (!result)
            return;

        analyticsService.SimpleEvent("RewardedVideoForTrapsStartGame");
        // Set before the start is raised, so that its listeners already find the five traps.
        settings.StartTraps = RewardedTraps;
        // The traps stay in the settings even when a destroyed menu no longer raises the start.
        if (!IsDestroyed)
            MenuAdFinished();
    }

    private void CloseButtonOnClick() => OnClickCloseMenu?.Invoke();
}
