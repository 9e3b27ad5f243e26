using Quorvane.Game.Input;

namespace Quorvane.Game.Player;

/// <summary>Walks along the body's own axes, under a steady downward pull.</summary>
public sealed class PlayerMovement : PlayerMovementBase
{
    /// <summary>The speed of falling, which never grows, in metres a second.</summary>
    private const float gravity_factor = 9;

    /// <summary>The modifier to begin with, in percent.</summary>
    public float speedModifier;

    protected override void OnCreate() => SpeedModifier = speedModifier;

    protected override Vector3 VelocityFor(BidimensionalInput input)
    {
        var level = Heading(input, characterController.Transform.Forward) * Speed * (1 + SpeedModifier / 100);
        return level with { Y = -gravity_factor };
    }

    protected override float GaitFor(BidimensionalInput input) =>
        MathF.Abs(input.Horizontal) + MathF.Abs(input.Vertical);
}
