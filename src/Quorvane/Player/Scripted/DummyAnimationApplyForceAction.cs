/*
 * Frees a rigid body and pushes it in Act, then freezes it again in PutBack at the pose that
 * OnCreate recorded, not at the one it had just before the push.
 */
namespace Quorvane.Game.Player;

/// <summary>Knocks a rigid body loose.</summary>
public sealed class DummyAnimationApplyForceAction : DummyAnimationAction
{
    [Required] public RigidBody bodyToApplyForce = null!;

    /// <summary>An impulse, in world space.</summary>
    public Vector3 applyForce;

    private Vector3 startPos;
    private Vector3 startEuler;

    protected override Transform Body => bodyToApplyForce.Transform;

    protected override void OnCreate() => (startPos, startEuler) = (Body.Position, Body.EulerAngles);

    protected override void Act()
    {
        // A kinematic body ignores forces, so this has to come before the impulse.
        bodyToApplyForce.IsKinematic = false;
        bodyToApplyForce.AddForce(applyForce, ForceMode.Impulse);
    }

    protected override void PutBack()
    {
        bodyToApplyForce.IsKinematic = true;
        (Body.Position, Body.EulerAngles) = (startPos, startEuler);
    }
}
