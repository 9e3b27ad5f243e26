namespace Quorvane.Game.Interaction;

/// <summary>Drops the body above it, whose parent reports the impact, and is spent.</summary>
public sealed class FallObjectTrigger : FallObject
{
    protected override (RigidBody?, Collisionable?) Find() =>
        (Owner.GetInParents<RigidBody>(), Owner.Parent?.Get<Collisionable>());

    protected override void AfterFall() => Owner.Get<Collider>()?.IsEnabled = false;
}
