namespace Quorvane.Game.Interaction;

public interface ICollisionable
{
    /// <summary>An impact that counts, just before the collision responses run.</summary>
    event Action<Collision>? OnCollision;
}
