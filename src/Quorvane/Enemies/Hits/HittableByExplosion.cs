namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Dies for good in an explosion.</summary>
public sealed class HittableByExplosion : Component, IHittableByExplosion
{
    public void HitByExplosion() => Owner.Require<IEnemyAnimator>().Explode();
}
