namespace Quorvane.Engine.Physics;

/// <summary>The beginning of a contact between solids, as one of the two sees it.</summary>
/// <param name="Other">The collider that was hit.</param>
/// <param name="Point">Where they met.</param>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="Velocity">This side's own, before the impact.</param>
/// <param name="RelativeVelocity">The other side's minus this side's, before the impact.</param>
public readonly record struct Collision(
    Collider Other, Vector3 Point, Vector3 Normal, Vector3 Velocity, Vector3 RelativeVelocity)
{
    public float Speed => Velocity.Length();
}
