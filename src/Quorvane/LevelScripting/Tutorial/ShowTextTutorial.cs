using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Tutorial;

/// <summary>Puts up a text for a while and goes on at once, while it still shows.</summary>
public class ShowTextTutorial : ControlsTutorial
{
    [Term] public string text = "";

    /// <summary>Seconds.</summary>
    public float duration = 2;

    [Inject] private ILocalizationService localizationService = null!;

    protected IGameMessageView gameMessageView = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot) => gameMessageView = canvasRoot.GameMessageView;

    public override async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        await gameMessageView.ShowMessage(localizationService.GetLocalizedText(text), duration, cancellationToken);
        return true;
    }
}
