namespace Quorvane.Game.Interaction;

/// <summary>Drops its own body, which reports the impact; once it has fallen a touch does nothing.</summary>
public sealed class FallObjectSameObjectTrigger : FallObject
{
    protected override (RigidBody?, Collisionable?) Find() => (Owner.Get<RigidBody>(), Owner.Get<Collisionable>());

    protected override bool Reacts(RigidBody body) => body.IsKinematic;
}
