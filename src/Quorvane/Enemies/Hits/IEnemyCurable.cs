namespace Quorvane.Game.IA.Enemy;

/// <summary>An enemy that can be made harmless for good.</summary>
public interface IEnemyCurable
{
    void Cure();
}
