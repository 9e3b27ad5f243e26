using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>Switches a collider off when an event is achieved, and holds its body still.</summary>
public sealed class DisableColliderOnAchieveCheckableEvent : CheckableEventReactor
{
    [Required] public Collider colliderToDisable = null!;

    protected override void EventCheckableOnAchieve()
    {
        colliderToDisable.IsEnabled = false;
        colliderToDisable.Owner.Get<RigidBody>()?.IsKinematic = true;
    }
}
