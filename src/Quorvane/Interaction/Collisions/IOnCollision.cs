namespace Quorvane.Game.Interaction;

/// <summary>Runs for each impact that the <see cref="Collisionable"/> on its object reports.</summary>
public interface IOnCollision
{
    void DoOnCollision(Collision collision);
}
