using Quorvane.Game.Hints;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;

namespace Quorvane.Views;

/// <summary>Shows a recipe whose lines give away a code, until it is hidden.</summary>
public sealed class ShowRecipeMessage : Component
{
    /// <summary>A term.</summary>
    [Term] public string title = "";

    /// <summary>One term for each line; "{0}" in a line stands for the code.</summary>
    [Term] public List<string> texts = [];

    public string passwordID = "";

    /// <summary>Whether every line gets the whole code, or each line the next character.</summary>
    public bool isPassword;

    /// <summary>Whether the first showing goes into the hints log.</summary>
    public bool appearInRecipeHint;

    [Inject] private IPasswordsProvider passwordsProvider = null!;
    [Inject(Optional = true)] private IHintsManager? hintsManager = null;

    private IMultipleLinesGameMessageView messageView = null!;
    private ILocalizationService localizationService = null!;
    private bool recipeSaved;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService locService) =>
        (messageView, localizationService) = (canvasRoot.MultipleLinesMessageView, locService);

    /// <summary>Lines beyond the end of the code get no character.</summary>
    public List<string> GetFinalTexts()
    {
        var code = passwordsProvider.GetPassword(passwordID) ?? "";
        return [.. texts.Select((term, line) => localizationService.GetLocalizedText(term).Replace("{0}", Part(line)))];

        string Part(int line) => isPassword ? code : line < code.Length ? code[line].ToString() : "";
    }

    public Task Show(CancellationToken cancellationToken)
    {
        var heading = localizationService.GetLocalizedText(title);
        messageView.ShowMessage(
            heading, GetFinalTexts(), IMultipleLinesGameMessageView.UntilHidden, cancellationToken).Forget();
        if (appearInRecipeHint && !recipeSaved)
        {
            recipeSaved = true;
            hintsManager?.OnShowRecipe(passwordID, title, GetFinalTexts());
        }

        return Task.CompletedTask;
    }

    public Task Hide(CancellationToken cancellationToken)
    {
        messageView.Hide(cancellationToken).Forget();
        return Task.CompletedTask;
    }
}
