/*
 * Walk and Idle store a speed that OnLateFrame then eases into the body's animator, while Climb
 * and EndClimb switch a flag on it at once. The scripted moves go past the animator: they tween
 * the controller's transform or the camera's directly, and return a task for the tween.
 */
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Player;

/// <summary>Drives the body's animator from the movement, and carries body and camera through scripted moves.</summary>
public sealed class PlayerAnimator : Component, IPlayerAnimator
{
    // The parameters of the body's animator.
    public const string WalkSpeed = "walkSpeed";
    public const string StandUp = "standup";
    public const string Fall = "fall";
    public const string Climbing = "climb";

    private const float SecondsPerPathPoint = 0.5f;
    private const float LookSeconds = 0.2f;

    [Required] public Transform cameraTransform = null!;
    [Required] public CharacterController characterController = null!;

    /// <summary>The body's.</summary>
    [Required] public Animator animator = null!;

    /// <summary>The arms, if the player has any.</summary>
    public ItemsGrabberAnimator? itemsGrabberAnimator;

    private float currentSpeed;

    /// <summary>
    /// Through the interface this name gives the arms' animator, or null without arms; on the class
    /// it is the body's.
    /// </summary>
    Animator? IPlayerAnimator.animator => itemsGrabberAnimator?.animator;

    public void Walk(float walkSpeed) => currentSpeed = walkSpeed;

    public void Idle() => currentSpeed = 0;

    public void Climb() => animator.SetBool(Climbing, true);

    public void EndClimb() => animator.SetBool(Climbing, false);

    public Task MoveByPath(IReadOnlyList<Transform> transformsPath, CancellationToken cancellationToken)
    {
        var (walk, body) = (World.Tweens.Sequence(this), characterController.Transform);
        foreach (var point in transformsPath)
        {
            // Append starts a point after the one before it, and Join runs both rotations
            // alongside, so a path of three points takes 1.5 s.
            walk.Append(body.TweenPosition(point.Position, SecondsPerPathPoint))
                .Join(body.TweenRotation(point.Rotation, SecondsPerPathPoint))
                .Join(cameraTransform.TweenRotation(point.Rotation, SecondsPerPathPoint));
        }

        return walk.DOAsync(cancellationToken);
    }

    public Task MoveByAnimationCurve(Vector3 v, float duration, Curve curve, CancellationToken cancellationToken) =>
        characterController.Transform.TweenPosition(v, duration).Eased(curve).DOAsync(cancellationToken);

    public Task LookAt(Vector3 position, CancellationToken cancellationToken) =>
        cameraTransform.TweenLookAt(position, LookSeconds).DOAsync(cancellationToken);

    protected override void OnLateFrame()
    {
        const float Standstill = 0.1f;
        const float DampTime = 0.3f;
        // Scales the frame time handed to the damping, so 0.3 s of it pass in about 0.03 s of
        // play.
        const float Haste = 10;

        // Damping nears 0 without quite arriving, so once idle, a remainder under 0.1 is cut to 0.
        // The exact comparison works because Idle assigns 0; Walk(0.05) still goes through the
        // damping.
        if (currentSpeed == 0 && animator.GetFloat(WalkSpeed) < Standstill)
            animator.SetFloat(WalkSpeed, 0);
        else
            animator.SetFloat(WalkSpeed, currentSpeed, DampTime, Haste * Clock.DeltaTime);
    }
}
