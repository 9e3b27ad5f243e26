/*
 * Runs the finished-game screen: it sets the translated mode name, starts the credits, waits for
 * the back button and then begins to hide.
 */
using Quorvane.Game.Localization;
using Quorvane.UI;

namespace Quorvane.Views;

public sealed class CompleteGameUIView : View, ICompleteGameUIView
{
    [Required] public Label gameModeText = null!;
    [Required] public Button backToMenuButton = null!;
    [Required] public TimelinePlayer creditsAnimation = null!;

    [Inject] private ILocalizationService localizationService = null!;

    public async Task ShowGameComplete(string text, CancellationToken cancellationToken)
    {
        gameModeText.Text = localizationService.GetLocalizedText(text);
        PlayCredits();
        await Clicks.Choose([(backToMenuButton, true)], cancellationToken);
        // The hide is not awaited, so the caller may go on while the screen is still fading out.
        OnBackToMenu(cancellationToken);
    }

    public void PlayCredits() => creditsAnimation.Play();

    private void OnBackToMenu(CancellationToken cancellationToken)
    {
        backToMenuButton.RemoveListeners();
        Hide(cancellationToken).Forget();
    }
}
