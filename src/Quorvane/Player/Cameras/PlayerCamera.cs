/*
 * Look input goes through MoveCamera to Orbit, which changes the desired angles alone; OnLateFrame
 * then has the movement component ease the view towards them. CanLook gates both steps. Calls that
 * place the view outright must also bring the desired angles into line, as Free does, or the
 * easing pulls it back. Far plane and background follow the settings' Darker switch.
 */
using Quorvane.Data;
using Quorvane.Game.Input;

namespace Quorvane.Game.Player;

/// <summary>The player's view: look input, shakes, depth, and the second camera that draws the item in hand.</summary>
public sealed class PlayerCamera : Component, IPlayerCamera
{
    private const float ShakeSeconds = 0.5f;

    [Required] public Transform cameraTransform = null!;
    [Required] public Camera cam = null!;
    [Required] public Camera itemsCamera = null!;

    /// <summary>The animator of the hands, which hang below the camera.</summary>
    [Required] public Animator handsAnimator = null!;
    [Required] public PlayerCameraMovement playerCameraMovement = null!;
    [Required] public Transform stunedTransformStandUp = null!;
    [Required] public Transform stunedTransformCrouch = null!;
    public float defaultFarClipPlane = 100;
    public float darkerFarClipPlane = 30;
    public Color darkerBackgroundColor = Color.Black;

    [Inject] private ISettings settings = null!;

    public bool CanLook { get; set; } = true;

    /// <summary>
    /// Gives the component until something else is assigned. MoveCamera and StartRagDollCamera call
    /// the component itself, because the interface lacks the methods they need.
    /// </summary>
    public IPlayerCameraMovement CameraMovement { get => field ?? playerCameraMovement; set; }

    public Camera Camera => cam;

    public Animator Hands => handsAnimator;

    Transform ICamera.Transform => cameraTransform;

    public float CameraFarClipPlane
    {
        get => cam.farClip;
        set => cam.farClip = value;
    }

    public float DefaultFarClipPlane => defaultFarClipPlane;

    public bool RenderItems
    {
        set => itemsCamera.IsEnabled = value;
    }

    public void MoveCamera(BidimensionalInput input)
    {
        // Orbit takes (down, left), hence both signs: a Horizontal of 2 becomes a left of -2,
        // which DoOrbit subtracts, so the yaw grows and the view turns right.
        if (CanLook)
            playerCameraMovement.Orbit(new(-input.Vertical, -input.Horizontal));
    }

    public void StopCameraMovement() => CanLook = false;

    public void Free()
    {
        CameraMovement.LookAt.IsEnabled = false;
        CameraMovement.FollowSmooth.Disattach();
        // Comes last, once nothing holds the view: it copies the present angles into the desired
        // rotation. Without it the next update would turn back to the angles from before the view
        // was fixed.
        this.Face(GetCameraRotation());
    }

    public Vector3 GetCameraRotation() => cameraTransform.EulerAngles;

    /// <summary>
    /// Writes the transform alone; Face sets the desired rotation as well.
    /// </summary>
    public void SetCameraRotation(Vector3 euler) => cameraTransform.EulerAngles = euler;

    public void SetCameraRotationWithLerp(Vector3 euler, float duration) =>
        cameraTransform.TweenRotation(euler, duration);

    public void SetMainTargetPosition(Vector3 pos) => CameraMovement.FollowSmooth.SetTransformToFollowPosition(pos);

    public void SetStunedTransform(bool standingUp)
    {
        Free();
        var pose = standingUp ? stunedTransformStandUp : stunedTransformCrouch;
        // The eye point takes just the height: a pose at local (0.2, 0.6, 0.1) puts it at (0, 0.6,
        // 0).
        SetMainTargetPosition(Vector3.Up * pose.LocalPosition.Y);
        cameraTransform.SetPose(pose.Position, pose.Rotation);
    }

    public void StartRagDollCamera() => playerCameraMovement.StartRagDollCamera();

    public void ShakeCameraStrong() => cameraTransform.ShakePosition(new Vector3(0.3f), ShakeSeconds);

    public void ShakeCameraSoft() => cameraTransform.ShakePosition(new Vector3(0.1f), ShakeSeconds);

    public void StartCamera()
    {
        cam.background = settings.Darker ? darkerBackgroundColor : null;
        RestoreFarClipPlane();
    }

    public void RestoreFarClipPlane() =>
        CameraFarClipPlane = settings.Darker ? darkerFarClipPlane : defaultFarClipPlane;

    protected override void OnLateFrame()
    {
        // UpdateMovement also turns the body, so clearing CanLook stops that too.
        if (CanLook)
            CameraMovement.UpdateMovement();
    }
}
