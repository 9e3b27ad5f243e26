using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Puzzles.Board;

/// <summary>Plays a cutscene when its square is cleared.</summary>
public sealed class PlayCutsceneOnUncheckSquare : BoardSquareResponder
{
    public string cutsceneName = "";
    public bool keepCutsceneActive;
    public bool showPlayerAndEnemies = true;

    [Inject] private ICutsceneManager cutsceneManager = null!;

    // The cutscene is the manager's to finish: cut short with the square, it would leave the game hidden.
    protected override void OnSquareUncheck() => cutsceneManager
        .PlayCutscene(cutsceneName, fadeOutTime: 0, keepCutsceneActive, showPlayerAndEnemies, CancellationToken.None)
        .Forget();
}
