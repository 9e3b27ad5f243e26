namespace Quorvane.Engine.Physics;

/// <summary>Stays round: it takes the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ColliderShape ShapeAt(Vector3 center, Vector3 scale) =>
        ColliderShape.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
