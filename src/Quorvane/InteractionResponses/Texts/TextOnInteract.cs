using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A response that puts a line of text, in the player's language, on the game's message panel. The panel takes the
/// text at once, so the use never waits for it to go; a text that is up already is not shown again.
/// </summary>
public abstract class TextOnInteract : OnInteract
{
    private ILocalizationService localizationService = null!;

    protected IGameMessageView GameMessageView { get; private set; } = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService locService) =>
        (GameMessageView, localizationService) = (canvasRoot.GameMessageView, locService);

    protected string Translate(string term) => localizationService.GetLocalizedText(term);

    /// <summary>For the panel's own time and colour.</summary>
    protected Task Show(string message, CancellationToken cancellationToken) =>
        GameMessageView.ShowMessage(message, cancellationToken);
}
