namespace Quorvane.Game.Player;

public interface IPlayerCameraMovement : ICameraMovement
{
    FollowRagdoll FollowRagdoll { get; }

    LookAtTransform LookAt { get; }

    FollowTransformSmooth FollowSmooth { get; }

    /// <summary>Keeps the view turned towards the target until the camera is freed.</summary>
    void LookAtTarget(Transform target);

    /// <summary>Glides to the target and stays fixed to it.</summary>
    Task AttachToTransform(
        Transform target, Vector3 offset, float attachTime, CancellationToken cancellationToken = default);

    /// <summary>As <see cref="AttachToTransform"/>, turning to the target's rotation on the way.</summary>
    Task AttachToTransformAndCopy(
        Transform target, Vector3 offset, float attachTime, CancellationToken cancellationToken = default);

    /// <summary>Glides to the target and follows its position, leaving the view free to turn.</summary>
    Task SetTransformToFollow(
        Transform target, Vector3 offset, float attachTime, CancellationToken cancellationToken = default);

    /// <summary>Eases the view, and turns the body, towards the desired rotation.</summary>
    void UpdateMovement();

    /// <summary>Confines the view and centres it within the limits; none returns to the walking limits.</summary>
    void SetCameraLimits(CameraParameters? limits);
}
