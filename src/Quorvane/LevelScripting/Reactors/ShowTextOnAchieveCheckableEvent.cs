using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>Shows a message when an event is achieved, for the message view's own time.</summary>
public sealed class ShowTextOnAchieveCheckableEvent : CheckableEventReactor
{
    /// <summary>A term.</summary>
    [Term] public string messageText = "";

    private ICanvasRoot canvasRoot = null!;
    private ILocalizationService localizationService = null!;

    [Inject]
    public void Inject(ICanvasRoot root, ILocalizationService loc) => (canvasRoot, localizationService) = (root, loc);

    protected override void EventCheckableOnAchieve() => canvasRoot.GameMessageView
        .ShowMessage(localizationService.GetLocalizedText(messageText), CancellationToken.None).Forget();
}
