/*
 * Runs the end of a level as one awaited sequence: WaitTakeReward stores the prize and the
 * collected coins, scrolls the timeline to the level, reveals the panels, waits on the two buttons
 * and then pays. The two amounts live in fields, because the doubling in the middle changes both
 * what is shown and what is paid. The payout starts only after the continue button has ended the
 * wait. The caller gets its answer while the panels are still fading out.
 */
using Maze.Data;
using Maze.Game;
using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game.Audio;
using Quorvane.Game.Localization;
using Quorvane.Monetization.Ads;
using Quorvane.UI;
using Quorvane.Utils;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>Shows what a completed level has earned, offers to double it for a video, and pays it out.</summary>
public sealed class CompleteLevelView : View, ICompleteLevelView
{
    /// <summary>Its text may contain "{level}".</summary>
    public const string TitleTerm = "levelcomplete_ui_title";

    public const int MaxFlyingCoins = 20;

    /// <summary>The panel of the level's prize, which only a first completion earns.</summary>
    [Required] public View rewardView = null!;

    [Required] public View collectedCoinsView = null!;
    [Required] public TimelineLevelsView timelinesView = null!;
    [Required] public CompleteLevelVFXController rewardsVFXController = null!;
    [Required] public Label completedLevelText = null!;
    [Required] public Label rewardText = null!;
    [Required] public Label collectedCoinsText = null!;
    [Required] public SceneObject duplicateRewardsPanel = null!;
    [Required] public Button duplicateRewardsButton = null!;
    [Required] public Button continueButton = null!;
    [Sound] public string doubleRewardsAudio = "";
    [Sound] public string rewardAppearsAudio = "";

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private IEconomy economy = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IGameLevelingData levelingData = null!;
    [Inject] private IAdsService adsService = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IAnalyticsService analyticsService = null!;

    /// <summary>
    /// Set afresh by each WaitTakeReward and doubled in place by OnDuplicateRewards, so PayOut has
    /// to read them after OfferDoubling has finished.
    /// </summary>
    private int reward;
    private int collectedCoins;

    public event Action? OnDuplicateRewardsEvent;

    private ICurrency Coins => economy.Currencies[Currency.Coins];

    /// <summary>
    /// CenterOn also lists the level if it is missing, so entries around the start exist before the
    /// first completion.
    /// </summary>
    public void OnStartGame(int startLevel) => timelinesView.CenterOn(startLevel, 0.1f).Forget();

    public async Task<bool> WaitTakeReward(int level, int collectedCoins, CancellationToken cancellationToken)
    {
        // A level equal to the highscore still counts as a first completion: with a highscore of
        // 7, level 6 was completed before and level 7 was not.
        var previouslyCompleted = level < mazeSettings.CurrentHighscore;
        (reward, this.collectedCoins) = (levelingData.GetPrizeForLevel(level, previouslyCompleted), collectedCoins);
        ShowAmounts();

        await ShowTimeline(level, cancellationToken);
        await ShowPanels(previouslyCompleted, cancellationToken);
        var duplicatedRewards = await OfferDoubling(level, cancellationToken);
        // Reads the highscore again, so the completed marks match its value at this moment.
        timelinesView.UpdateCompletedLevels();
        await PayOut(previouslyCompleted);

        await timeAdapter.Delay(500, cancellationToken);
        collectedCoinsView.Hide(cancellationToken).Forget();
        rewardView.Hide(cancellationToken).Forget();
        return duplicatedRewards;
    }

    private void ShowAmounts() => (rewardText.Text, collectedCoinsText.Text) = ($"{reward}", $"{collectedCoins}");

    private async Task ShowTimeline(int level, CancellationToken ct)
    {
        var title = localizationService.GetLocalizedText(TitleTerm).Replace("{level}", $"{level}");
        completedLevelText.Text = localizationService.WithMode(title, settings);
        continueButton.Owner.SetActive(false);
        duplicateRewardsPanel.SetActive(false);

        // The order matters. Reach creates the entries, and Show clears their marks, prizes and
        // selection before its fade begins, so the calls that set those must come after it. Show
        // need not be awaited for that, only started.
        timelinesView.Reach(level);
        timelinesView.Show(1, ct).Forget();
        timelinesView.ShowRewards(true);
        timelinesView.UpdateCompletedLevels();
        timelinesView.SetSelectedLevel(level);
        await timeAdapter.Delay(300, ct);
        await timelinesView.CenterOn(level, 1);
    }

