namespace Quorvane.Game.IA.Enemy;

/// <summary>An enemy that can be shut in, as it is at each start, and called out to a place.</summary>
public interface IEnclosableEnemy
{
    void Enclose();

    void CallToPosition(Vector3 goToPosition);
}
