using Quorvane.Game.Input;

namespace Quorvane.Game.Player;

/// <summary>Climbs where the camera looks, at a speed of its own, and hangs still without input.</summary>
public sealed class PlayerMovementClimb : PlayerMovementBase
{
    private const float ClimbSpeed = 2;
    private const float DeadZone = 0.1f;

    [Required] public Transform cameraTransform = null!;

    protected override Vector3 VelocityFor(BidimensionalInput input) =>
        Heading(input, cameraTransform.Forward) * ClimbSpeed;

    protected override float GaitFor(BidimensionalInput input) =>
        MathF.Abs(input.Vertical) > DeadZone ? MathF.Abs(input.Vertical) : 0;
}
