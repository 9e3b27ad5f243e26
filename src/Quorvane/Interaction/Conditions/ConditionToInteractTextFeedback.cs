using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>An event condition whose only feedback is a message.</summary>
public sealed class ConditionToInteractTextFeedback : ConditionToInteract
{
    /// <summary>A localisation term.</summary>
    public string responseText = "";

    private TermMessages messages = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService localization) =>
        messages = new(canvasRoot, localization);

    public override Task ShowConditionFeedback(CancellationToken cancellationToken) =>
        messages.Show(responseText, cancellationToken);
}
