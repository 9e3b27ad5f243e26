namespace Quorvane.Game.Interaction;

/// <summary>
/// A trigger that lets a held-up body fall when something of one of its tags touches it, and arms the body's impact
/// reports. Without a body it switches itself off. Each kind says which body and whether it stays on.
/// </summary>
public abstract class FallObject : Component, ITriggerEnterListener
{
    [Tag] public string[] tags = [];

    protected RigidBody? rb;
    protected Collisionable? collisionableObject;

    public void OnTriggerEnter(Collider other)
    {
        if (rb is null || !tags.Contains(other.Owner.Tag) || !Reacts(rb))
            return;

        rb.IsKinematic = false;
        collisionableObject?.fireEventsEnabled = true;
        AfterFall();
    }

    protected override void OnStart()
    {
        (rb, collisionableObject) = Find();
        if (rb is null)
            Owner.Get<Collider>()?.IsEnabled = false;
    }

    protected abstract (RigidBody?, Collisionable?) Find();

    protected virtual bool Reacts(RigidBody body) => true;

    protected virtual void AfterFall() { }
}
