/*
 * Presents a collider's shape to Jitter by answering support queries in the body's space; the
 * shape is fixed once made, so Simulation compares it through Matches and replaces it when it
 * differs.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics;

/// <summary>A collider as the solver sees it, placed relative to the solver's body.</summary>
internal sealed class SolverShape(ColliderProxy proxy, ColliderShape local) : RigidBodyShape
{
    public ColliderProxy Proxy => proxy;

    /// <summary>The shape as seen from a pose.</summary>
    public static ColliderShape Relative(ColliderShape shape, Vector3 position, Quaternion rotation)
    {
        var inverse = Quaternion.Conjugate(rotation);
        return shape with { Center = inverse * (shape.Center - position), Rotation = inverse * shape.Rotation };
    }

    /// <summary>
    /// The differences in center, extents and radius must add up to less than 0.001. Rotation is
    /// skipped without extents, as a turned sphere is the same sphere.
    /// </summary>
    public bool Matches(ColliderShape other) =>
        Vector3.Distance(local.Center, other.Center) + Vector3.Distance(local.HalfExtents, other.HalfExtents)
            + MathF.Abs(local.Radius - other.Radius) < 1e-3f
        && (local.HalfExtents == Vector3.Zero || Quaternion.Angle(local.Rotation, other.Rotation) < 0.1f);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        local.Support.SupportMap(Quaternion.Conjugate(local.Rotation) * (Vector3)direction, out var point);
        result = local.Center + local.Rotation * (Vector3)point;
    }

    public override void GetCenter(out JVector point) => point = local.Center;
}
