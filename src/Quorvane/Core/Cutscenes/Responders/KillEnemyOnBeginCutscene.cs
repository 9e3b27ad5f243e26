using Quorvane.Game.IA;

namespace Quorvane.Game.Cutscenes;

/// <summary>Marks an enemy as dead, without its death sequence or events.</summary>
public sealed class KillEnemyOnBeginCutscene() : CutsceneResponder(CutsceneMoment.Begin, listensFromCreation: true)
{
    [Required] public KillableEnemy killableEnemy = null!;

    protected override void Respond() => killableEnemy.IsAlive = false;
}
