using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>A clue that gives away a code one character a line.</summary>
public sealed class ShowTextPasswordOnInteract : PasswordOnInteract
{
    private const float ShowSeconds = 10;

    /// <summary>Localisation terms; "{0}" in the nth text stands for the nth character of the code.</summary>
    [Term] public List<string> texts = [];

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService locService = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        var lines = texts.Zip(Password, (term, digit) => locService.GetLocalizedText(term).Replace("{0}", $"{digit}"));
        return canvasRoot.MultipleLinesMessageView.ShowMessage("", [.. lines], ShowSeconds, cancellationToken);
    }
}
