using Quorvane.Game.Localization;

namespace Quorvane.Views;

public static class TermMessages
{
    /// <summary>Shows a term, translated, as a game message. A duration of 0 leaves it to the view.</summary>
    public static Task ShowTerm(
        this ICanvasRoot canvasRoot,
        ILocalizationService localization,
        string term,
        float duration = 0,
        CancellationToken ct = default) =>
        canvasRoot.GameMessageView.ShowMessage(localization.GetLocalizedText(term), duration, ct);
}
