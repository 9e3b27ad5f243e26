/*
 * Reads the animator's WalkSpeed one step after W goes down or up, when it must lie strictly
 * between 0 and 1, and again half a second later, when it must have arrived.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class FigureTests : PlayerTest
{
    [Fact]
    public void The_figures_walk_speed_eases_up_and_drops_to_a_standstill()
    {
        var figure = Body.Owner.Require<PlayerAnimator>().animator;
        World.Input.Press(Key.W);
        World.Step();
        Assert.InRange(figure.GetFloat(PlayerAnimator.WalkSpeed), 0.05f, 0.95f);
        World.Run(0.5f);
        Near.Equal(1, figure.GetFloat(PlayerAnimator.WalkSpeed), 0.01f);

        World.Input.Release(Key.W);
        World.Step();
        Assert.InRange(figure.GetFloat(PlayerAnimator.WalkSpeed), 0.05f, 0.95f);
        World.Run(0.5f);
        Assert.Equal(0, figure.GetFloat(PlayerAnimator.WalkSpeed));
    }
}
