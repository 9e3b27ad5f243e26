/*
 * When the cutscene ends, cancels the enemy's death, waits, and then restarts its AI, without
 * holding up the caller.
 */
using Quorvane.Game.IA;
using Quorvane.Utils;

namespace Quorvane.Game.Cutscenes;

/// <summary>Calls off an enemy's death and restarts its brain.</summary>
public sealed class ResetEnemyOnEndCutscene() : CutsceneResponder(CutsceneMoment.End)
{
    private const int RestartDelayMs = 200;

    [Required] public BasicAI enemyAI = null!;
    [Required] public KillableEnemy killableEnemy = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;

    protected override void Respond() => ResetEnemy().Forget();

    private async Task ResetEnemy()
    {
        killableEnemy.CancelDie();
        // The restart comes only after this wait of 200 ms, which takes Lifetime as its
        // cancellation token.
        await timeAdapter.Delay(RestartDelayMs, Lifetime);
        await enemyAI.RestartAI();
    }
}
