using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics;

/// <summary>A <see cref="ColliderShape"/> in its own space, as the collision routines take it.</summary>
internal readonly struct ShapeSupport(Vector3 halfExtents, float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(halfExtents, direction);
        var length = radius > 0 ? direction.Length() : 0;
        result = length > 0 ? corner + (Vector3)direction * (radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
