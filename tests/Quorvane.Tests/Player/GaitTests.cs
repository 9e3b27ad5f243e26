/*
 * Compares the figure's animator with how the player really moves: on the flat, against a wall, up
 * a step, off a ledge and in a climb area. Boxes spawned by each test form the obstacles, and keys
 * held for a set time drive the player.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class GaitTests : PlayerTest
{
    private Animator Figure => Body.Owner.Require<PlayerAnimator>().animator;

    [Theory]
    [InlineData(false, 1, Key.W)]
    [InlineData(false, 2, Key.W, Key.D)]
    [InlineData(true, 0, Key.W)]
    public void The_figure_walks_as_briskly_as_the_keys_say_but_not_against_a_wall(
        bool wall, float walkSpeed, params Key[] keys)
    {
        if (wall)
            Box(new(0, 1, 0.5f), new(4, 2, 0.2f));

        keys.ToList().ForEach(World.Input.Press);
        World.Run(1);
        // One key gives 1 and two at right angles give 2, so the keys add up; against the wall the
        // value is 0 although W is still down.
        Near.Equal(walkSpeed, Figure.GetFloat(PlayerAnimator.WalkSpeed), 0.05f);

        keys.ToList().ForEach(World.Input.Release);
        World.Run(0.5f);
        Assert.Equal(0, Figure.GetFloat(PlayerAnimator.WalkSpeed));
    }

    [Fact]
    public void A_crouched_player_cannot_take_a_step_that_a_standing_one_walks_up()
    {
        Box(new(0, 0.14f, 3), new(4, 0.28f, 2));
        World.Hold(1, Key.W);
        // The box is 0.28 high and the player's position rests at 0.605 on the floor, which makes
        // 0.885 on top.
        Near.Equal(0.885f, Position.Y, 0.02f);

        Player.Teleport(Pose(new(0, 0.605f, 0)));
        Press(Key.C);
        World.Hold(2, Key.W);
        // The box begins at z = 2, so a smaller z means that its edge stopped the player.
        Assert.True(Position is { Y: < 0.3f, Z: < 2 });
    }

    [Fact]
    public void Off_a_ledge_the_player_falls_at_a_steady_pace()
    {
        Player.Teleport(Pose(new(0, 5.605f, 0)));
        World.Run(0.5f);
        // Falls 4.5 units in half a second, a steady 9 a second.
        Near.Equal(1.105f, Position.Y, 0.1f);
    }

    [Fact]
    public void The_figure_climbs_only_while_in_a_climb_area()
    {
        var ladder = Box(new(0, 2, 0), new(4, 4, 4), Tags.Climb, trigger: true);
        World.Step();
        Assert.True(Player is IClimber { Climbing: true } && Figure.GetBool(PlayerAnimator.Climbing));

        // The area is 4 wide, so a move of 9 takes it clear of the player.
        ladder.Transform.Position += Vector3.Right * 9;
        World.Step();
        Assert.True(Player is IClimber { Climbing: false } && !Figure.GetBool(PlayerAnimator.Climbing));
    }

    /// <summary>
    /// On a climb W moves the limbs, while D, which goes sideways, leaves them still.
    /// </summary>
    [Theory]
    [InlineData(1, Key.W)]
    [InlineData(0, Key.D)]
    public void On_a_climb_the_figure_moves_its_limbs_for_up_and_down_alone(float walkSpeed, Key key)
    {
        Box(new(0, 2, 0), new(8, 4, 8), Tags.Climb, trigger: true);
        World.Input.Press(key);
        World.Run(1);
        Near.Equal(walkSpeed, Figure.GetFloat(PlayerAnimator.WalkSpeed), 0.05f);
        World.Input.Release(key);
        World.Step();
    }
}
