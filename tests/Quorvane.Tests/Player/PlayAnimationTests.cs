using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class PlayAnimationTests : PlayerTest
{
    [Theory]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, true, false, true, false)]
    [InlineData(false, false, true, true, true)]
    public void An_animation_takes_the_view_and_gives_back_only_the_controls_it_is_told_to(
        bool blockMove, bool unblockMove, bool unblockLook, bool canMove, bool canLook)
    {
        var animation = World.Spawn(new DummyAnimation
        {
            animationEndPosition = Position,
            blockPlayerMoveOnStart = blockMove,
            unblockPlayerMoveOnEnd = unblockMove,
            unblockPlayerLookOnEnd = unblockLook,
            endStandup = true,
        });

        var pause = Manager.GameInputController.PauseGameInputView!;
        World.Finish(animation.PreparePlayerForAnimation());
        World.Run(0.1f);
        Assert.Equal((!blockMove, false, false), (Player.CanMove, Player.CanLook, pause.Visible));

        World.Finish(animation.EndAnimation());
        World.Run(0.1f);
        Assert.Equal((canMove, canLook, true), (Player.CanMove, Player.CanLook, pause.Visible));
    }
}
