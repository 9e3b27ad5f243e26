using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Stops at the first thing it hits, leaves a mark there unless that is of a tag, and goes five seconds later, mark
/// and all.
/// </summary>
public sealed class DestroyOnCollision : Component, ICollisionListener
{
    private const float LingerSeconds = 5;
    private const float MarkLift = 0.1f;

    [Tag] public string otherTag = Tags.Zorvik;
    public Template? impactEffect;

    public void OnCollisionEnter(Collision collision)
    {
        // Kinematic and without its collider, it meets nothing else.
        if (Owner.Get<RigidBody>() is { } body)
            body.IsKinematic = true;

        if (Owner.Get<Collider>() is { } collider)
            collider.IsEnabled = false;

        if (!collision.Other.HasTag(otherTag) && impactEffect is not null)
            LeaveMark(collision, impactEffect);

        Owner.Destroy(LingerSeconds);
    }

    private void LeaveMark(Collision collision, Template effect)
    {
        var mark = World.Scene.Spawn(effect.Build());
        mark.Transform.Position = Transform.Position;
        var other = collision.Other.Owner;
        if (!other.IsStatic)
            mark.SetParent(other);

        mark.Transform.Position = collision.Point + collision.Normal * MarkLift;
        mark.Transform.Rotation = Quaternion.LookRotation(-collision.Normal);
        mark.Destroy(LingerSeconds);
    }
}
