using Quorvane.Game.Input;
using Quorvane.Views;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>
/// Solves what the hints book asks for: the active element below it of that name. The pause button is hidden while
/// the cheat runs, and comes back however it ends.
/// </summary>
public class CheaterManager : Component
{
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private IGameInputControllerManager inputControllerManager = null!;

    public void CheatRequested(string cheatElementName) => Cheat(cheatElementName, default).Forget();

    public async Task Cheat(string cheatElementName, CancellationToken cancellationToken)
    {
        var element = GetCheatElement(cheatElementName);
        var pauseButton = inputControllerManager.GameInputController.PauseGameInputView;
        pauseButton?.Hide(cancellationToken).Forget();
        try
        {
            await element.DoCheat(cancellationToken);
        }
        finally
        {
            // Also after a failed cheat: left hidden, the game could never be paused again.
            pauseButton?.Show(cancellationToken).Forget();
        }
    }

    /// <summary>Fails unless exactly one active element bears the name.</summary>
    public ICheatElement GetCheatElement(string name)
    {
        var matches = Owner.GetAllInChildren<ICheatElement>().Where(element => element.Name == name).ToList();
        return matches.Count == 1
            ? matches[0]
            : throw new InvalidOperationException(
                $"{matches.Count} active cheat elements are named \"{name}\" under {Owner.Path}; one must be.");
    }

    protected override void OnStart() => Listen(
        canvasRoot.HintsView,
        book => book.OnCheat += CheatRequested,
        book => book.OnCheat -= CheatRequested);
}
