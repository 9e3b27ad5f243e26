namespace Quorvane.Game.Player;

public interface ICameraMovement
{
    /// <summary>Where the view is turning to: yaw as x and pitch as y, in degrees.</summary>
    Vector2 DesiredRotation { set; }

    /// <summary>Arrives at the desired rotation at once.</summary>
    void ForceRotation();

    /// <summary>Back from the ragdoll to following the eye point.</summary>
    void StartSmoothCamera();
}
