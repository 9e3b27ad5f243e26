using Quorvane.Game.IA.Enemy.Abilities;

namespace VKR.Game.IA.Enemy.Abilities.Minions;

/// <summary>Zorvik's body. He needs no pause after a catch.</summary>
public sealed class ZorvikAnimator : EnemyAnimatorAbility
{
    public override Task DisableTemp(float time, CancellationToken ct) => Task.CompletedTask;

    public override Task DisableTemp(CancellationToken ct) => Task.CompletedTask;
}
