using Quorvane.Game.IA;
using Quorvane.Game.Input;

namespace Quorvane.Game.Player;

/// <summary>Keeps the latest input, and moves the body by it late in each frame while moving is allowed.</summary>
public abstract class PlayerMovementBase : Component, IPlayerMovement
{
    [Required] public CharacterController characterController = null!;
    [Required] public ZoneDetector zoneDetector = null!;

    private BidimensionalInput? movementInput;

    public bool CanMove { get; set; } = true;

    public float Speed { get; set; }

    public float SpeedModifier { get; set; }

    public CharacterController CharacterController => characterController;

    public IZoneDetector ZoneDetector => zoneDetector;

    private IPlayerAnimator PlayerAnimator => field ??= Owner.Require<IPlayerAnimator>();

    public void Move(BidimensionalInput input)
    {
        if (CanMove)
            movementInput = input;
    }

    public void StopMovement()
    {
        movementInput = null;
        PlayerAnimator.Idle();
    }

    public void SetCharacterControllerPositionAndRotation(Vector3 position, Vector3 rotation) =>
        characterController.Transform.SetPose(position, Quaternion.Euler(rotation));

    public void SetCharaterHeightAndStepOffset(float height, float stepOffset) =>
        (characterController.Height, characterController.StepOffset) = (height, stepOffset);

    /// <summary>The way the body is to go with this input, which is zero while there is none.</summary>
    protected abstract Vector3 VelocityFor(BidimensionalInput input);

    /// <summary>How briskly the body is shown to move with this input; 0 is idle.</summary>
    protected abstract float GaitFor(BidimensionalInput input);

    /// <summary>A diagonal is no faster than a straight line.</summary>
    protected Vector3 Heading(BidimensionalInput input, Vector3 forward) =>
        (forward * input.Vertical + characterController.Transform.Right * input.Horizontal).ClampLength(1);

    protected override void OnLateFrame()
    {
        const float StandstillSpeed = 0.05f;

        var motion = VelocityFor(movementInput.GetValueOrDefault()) * Clock.DeltaTime;
        if (!CanMove || motion == Vector3.Zero)
            return;

        characterController.Move(motion);
        if (movementInput is not { } input)
            return;

        if (GaitFor(input) is var gait and > 0 && characterController.Velocity.Length() > StandstillSpeed)
            PlayerAnimator.Walk(gait);
        else
            PlayerAnimator.Idle();
    }
}
