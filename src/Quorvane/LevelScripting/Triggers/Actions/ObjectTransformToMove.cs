namespace Quorvane.Game.Environment;

/// <summary>A body to throw, and the force to throw it with.</summary>
public sealed class ObjectTransformToMove
{
    [Required] public RigidBody objectToMove = null!;
    public Vector3 force;
}
