/*
 * Shows the list of levels and turns the player's next decision into one number.
 * ShowStartLevelPopUp prepares the list, awaits SelectLevel, then fades everything out and returns
 * the result. SelectLevel races three events: a click on a level, the close button, and
 * HighscoreBought, which WatchForHighscore raises after a completed video.
 */
using Quorvane.Data;
using Quorvane.Game.Localization;
using Quorvane.Monetization.Ads;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>Lets the player start at a checkpoint they have reached or, for a video, at their highscore.</summary>
public sealed class StartGamePopUpView : View, IStartGamePopUpView
{
    public const string TitleTerm = "selectlevel_ui_title";
    public const string FloorTerm = "selectlevel_ui_floor";

    private const int Closed = -1;
    private const float TimelineFadeSeconds = 0.5f;

    [Required] public TimelineLevelsView timelineLevelsView = null!;

    /// <summary>The first label below it names the highscore level.</summary>
    [Required] public Button watchAdButton = null!;

    [Required] public Button closeButton = null!;
    [Required] public Label titleText = null!;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IAdsService adsService = null!;

    /// <summary>A video has been watched through for the highscore level.</summary>
    private event Action? HighscoreBought;

    public async Task<int> ShowStartLevelPopUp(int level, CancellationToken cancellationToken)
    {
        Show(cancellationToken).Forget();
        titleText.Text = localizationService.WithMode(localizationService.GetLocalizedText(TitleTerm), settings);
        // WatchForHighscore disables the button after a completed video, so each opening has to
        // enable it again.
        watchAdButton.interactable = true;
        // Without a label below the button, the assignment is skipped.
        watchAdButton.Owner.GetInChildren<Label>()?.Text =
            $"{localizationService.GetLocalizedText(FloorTerm)}  {level}";
        // Reach must come first so that the entries exist, and SetClickables after Show, which
        // takes the buttons off the entries again.
        timelineLevelsView.Reach(level);
        timelineLevelsView.Show(TimelineFadeSeconds, CancellationToken.None).Forget();
        timelineLevelsView.SetClickables(true);
        timelineLevelsView.CenterOn(level, 0).Forget();

        var chosen = await SelectLevel(level, cancellationToken);

        timelineLevelsView.SetClickables(false);
        timelineLevelsView.Hide(TimelineFadeSeconds, CancellationToken.None).Forget();
        Hide(cancellationToken).Forget();
        return chosen;
    }

    /// <summary>
    /// With a highscore of 12, a click can yield 1, 5 or 10, the video yields 12 and closing yields
    /// -1. The ad button only starts a video, so it is listened to during the race without being
    /// able to end it.
    /// </summary>
    private Task<int> SelectLevel(int highscoreLevel, CancellationToken cancellationToken) => new EventRace<int>()
        .On<int>(h => timelineLevelsView.OnClickLevel += h, h => timelineLevelsView.OnClickLevel -= h, level => level)
        .On(h => closeButton.Clicked += h, h => closeButton.Clicked -= h, Closed)
        .On(h => HighscoreBought += h, h => HighscoreBought -= h, highscoreLevel)
        .Meanwhile(() => watchAdButton.Clicked += OnClickAdLevel, () => watchAdButton.Clicked -= OnClickAdLevel)
        .Run(cancellationToken);

    private void OnClickAdLevel() => WatchForHighscore().Forget();

    /// <summary>
    /// An unfinished video changes nothing and the choice stays open. If the race ended in the
    /// meantime, HighscoreBought has no subscriber and raising it does nothing.
    /// </summary>
    private async Task WatchForHighscore()
    {
        if (!await adsService.WatchRewardedVideo("PlayHighscoreLevel"))
            return;

        watchAdButton.interactable = false;
        HighscoreBought?.Invoke();
    }
}
