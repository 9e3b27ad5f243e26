using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows localisation terms, translated, on the one-line message view in its default colour.</summary>
public sealed class TermMessages(ICanvasRoot canvasRoot, ILocalizationService localization)
{
    public Task Show(string term, CancellationToken cancellationToken = default) => Show(term, 0, cancellationToken);

    /// <summary>A duration of 0 seconds leaves it to the view.</summary>
    public Task Show(string term, float duration, CancellationToken cancellationToken = default) =>
        canvasRoot.GameMessageView.ShowMessage(
            localization.GetLocalizedText(term), duration, cancellationToken, Color.Clear);
}
