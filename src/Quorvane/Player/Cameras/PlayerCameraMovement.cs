/*
 * Orbit, SetCameraLimits and the DesiredRotation setter change just the target angles;
 * UpdateMovement eases the camera towards them and ForceRotation jumps there. Position is left to
 * the followers: FollowBody switches between the smooth one and the ragdoll one, and the attach
 * and follow calls pass straight to the smooth one.
 */
namespace Quorvane.Game.Player;

/// <summary>Turns the view within its limits, and chooses which follower carries it.</summary>
public sealed class PlayerCameraMovement : Component, IPlayerCameraMovement
{
    private const float ReferenceFrameRate = 60;

    [Required] public FollowTransformSmooth followSmooth = null!;
    [Required] public FollowRagdoll followRagdoll = null!;
    [Required] public LookAtTransform lookAt = null!;
    [Required] public Transform cameraTransform = null!;
    [Required] public CharacterController characterController = null!;
    [Required] public CameraParameters walkCameraParams = null!;
    [Required] public CameraParameters currentLimits = null!;

    /// <summary>How fast the view catches up: sixtieths of the remaining turn in each sixtieth of a second.</summary>
    public float turnSharpness = 20;

    private Vector2 desiredRotation;

    public Vector2 DesiredRotation
    {
        get => desiredRotation;

        // Euler angles read 20° up as 340, which the limits would take for far down.
        set => desiredRotation = value with { Y = Scalar.SignedDegrees(value.Y) };
    }

    public FollowRagdoll FollowRagdoll => followRagdoll;

    public LookAtTransform LookAt => lookAt;

    public FollowTransformSmooth FollowSmooth => followSmooth;

    /// <summary>
    /// The field holds yaw as X and pitch as Y, while Euler takes pitch first, so the two swap
    /// places.
    /// </summary>
    private Quaternion DesiredView => Quaternion.Euler(desiredRotation.Y, desiredRotation.X, 0);

    /// <summary>
    /// Works on the signed pitch that the setter stored. Without a yaw limit the yaw may run past
    /// 360, which gives the same view.
    /// </summary>
    public void Orbit(Vector2 delta) => desiredRotation = currentLimits.DoOrbit(desiredRotation, delta);

    public void UpdateMovement()
    {
        // The part of the turn still left after this frame. At sharpness 20 a sixtieth of a second
        // leaves 2/3, and a thirtieth leaves 4/9, so the pace doesn't hang on the frame rate. The
        // clamp keeps the base from going negative, where a fractional power gives NaN; from 60 up
        // the view arrives at once.
        var left =
            MathF.Pow(1 - Scalar.Clamp01(turnSharpness / ReferenceFrameRate), Clock.DeltaTime * ReferenceFrameRate);
        cameraTransform.Rotation = Quaternion.Blend(cameraTransform.Rotation, DesiredView, 1 - left);
        // The body gets the yaw without easing, and no pitch, so it stays upright.
        characterController.Transform.Rotation = Quaternion.Euler(0, desiredRotation.X, 0);
    }

    public void ForceRotation() => cameraTransform.Rotation = DesiredView;

    public void SetCameraLimits(CameraParameters? limits)
    {
        currentLimits = limits ?? walkCameraParams;
        // Limits of 30 to 90 in yaw and -20 to 40 in pitch aim the view at (60, 10), which
        // UpdateMovement then eases to. Null keeps the present aim.
        desiredRotation = limits?.CentreView() ?? desiredRotation;
    }

    public void LookAtTarget(Transform target) => (lookAt.transformToFollow, lookAt.IsEnabled) = (target, true);

    public Task AttachToTransform(
        Transform target, Vector3 offset, float attachTime, CancellationToken cancellationToken = default) =>
        followSmooth.AttachToTransform(target, offset, attachTime, cancellationToken);

    public Task AttachToTransformAndCopy(
        Transform target, Vector3 offset, float attachTime, CancellationToken cancellationToken = default) =>
        followSmooth.AttachToTransformAndCopy(target, offset, attachTime, cancellationToken);

    public Task SetTransformToFollow(
        Transform target, Vector3 offset, float attachTime, CancellationToken cancellationToken = default) =>
        followSmooth.SetTransformToFollow(target, offset, attachTime, cancellationToken);

    public void StartSmoothCamera() => FollowBody(upright: true);

    public void StartRagDollCamera()
    {
        // Otherwise it would go on turning the view while the ragdoll follower copies the bone's
        // rotation.
        lookAt.IsEnabled = false;
        FollowBody(upright: false);
        followRagdoll.StartCamera();
    }

    /// <summary>
    /// The controller goes on and off with the smooth follower, and the ragdoll follower is
    /// switched the opposite way, so the two don't both move the camera.
    /// </summary>
    private void FollowBody(bool upright) =>
        (characterController.IsEnabled, followSmooth.IsEnabled, followRagdoll.IsEnabled) = (upright, upright, !upright);
}
