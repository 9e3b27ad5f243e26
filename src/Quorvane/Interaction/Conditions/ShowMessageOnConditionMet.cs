using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a message whenever its object's condition reports that it is met.</summary>
public sealed class ShowMessageOnConditionMet : OnConditionMet
{
    /// <summary>A localisation term.</summary>
    [Term] public string message = "";

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localization = null!;

    public override void DoOnConditionMet() => canvasRoot.ShowTerm(localization, message).Forget();
}
