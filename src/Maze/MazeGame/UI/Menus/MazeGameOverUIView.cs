using Maze.Game.PowerUps;
using Quorvane.Game.Audio;
using Quorvane.UI;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>Tells how far the player got, and leads back to the menu or on to the power-ups.</summary>
public sealed class MazeGameOverUIView : GameOverUIView
{
    /// <summary>The second line when a power-up can be bought.</summary>
    public const string CanBuyPowerUpTerm = "gameover_ui_button_powerups_msg";

    /// <summary>The second line otherwise.</summary>
    public const string CannotBuyPowerUpTerm = "gameover_ui_text_msg_2";

    [Required] public Label recordLevel = null!;

    /// <summary>The second line, which points to the power-ups if one is affordable.</summary>
    [Required] public Label secondsSubtitleLabel = null!;

    [Required] public Button backToMenuButton = null!;
    [Required] public Button powerUpsButton = null!;

    /// <summary>Offered after a new record. What it does is authored on the button.</summary>
    [Required] public Button rateGameButton = null!;

    [Term] public string highscoreBeatedText = "";
    [Term] public string highscoreNotBeatedText = "";

    /// <summary>Each of the two carries <see cref="CanvasParticles"/>.</summary>
    [Required] public SceneObject vfxWin = null!;

    [Required] public SceneObject vfxLose = null!;
    [Sound] public string audioWin = "";
    [Sound] public string audioLose = "";

    [Inject] private IPowerUpProvider powerUpsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    /// <summary>Answers true for the power-ups and false for the menu, as the screen begins to fade out.</summary>
    public async Task<bool> ShowMazeGameOver(int level, bool highscoreBeated, CancellationToken cancellationToken)
    {
        if (Owner.Get<AudioListener>() is null)
            Owner.Add(new AudioListener());

        audioProvider.PlaySound(highscoreBeated ? audioWin : audioLose);
        rateGameButton.Owner.SetActive(false);
        OfferWaysOut(menu: false, powerUps: false);
        recordLevel.Text = $"{level}";
        secondsSubtitleLabel.Text = localizationService.GetLocalizedText(
            powerUpsProvider.CanLevelUpPowerUp() ? CanBuyPowerUpTerm : CannotBuyPowerUpTerm);
        await ShowGameOver(highscoreBeated ? highscoreBeatedText : highscoreNotBeatedText, cancellationToken);

        Celebrate(highscoreBeated);
        OfferWaysOut(menu: true, powerUpsProvider.CanLevelUpPowerUp());
        var wantsPowerUps = await Clicks.Choose([(backToMenuButton, false), (powerUpsButton, true)], cancellationToken);

        OfferWaysOut(menu: false, powerUps: false);
        Hide(cancellationToken).Forget();
        return wantsPowerUps;
    }

    private void Celebrate(bool isRecord)
    {
        vfxWin.SetActive(isRecord);
        vfxLose.SetActive(!isRecord);
        rateGameButton.Owner.SetActive(isRecord);
        (isRecord ? vfxWin : vfxLose).Require<CanvasParticles>().Play();
    }

    private void OfferWaysOut(bool menu, bool powerUps)
    {
        backToMenuButton.Owner.SetActive(menu);
        powerUpsButton.Owner.SetActive(powerUps);
    }
}
