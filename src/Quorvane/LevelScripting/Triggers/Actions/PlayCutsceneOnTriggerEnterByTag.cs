/*
 * Filters entering colliders by tag and starts the cutscene without awaiting it, using one flag to
 * limit repeats.
 */
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Plays a cutscene when something of a tag comes in, by default only the first time.</summary>
public sealed class PlayCutsceneOnTriggerEnterByTag : Component, ITriggerEnterListener
{
    [Tag] public string tagName = "";
    public string cutsceneName = "";
    public bool disableCutSceneOnFinish = true;
    public bool showGameOnFinish = true;
    public bool playOnce = true;

    [Inject] private ICutsceneManager cutsceneManager = null!;

    private bool played;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(tagName) || played)
            return;

        // With playOnce off this stays false, so every matching entry plays again.
        played = playOnce;
        // The third argument means keep active, hence the inversion: the default true passes
        // false.
        cutsceneManager
            .PlayCutscene(cutsceneName, 0, !disableCutSceneOnFinish, showGameOnFinish, CancellationToken.None)
            .Forget();
    }
}
