namespace Quorvane.Game.Player;

public interface IPlayerCamera : ICamera
{
    Camera Camera { get; }

    /// <summary>The animator of the hands, below the camera.</summary>
    Animator Hands { get; }

    float CameraFarClipPlane { get; set; }

    float DefaultFarClipPlane { get; }

    /// <summary>Whether the item in hand is drawn.</summary>
    bool RenderItems { set; }

    /// <summary>In Euler degrees.</summary>
    Vector3 GetCameraRotation();

    void SetCameraRotation(Vector3 euler);

    /// <summary>Sets the eye point, relative to the body.</summary>
    void SetMainTargetPosition(Vector3 pos);

    void StartRagDollCamera();

    void ShakeCameraStrong();

    void ShakeCameraSoft();

    void RestoreFarClipPlane();

    /// <summary>Applies the darker look, or the plain one, as the settings say.</summary>
    void StartCamera();

    /// <summary>Puts the view where it is after a stun in that stance.</summary>
    void SetStunedTransform(bool standingUp);
}
