namespace Quorvane.Game.Interaction;

/// <summary>Lets a body fall.</summary>
public sealed class EnablePhysicsOnInteract : InstantOnInteract
{
    /// <summary>Left out, the body of this object; without one nothing happens.</summary>
    public RigidBody? rb;

    protected override void Respond() => (rb ?? Owner.Get<RigidBody>())?.IsKinematic = false;
}
