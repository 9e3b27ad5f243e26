namespace Quorvane.Engine.Physics;

/// <summary>A collider that stopped a character, with the point touched and the outward normal there.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal);
