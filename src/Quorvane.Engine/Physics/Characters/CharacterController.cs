namespace Quorvane.Engine.Physics;

/// <summary>
/// An upright capsule, centred on its transform, that goes where <see cref="Move"/> sends it: along walls, up steps
/// and slopes, and through nothing solid. It feels no gravity but what the caller adds.
/// </summary>
public sealed class CharacterController : Collider
{
    private CapsuleMover? mover;

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; at twice the radius or less the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The highest ledge that it walks up.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The gap that it keeps to everything, the floor too.</summary>
    public float SkinWidth { get; set; } = 0.005f;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Does nothing while the controller isn't live.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;

        if (motion == Vector3.Zero)
        {
            Velocity = Vector3.Zero;
            return;
        }

        mover ??= new CapsuleMover(this);
        var (recovery, travel) = mover.Move(motion);
        Transform.Position += recovery + travel;
        Velocity = Clock.DeltaTime > 0 ? travel / Clock.DeltaTime : Vector3.Zero;
        IsGrounded = mover.IsGrounded;

        for (var i = 0; i < mover.Hits.Count; i++)
            Owner.Tell(mover.Hits[i], static (IControllerHitListener to, ControllerHit hit) => to.OnControllerHit(hit));

        mover.Hits.Clear();
    }

    private protected override ColliderShape ShapeAt(Vector3 center, Vector3 scale) =>
        CapsuleCollider.Capsule(center, Quaternion.Identity, scale, CapsuleAxis.Y, Radius, Height);
}
