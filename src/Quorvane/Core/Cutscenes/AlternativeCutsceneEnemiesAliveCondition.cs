using Quorvane.Game.IA;

namespace Quorvane.Game.Cutscenes;

/// <summary>Plays another cutscene when one of the enemies that appear in this one is dead.</summary>
public sealed class AlternativeCutsceneEnemiesAliveCondition : Component, IAlternativeCutscene
{
    private const float FadeOutTime = 4;

    [Required] public Cutscene alternativeCutscene = null!;

    /// <summary>Each carries an <see cref="IKillable"/>.</summary>
    public List<SceneObject> enemiesToBeAlive = [];

    [Inject] private ICutsceneManager cutsceneManager = null!;

    public async Task<bool> PlayAlternativeCutsceneIfConditionAchieved(
        bool keepActiveOnEnd, bool showGameOnEnd, CancellationToken cancellationToken)
    {
        if (enemiesToBeAlive.TrueForAll(enemy => enemy.Require<IKillable>().IsAlive))
            return false;

        await cutsceneManager.PlayCutscene(
            alternativeCutscene.CutSceneName, FadeOutTime, keepActiveOnEnd, showGameOnEnd, cancellationToken);
        return true;
    }
}
