using Quorvane.Game.Input;

namespace Quorvane.Game.Player;

/// <summary>A view that the player turns.</summary>
public interface ICamera
{
    Transform Transform { get; }

    /// <summary>Gates both the look input and the turning that follows it.</summary>
    bool CanLook { get; set; }

    IPlayerCameraMovement CameraMovement { get; set; }

    /// <summary>Lets go of whatever the view was fixed on; looking goes on from where it points.</summary>
    void Free();

    void StopCameraMovement();

    void MoveCamera(BidimensionalInput input);
}
