using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Plays a cutscene, then shows what it leaves behind. The use lasts as long as the cutscene.</summary>
public sealed class PlayCutsceneOnInteract : OnInteract
{
    /// <summary>The name it is known by to the cutscene manager.</summary>
    public string cutsceneName = "";

    /// <summary>Shown when it is over, in this order; not if it was cut short by the game's end.</summary>
    [Required] public List<SceneObject> objectsToActiveOnEndCutscene = [];

    public bool keepCutsceneActive;

    /// <summary>Brings back the player and the enemies afterwards.</summary>
    public bool showPlayerAndEnemies = true;

    [Inject] private ICutsceneManager cutsceneManager = null!;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        await cutsceneManager.PlayCutscene(
            cutsceneName, 0, keepCutsceneActive, showPlayerAndEnemies, cancellationToken);

        // The manager puts the game back after a cutscene cut short too, but what it leaves belongs to one seen out.
        cancellationToken.ThrowIfCancellationRequested();
        objectsToActiveOnEndCutscene.ForEach(static shown => shown.SetActive(true));
    }
}
