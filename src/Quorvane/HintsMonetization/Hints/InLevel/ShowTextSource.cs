/*
 * Translates a hint's term through the localization service and sends the result to the game
 * message view. Subclasses change only the text by overriding GetFinalText, or the whole display
 * by overriding ShowText.
 */
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Hints;

/// <summary>Shows a hint's translation in the game message view.</summary>
public class ShowTextSource : Component, IShowTextSource
{
    private ICanvasRoot canvasRoot = null!;
    private ILocalizationService localizationService = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService locService) =>
        (this.canvasRoot, localizationService) = (canvasRoot, locService);

    public virtual string GetFinalText(string text) => localizationService.GetLocalizedText(text);

    /// <summary>
    /// The text passes through the virtual GetFinalText, so a subclass that fills in a code has it
    /// shown here too. The message is not awaited.
    /// </summary>
    public virtual void ShowText(string text, CancellationToken cancellationToken, Color color = default) =>
        canvasRoot.GameMessageView.ShowMessage(GetFinalText(text), cancellationToken, color).Forget();
}
