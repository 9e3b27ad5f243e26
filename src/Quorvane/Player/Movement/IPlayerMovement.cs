using Quorvane.Game.IA;
using Quorvane.Game.Input;

namespace Quorvane.Game.Player;

/// <summary>One way of moving the player's body.</summary>
public interface IPlayerMovement
{
    bool CanMove { get; set; }

    /// <summary>In metres a second.</summary>
    float Speed { get; set; }

    /// <summary>Added to the speed, in percent.</summary>
    float SpeedModifier { set; }

    CharacterController CharacterController { get; }

    IZoneDetector ZoneDetector { get; }

    /// <summary>Keeps moving by this input until the next one or <see cref="StopMovement"/>.</summary>
    void Move(BidimensionalInput input);

    void StopMovement();

    /// <summary>The rotation is in Euler degrees.</summary>
    void SetCharacterControllerPositionAndRotation(Vector3 position, Vector3 rotation);

    void SetCharaterHeightAndStepOffset(float height, float stepOffset);
}
