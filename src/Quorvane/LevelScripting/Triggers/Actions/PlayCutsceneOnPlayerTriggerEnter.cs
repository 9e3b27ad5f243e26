using Quorvane.Game.Cutscenes;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>Plays a cutscene each time the player walks in.</summary>
public sealed class PlayCutsceneOnPlayerTriggerEnter : PlayerTrigger
{
    public string cutsceneName = "";
    public bool keepCutsceneActive;
    public bool showPlayerAndEnemies = true;

    [Inject] private ICutsceneManager cutsceneManager = null!;

    // The cutscene belongs to the game, not to the trigger, which may go with its room while it plays.
    protected override void OnPlayerEnter(IPlayer player) => cutsceneManager
        .PlayCutscene(cutsceneName, 0, keepCutsceneActive, showPlayerAndEnemies, CancellationToken.None)
        .Forget();
}
