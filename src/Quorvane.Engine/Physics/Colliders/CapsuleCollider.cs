/*
 * Builds a capsule as a segment along one axis thickened by a radius, through a helper that
 * CharacterController also uses.
 */
namespace Quorvane.Engine.Physics;

/// <summary>
/// Capsule uses the values as vector indices, so their order matters.
/// </summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at twice the radius or less the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    internal static ColliderShape Capsule(
        Vector3 center, Quaternion rotation, Vector3 scale, CapsuleAxis axis, float radius, float height)
    {
        var along = (int)axis;
        radius *= MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // With axis Y, scale (1, 2, 3), radius 0.5 and height 2, the radius becomes 1.5 and the
        // half length 2 - 1.5 = 0.5.
        var halfLength = MathF.Max(height * scale[along] / 2 - radius, 0);
        return new(center, rotation, Vector3.Zero.WithElement(along, halfLength), radius);
    }

    private protected override ColliderShape ShapeAt(Vector3 center, Vector3 scale) =>
        Capsule(center, Transform.Rotation, scale, Axis, Radius, Height);
}
