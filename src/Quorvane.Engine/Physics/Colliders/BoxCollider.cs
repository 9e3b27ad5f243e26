/*
 * Describes a box as turned half extents without a radius, taking negative sizes as positive.
 */
namespace Quorvane.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override ColliderShape ShapeAt(Vector3 center, Vector3 scale) =>
        new(center, Transform.Rotation, Vector3.Abs(Size) * scale / 2);
}
