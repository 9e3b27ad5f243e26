/*
 * Shows the term on the canvas and hands back that call's task; with doOnce set, later calls
 * return at once.
 */
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a message.</summary>
public sealed class ConditionToInteractTextEffect : ConditionToInteractEffect
{
    /// <summary>A localisation term.</summary>
    [Term] public string responseText = "";

    public bool doOnce;

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localization = null!;

    private bool done;

    public override Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        if (done)
            return Task.CompletedTask;

        // Set before the message is shown, so a first showing that is cancelled still counts as
        // the only one.
        done = doOnce;
        return canvasRoot.ShowTerm(localization, responseText, ct: cancellationToken);
    }
}
