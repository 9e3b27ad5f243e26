namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>An enemy that an explosion kills.</summary>
public interface IHittableByExplosion
{
    void HitByExplosion();
}