    private async Task ShowPanels(bool previouslyCompleted, CancellationToken ct)
    {
        // A repeated level skips the prize panel and its 300 ms pause, and goes straight on to the
        // collected coins.
        if (!previouslyCompleted)
        {
            await timeAdapter.Delay(300, ct);
            ShowPanel(rewardView);
        }

        await timeAdapter.Delay(1000, ct);
        ShowPanel(collectedCoinsView);
        duplicateRewardsPanel.SetActive(true);
        Offer(duplicateRewardsButton);
        await timeAdapter.Delay(1000, ct);
        Offer(continueButton);

        void ShowPanel(View panel)
        {
            panel.Show(ct).Forget();
            audioProvider.PlaySound(rewardAppearsAudio);
        }

        // Turns the button back on as well as showing it, since OfferDoubling leaves the doubling
        // button disabled when it ends.
        static void Offer(Button button)
        {
            button.Owner.SetActive(true);
            button.interactable = true;
        }
    }

    /// <summary>Waits for the continue button, and tells whether a video was watched through before it.</summary>
    private async Task<bool> OfferDoubling(int level, CancellationToken cancellationToken)
    {
        var duplicated = false;
        // Only the continue button yields false and ends the loop. A video that was not watched
        // through leaves the amounts and the offer as they were; one that was doubles the pay and
        // disables the offer, and the loop then waits for continue.
        while (await Clicks.Choose([(duplicateRewardsButton, true), (continueButton, false)], cancellationToken))
        {
            if (!await adsService.WatchRewardedVideo("DuplicateLevelReward", cancellationToken))
                continue;

            duplicated = true;
            OnDuplicateRewards(level);
        }

        duplicateRewardsButton.interactable = false;
        continueButton.Owner.SetActive(false);
        return duplicated;
    }

    private void OnDuplicateRewards(int level)
    {
        audioProvider.PlaySound(doubleRewardsAudio);
        rewardsVFXController.DoubleAmounts();
        // A prize of 50 and 12 collected coins become 100 and 24 here, and the labels, the event
        // below and PayOut all use the doubled values.
        duplicateRewardsButton.interactable = false;
        (reward, collectedCoins) = (2 * reward, 2 * collectedCoins);
        ShowAmounts();
        // This is sent before PayOut runs, so the currency amount does not yet include this
        // level's pay.
        analyticsService.CustomEvent("Level_DuplicateRewards", new()
        {
            ["Level"] = level,
            ["Mode"] = settings.ModeName,
            ["Currency"] = Coins.CurrencyAmount,
            ["DuplicatedCollectedCoins"] = collectedCoins,
            ["DuplicatedPrize"] = reward,
        });
        OnDuplicateRewardsEvent?.Invoke();
    }

    /// <summary>
    /// Splits each amount separately, but hands both remainders to Pay as one sum. Fly is passed on
    /// rather than called here; it runs both animations side by side, with a completed task in
    /// place of one that has nothing to show: the prize of a repeated level, or zero flying coins.
    /// </summary>
    private Task PayOut(bool previouslyCompleted)
    {
        var (prize, found) = (CoinPayout.Of(reward, MaxFlyingCoins), CoinPayout.Of(collectedCoins, MaxFlyingCoins));
        return CoinPayout.Pay(Coins, rewardsVFXController, Fly, prize.LeftCoins + found.LeftCoins);

        Task Fly() => Task.WhenAll(
            previouslyCompleted ? Task.CompletedTask : rewardsVFXController.CollectReward(prize.Coins, prize.CoinValue),
            found.Coins == 0 ? Task.CompletedTask : rewardsVFXController.CollectCoins(found.Coins, found.CoinValue));
    }
}
