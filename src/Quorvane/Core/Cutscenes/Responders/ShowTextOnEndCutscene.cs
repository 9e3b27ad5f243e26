/*
 * At the end of a cutscene, hands the authored term to the canvas root together with the
 * localisation service, and does not wait for the display to finish.
 */
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Cutscenes;

/// <summary>Shows a game message.</summary>
public sealed class ShowTextOnEndCutscene() : CutsceneResponder(CutsceneMoment.End)
{
    /// <summary>A localisation term.</summary>
    [Term] public string textToShow = "";

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localizationService = null!;

    protected override void Respond() => canvasRoot.ShowTerm(localizationService, textToShow).Forget();
}
