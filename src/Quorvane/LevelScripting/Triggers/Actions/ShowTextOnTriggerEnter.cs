using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>Shows a message, for the message view's own time, each time something of a tag comes in.</summary>
public sealed class ShowTextOnTriggerEnter : Component, ITriggerEnterListener
{
    [Tag] public string tagToDetect = "";

    /// <summary>A term.</summary>
    [Term] public string messageText = "";

    private IGameMessageView gameMessageView = null!;
    private ILocalizationService localizationService = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService loc) =>
        (gameMessageView, localizationService) = (canvasRoot.GameMessageView, loc);

    // The view ignores a text that it is showing already, so walking in and out does not stack it.
    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(tagToDetect))
        {
            gameMessageView.ShowMessage(localizationService.GetLocalizedText(messageText), CancellationToken.None)
                .Forget();
        }
    }
}
