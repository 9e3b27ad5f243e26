namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>A ragdoll that falls when the enemy's life asks for it, and snaps back at the resurrection.</summary>
public sealed class EnemyRagdoll : RagDollAbility
{
    public override void Initialize()
    {
        base.Initialize();
        var killableEnemy = Owner.Get<IKillable>();
        this.Listen(
            killableEnemy,
            life => life.OnActiveRagdoll += EnableRagdoll,
            life => life.OnActiveRagdoll -= EnableRagdoll);
        this.Listen(
            killableEnemy,
            life => life.OnBeResurrected += RestoreRagdoll,
            life => life.OnBeResurrected -= RestoreRagdoll);
    }
}
