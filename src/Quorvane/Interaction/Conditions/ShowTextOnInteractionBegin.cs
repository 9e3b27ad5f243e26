using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a message when a use of its object has passed the conditions.</summary>
public sealed class ShowTextOnInteractionBegin : OnInteractionBegin
{
    /// <summary>A localisation term.</summary>
    [Term] public string text = "";

    /// <summary>Seconds; 0 leaves it to the view.</summary>
    public float duration;

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localization = null!;

    public override void DoOnInteractionBegin() => canvasRoot.ShowTerm(localization, text, duration).Forget();
}
