using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a message.</summary>
public sealed class ConditionToInteractTextEffect : ConditionToInteractEffect
{
    /// <summary>A localisation term.</summary>
    public string responseText = "";

    public bool doOnce;

    private TermMessages messages = null!;
    private bool done;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService localization) =>
        messages = new(canvasRoot, localization);

    public override Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        if (done)
            return Task.CompletedTask;

        done = doOnce;
        return messages.Show(responseText, cancellationToken);
    }
}
