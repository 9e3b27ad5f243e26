/*
 * Measures how the player walks, crouches, climbs, looks and pushes, and how scripted moves take
 * control and give it back. Tests hold keys or move the mouse for a set time and compare the
 * resulting position or angles with worked values. Three figures recur: walking covers 4 units a
 * second, 8 units of mouse turn the view by one degree, and the standing body's centre rests at
 * 0.605. Upward pitch is negative.
 */
using Quorvane.Data;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class MovementTests : PlayerTest
{
    [Theory]
    [InlineData(0, 0, 4, Key.W)]
    [InlineData(0, 2.828f, 2.828f, Key.W, Key.D)]
    [InlineData(0, 4, 0, Key.A, Key.D)]
    [InlineData(25, 0, -5, Key.S)]
    public void A_second_of_walking_covers_the_speed(float modifier, float x, float z, params Key[] keys)
    {
        // The modifier is a percentage on top of the speed: 25 makes 4 into 5. A diagonal walk is
        // no faster, 2.828 along each axis, and A with D goes right.
        Player.PlayerMovement.SpeedModifier = modifier;
        World.Hold(1, keys);
        // The extra half second would reveal any drift after the keys are released.
        World.Run(0.5f);

        Near.Equal(new Vector3(x, 0.605f, z), Position, 0.01f);
        Near.Equal(Position + Vector3.Up * 0.4f, Eye.Position, 0.01f);
    }

    [Fact]
    public void Crouching_is_slow_and_low_and_cannot_end_under_a_slab()
    {
        // The slab's underside is at 0.8 and it spans z from 1 to 2; a standing player of 1.2
        // doesn't fit. A second of crouched walking covers 1.5, which ends right beneath it.
        Box(new(0, 0.9f, 1.5f), new(4, 0.2f, 1));
        Press(Key.C);
        World.Hold(1, Key.W);
        Near.Equal(new Vector3(0, 0.205f, 1.5f), Position, 0.01f);
        Assert.True(Body.Shape.Contains(Player.TargetBehaviour.CheckPosition.Position));

        Press(Key.C);
        Assert.False(Player.IsStanding);

        // Another 1.5 units lead out from under the slab to z 3, where standing up is allowed.
        World.Hold(1, Key.W);
        // The body grows by 0.2, so its centre rises by half of that, from 0.605 to 0.705.
        Player.HeightModifier = 0.2f;
        Press(Key.C);
        Assert.True(Player.IsStanding);
        Near.Equal(0.705f, Position.Y, 0.01f);
    }

    [Fact]
    public void A_change_of_stance_keeps_the_feet_on_the_floor_without_a_hop()
    {
        var peak = 0f;
        foreach (var standing in new[] { false, true })
        {
            World.Tap(Key.C);
            for (var frame = 0; frame < 30; frame++)
            {
                // Steps singly, since a hop of a few frames would be gone by the time a longer run
                // had ended.
                World.Step();
                peak = MathF.Max(peak, Position.Y);
            }

            Assert.Equal(standing, Player.IsStanding);
        }

        Near.Equal(0.605f, peak, 0.02f);
    }

    [Fact]
    public void The_mouse_turns_the_view_within_its_limits_and_may_be_inverted()
    {
        MoveMouse(720, 160);
        Near.Equal(new Vector2(90, -20), new Vector2(Eye.EulerAngles.Y, Pitch), 0.05f);
        Near.Equal(Vector3.Right, Body.Transform.Forward);

        // 2000 units would turn the view by 250 degrees; the upper limit holds it at -60.
        MoveMouse(0, 2000);
        Near.Equal(-60, Pitch, 0.05f);

        World.Get<ISettings>().InvertY = true;
        // Inverted, the same upward movement lowers the view: 80 units are 10 degrees, from -60 to
        // -50.
        MoveMouse(0, 80);
        Near.Equal(-50, Pitch, 0.05f);
    }

    [Fact]
    public void Looking_goes_on_from_an_upward_view_after_a_release_or_a_teleport()
    {
        MoveMouse(0, 160);
        // Free without a catch must not reset the pitch: the view goes on from -20 to -21.
        Player.Free();
        MoveMouse(0, 8);
        Near.Equal(-21, Pitch, 0.05f);

        Player.CanMove = false;
        Player.Teleport(Pose(new(9, 0.6f, 9), new(-30, 45, 0)));
        Near.Equal(new Vector3(9, 1, 9), Eye.Position, 0.25f);
        // The look must go on from the teleport's pitch of -30, and a player barred from moving
        // may still look around.
        MoveMouse(0, 8);
        Near.Equal(-31, Pitch, 0.05f);
        Assert.False(Player.CanMove);
    }

    [Fact]
    public void Other_limits_centre_the_view_and_confine_it_until_they_are_lifted()
    {
        var movement = Player.PlayerCamera.CameraMovement;
        // The limits' X is the yaw and their Y the pitch, the reverse of the Euler angles checked
        // below. Both start at the centre of their range, 20; the mouse then pushes the yaw to its
        // maximum of 30.
        movement.SetCameraLimits(World.Spawn(new CameraParameters
        {
            limitX = true,
            minX = 10,
            maxX = 30,
            minY = -10,
            maxY = 50,
        }));
        MoveMouse(900, 0);
        Near.Equal(new Vector3(20, 30, 0), Eye.EulerAngles, 0.05f);

        movement.SetCameraLimits(null);
        // With the limits gone, 80 units turn the yaw by 10 degrees, past the former maximum, and
        // the pitch is kept.
        MoveMouse(80, 0);
        Near.Equal(new Vector3(20, 40, 0), Eye.EulerAngles, 0.05f);
    }

    [Fact]
    public void A_watcher_keeps_turned_to_the_walking_player()
    {
        var watcher = World.Spawn(new LookAtTransform { transformToFollow = Body.Transform }, new Vector3(0, 0.605f, 5));

        World.Hold(1, Key.D);

        Near.Equal(Vector3.Normalize(Position - watcher.Transform.Position), watcher.Transform.Forward, 0.01f);
        Assert.True(Position.X > 3);
    }

    [Fact]
    public void In_a_climb_area_the_player_goes_where_the_view_points_and_hangs_there()
    {
        var ladder = Box(new(0, 2, 0), new(4, 4, 4), Tags.Climb, trigger: true);
        // 240 units tilt the view up by 30 degrees, so walking forwards also lifts the player,
        // here by one unit in a second.
        MoveMouse(0, 240);
        World.Hold(1, Key.W);
        World.Run(1);
        Near.Equal(1.605f, Position.Y, 0.02f);

        // Taking the area away returns the player to gravity, and he drops to the floor.
        ladder.Transform.Position += Vector3.Right * 9;
        World.Run(1);
        Near.Equal(0.605f, Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("respawn")]
    [InlineData("stun")]
    [InlineData("ladder")]
    public void A_walk_under_way_ends_with_a_teleport_a_respawn_a_stun_or_a_ladder(string how)
    {
        // Told by a caller, with no key to let go of.
        World.Finish(World.PlayerInput.StopPlayerInput(default));
        var player = (Game.Player.Player)Player;
        // Move sets a direction that lasts beyond the call, so the walk goes on until something
        // clears it.
        Player.PlayerMovement.Move(new(0, 1));
        World.Run(0.25f);
        Assert.True(Position.Z > 0.5f);

        switch (how)
        {
            case "teleport":
                Player.Teleport(Pose(new(3, 0.605f, 0)));
                break;
            case "respawn":
                World.Finish(Player.Spawn(Pose(new(3, 0.605f, 0)), visible: true));
                break;
            case "stun":
                Player.Stun();
                Player.Free();
                break;
            default:
                player.Climb();
                player.EndClimb();
                break;
        }

        // Some of the cases may leave movement barred, which would hide a leftover walk; allowing
        // it brings one to light.
        Player.CanMove = true;
        World.Step();
        var stopped = Position;
        World.Run(0.5f);
        Near.Equal(stopped, Position, 0.01f);
    }

    [Fact]
    public void A_scripted_move_that_fails_or_is_cut_short_leaves_the_player_catchable()
    {
        using var cut = new CancellationTokenSource();
        var move = Player.MoveTo(new Vector3(0, 0.605f, 10), 5, Curve.Linear((0, 0), (1, 1)), cut.Token);
        // One second into a move of five, so the cut comes while the player is still on the way.
        World.Run(1);
        Assert.False(Player.CanBeCatched);
        cut.Cancel();
        World.Step();
        Assert.True(move.IsCompleted && Player.CanBeCatched);

        // A path that cannot be walked fails at once.
        var failed = Player.MoveTo(null!, CancellationToken.None);
        // The failure arrives in the returned task, wrapped by its Exception, and isn't thrown by
        // the call.
        Assert.IsType<NullReferenceException>(failed.Exception?.InnerException);
        Assert.True(Player.CanBeCatched);
    }

    [Fact]
    public void A_push_back_trigger_turns_the_player_away_and_hands_control_back()
    {
        Box(new(0, 1, 2), new(4, 2, 1), trigger: true).Add(new MovePlayerOnTriggerEnter { distance = 1 });
        World.Input.Press(Key.W);
        World.RunUntil(() => !Player.CanMove);
        // The key is let go while the trigger has control, so that no walk resumes into it
        // afterwards.
        World.Input.Release(Key.W);
        Assert.False(Player.CanBeCatched);

        World.Run(0.5f);
        Near.Equal(0.35f, Position.Z, 0.1f);
        Assert.True(Player is { CanMove: true, CanLook: true, CanBeCatched: true });
    }

    [Theory]
    [InlineData(Tags.Pushable, 1, 0, true)]
    [InlineData(Tags.Pushable, 0, 1, false)]
    [InlineData(Tags.Body, 0, 1, true)]
    [InlineData(Tags.Chicken, 0, 1, true)]
    [InlineData(Tags.Body, 1, 0, false)]
    [InlineData("", 1, 1, false)]
    public void Only_tagged_bodies_are_shoved_along_each_kind_by_its_own_force(
        string tag, float objects, float enemies, bool moves)
    {
        // Objects and enemies have separate forces, and each row sets one to zero to show which of
        // them a tag uses. The untagged crate stays put even with both at 1.
        Body.Owner.Add(new PlayerPushRigidbodies { pushForceObjects = objects, pushForceEnemies = enemies });
        var crate = Box(new(0, 0.4f, 1), new(0.8f), tag);
        crate.Add(new RigidBody());

        World.Hold(1, Key.W);

        // The crate starts at z 1, so a shove must carry it more than 0.2 to count.
        Assert.Equal(moves, crate.Transform.Position.Z > 1.2f);
    }
}
