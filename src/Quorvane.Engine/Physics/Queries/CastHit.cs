namespace Quorvane.Engine.Physics;

/// <summary>Where a cast ended: the point on the collider, its outward normal, and the distance travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
