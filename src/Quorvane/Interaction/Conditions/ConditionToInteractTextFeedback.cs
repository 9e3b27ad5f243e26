using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>An event condition whose only feedback is a message.</summary>
public sealed class ConditionToInteractTextFeedback : ConditionToInteract
{
    /// <summary>A localisation term.</summary>
    [Term] public string responseText = "";

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localization = null!;

    public override Task ShowConditionFeedback(CancellationToken cancellationToken) =>
        canvasRoot.ShowTerm(localization, responseText, ct: cancellationToken);
}
