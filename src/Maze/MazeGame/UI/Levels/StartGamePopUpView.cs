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

    public TimelineLevelsView timelineLevelsView = null!;

    /// <summary>The first label below it names the highscore level.</summary>
    public Button watchAdButton = null!;

    public Button closeButton = null!;
    public Label titleText = null!;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IAdsService adsService = null!;

    public async Task<int> ShowStartLevelPopUp(int level, CancellationToken cancellationToken)
    {
        Show(cancellationToken).Forget();
        titleText.Text = localizationService.WithMode(localizationService.GetLocalizedText(TitleTerm), settings);
        watchAdButton.interactable = true;
        watchAdButton.Owner.GetInChildren<Label>()?.Text =
            $"{localizationService.GetLocalizedText(FloorTerm)}  {level}";
        timelineLevelsView.Reach(level);
        timelineLevelsView.Show(TimelineFadeSeconds, CancellationToken.None).Forget();
        timelineLevelsView.SetClickables(true);
        timelineLevelsView.CenterOn(level, 0).Forget();

        var chosen = await SelectLevel(level);

        timelineLevelsView.SetClickables(false);
        timelineLevelsView.Hide(TimelineFadeSeconds, CancellationToken.None).Forget();
        Hide(cancellationToken).Forget();
        return chosen;
    }

    private async Task<int> SelectLevel(int highscoreLevel)
    {
        var selection = new TaskCompletionSource<int>();
        timelineLevelsView.OnClickLevel += OnClickLevel;
        closeButton.Clicked += OnClickClose;
        watchAdButton.Clicked += OnClickAdLevel;
        var chosen = await selection.Task;
        timelineLevelsView.OnClickLevel -= OnClickLevel;
        closeButton.Clicked -= OnClickClose;
        watchAdButton.Clicked -= OnClickAdLevel;
        return chosen;

        void OnClickLevel(int level) => selection.TrySetResult(level);

        void OnClickClose() => selection.TrySetResult(Closed);

        void OnClickAdLevel() => WatchForHighscore().Forget();

        async Task WatchForHighscore()
        {
            if (!await adsService.WatchRewardedVideo("PlayHighscoreLevel"))
                return;

            watchAdButton.interactable = false;
            selection.TrySetResult(highscoreLevel);
        }
    }
}
