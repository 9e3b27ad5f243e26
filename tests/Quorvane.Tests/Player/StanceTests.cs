/*
 * Checks how low a crouch brings the eyes and when there is room to stand up again.
 */
namespace Quorvane.Tests.Player;

public class StanceTests : PlayerTest
{
    [Fact]
    public void A_crouch_lowers_the_eyes_to_their_own_height()
    {
        ((Game.Player.Player)Player).eyesLocalPositionCrouch = 0.1f;
        Press(Key.C);

        Near.Equal(Position.Y + 0.1f, Eye.Position.Y, 0.01f);
    }

    [Fact]
    public void A_gap_overhead_narrower_than_the_body_leaves_no_room_to_stand()
    {
        Press(Key.C);
        Assert.True(Player.CanStandup());

        // The two slabs leave a gap of 0.2 m, from x -0.1 to 0.1, right above the player's centre.
        Box(new(-1.1f, 0.9f, 0), new(2, 0.2f, 4));
        Box(new(1.1f, 0.9f, 0), new(2, 0.2f, 4));
        Assert.False(Player.CanStandup());
    }
}
