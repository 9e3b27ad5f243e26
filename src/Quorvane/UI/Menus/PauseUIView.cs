/*
 * Shows the pause menu on top of the shared options and reports the player's choice through two
 * events. Show fills in the difficulty line and starts hiding the game controls before the menu
 * appears. Continuing raises its event and then brings the controls back, whereas leaving only
 * raises its event. Escape clicks the continue button, so both ways of resuming take the same
 * path.
 */
using Quorvane.Game.Localization;
using Quorvane.UI;
using Quorvane.UI.Widgets;

namespace Quorvane.Views;

public class PauseUIView : OptionsView, IPauseUIView
{
    public Label? gameModeText;

    /// <summary>The term of each difficulty mode's name, by the mode's number.</summary>
    [Term] public List<string> gamemodes_keys = [];

    [Required] public Button continueButton = null!;
    [Required] public Button backToMenuButton = null!;
    [Required] public SliderWidget transparencySlider = null!;

    [Inject] private ILocalizationService localizationService = null!;

    public event Action? OnContinueGameActionBegin;

    public event Action? OnExitGameActionBegin;

    public override Task Show(CancellationToken cancellationToken = default)
    {
        // A mode number outside the list gives null and so an empty line; a term translated as
        // "Hard" gives "- Hard -".
        gameModeText?.Text = gamemodes_keys.ElementAtOrDefault((int)settings.DifficultyMode) is { } term
            ? $"- {localizationService.GetLocalizedText(term)} -"
            : "";
        gameInputControllerManager.Hide(cancellationToken).Forget();
        return base.Show(cancellationToken);
    }

    public Task BackToMenu(CancellationToken cancellationToken) => Hide(cancellationToken);

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(continueButton, ContinueGameButtonOnClick);
        this.Listen(backToMenuButton, BackToMenuButtonOnClick);
        this.Follow(transparencySlider, OnUpdateTransparency);
    }

    protected override void OnFrame()
    {
        // While the continue button cannot be used, Escape does nothing here and the press is not
        // swallowed.
        if (!World.Input.WasPressed(Key.Escape) || !continueButton.IsInteractable)
            return;

        // The controls come back within this frame, and must not take the same press for a new pause.
        World.Input.Swallow();
        continueButton.Click();
    }

    private Task ContinueGameButtonOnClick()
    {
        OnContinueGameActionBegin?.Invoke();
        return gameInputControllerManager.Show();
    }

    private void BackToMenuButtonOnClick() => OnExitGameActionBegin?.Invoke();

    private void OnUpdateTransparency(float transparency)
    {
        // Stored first, since UpdateTransparency is not handed the value.
        settings.Transparency = transparency;
        settings.UpdateTransparency();
    }
}
