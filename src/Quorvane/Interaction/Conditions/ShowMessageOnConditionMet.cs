using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a message whenever its object's condition reports that it is met.</summary>
public sealed class ShowMessageOnConditionMet : OnConditionMet
{
    /// <summary>A localisation term.</summary>
    public string message = "";

    private TermMessages messages = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService localization) =>
        messages = new(canvasRoot, localization);

    public override void DoOnConditionMet() => messages.Show(message).Forget();
}
