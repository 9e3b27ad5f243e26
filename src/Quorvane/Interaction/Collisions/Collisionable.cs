namespace Quorvane.Game.Interaction;

/// <summary>Hands the impacts of its rigid body to every <see cref="IOnCollision"/> of its object.</summary>
public sealed class Collisionable : Component, ICollisionable, ICollisionListener
{
    /// <summary>The least speed of this body, just before an impact, for that to count.</summary>
    public float minVelocityForEvent;

    public bool kinematicOnStart = true;

    /// <summary>No impact counts until something sets this.</summary>
    public bool fireEventsEnabled;

    public event Action<Collision>? OnCollision;

    public void OnCollisionEnter(Collision collision)
    {
        if (!fireEventsEnabled || collision.Speed < minVelocityForEvent)
            return;

        OnCollision?.Invoke(collision);
        foreach (var response in Owner.GetAll<IOnCollision>())
            response.DoOnCollision(collision);
    }

    protected override void OnStart() => Owner.Require<RigidBody>().IsKinematic = kinematicOnStart;
}
