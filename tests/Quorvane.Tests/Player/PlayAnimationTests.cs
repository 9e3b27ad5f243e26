/*
 * Checks which controls a scripted animation takes from the player and hands back. Each row
 * prepares the animation, samples the controls while it holds the view, ends it and samples again.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class PlayAnimationTests : PlayerTest
{
    /// <summary>
    /// The last column is written to CanLook before the end. In the first row movement was not
    /// blocked, so it stays on although nothing unblocks it, while the look stays off.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, false, false)]
    [InlineData(true, true, false, true, false, false)]
    [InlineData(false, false, true, true, true, false)]
    [InlineData(false, false, true, true, true, true)]
    public void An_animation_takes_the_view_and_gives_back_only_the_controls_it_is_told_to(
        bool blockMove, bool unblockMove, bool unblockLook, bool canMove, bool canLook, bool lookGivenBack)
    {
        var animation = World.Spawn(new DummyAnimation
        {
            animationEndPosition = Position,
            animationEndRotation = new(0, 90, 0),
            blockPlayerMoveOnStart = blockMove,
            unblockPlayerMoveOnEnd = unblockMove,
            unblockPlayerLookOnEnd = unblockLook,
            endStandup = true,
        });

        var pause = Manager.GameInputController.PauseGameInputView!;
        World.Finish(animation.PreparePlayerForAnimation());
        World.Run(0.1f);
        Assert.Equal((!blockMove, false, false), (Player.CanMove, Player.CanLook, pause.Visible));

        // A script may hand the view back before the end.
        Player.CanLook = lookGivenBack;
        World.Finish(animation.EndAnimation());
        World.Run(0.5f);
        Assert.Equal((canMove, canLook, true), (Player.CanMove, Player.CanLook, pause.Visible));
        // The end rotation of 90 degrees yaw turns +z into +x, so the view must still face right
        // after the end.
        Near.Equal(Vector3.Right, Eye.Forward, 0.01f);
    }
}
