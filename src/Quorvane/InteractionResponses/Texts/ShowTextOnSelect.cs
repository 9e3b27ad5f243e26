using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Says something while its object is looked at, and takes down whatever is said when the look ends.</summary>
public sealed class ShowTextOnSelect : OnSelect
{
    [Term] public string message = "";

    /// <summary>Off, the text stays for the panel's own time.</summary>
    public bool hideOnUnselect = true;

    [Inject] private ICanvasRoot canvas = null!;
    [Inject] private ILocalizationService localizationService = null!;

    public override Task DoOnSelect(CancellationToken cancellationToken) =>
        canvas.GameMessageView.ShowMessage(localizationService.GetLocalizedText(message), cancellationToken);

    public override Task DoOnUnselect(CancellationToken cancellationToken) =>
        hideOnUnselect ? canvas.GameMessageView.Hide(0, cancellationToken) : Task.CompletedTask;
}
