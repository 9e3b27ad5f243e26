using Quorvane.Game.Hints;
using Quorvane.Game.Localization;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Logs the hint of the cheat item on its object, as if the player had been shown it.</summary>
public class AddHintOnCheat : Component, IOnCheat
{
    [Inject(Optional = true)] private IHintsManager? hintsManager = null;
    [Inject] private ILocalizationService localizationService = null!;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        var term = Owner.Require<ICheatItem>().TextToDisplay;
        hintsManager?.OnShowHint(term, localizationService.GetLocalizedText(term));
        return Task.CompletedTask;
    }
}
