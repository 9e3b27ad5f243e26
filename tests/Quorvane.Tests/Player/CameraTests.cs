/*
 * Checks where the eye is and which way it faces while the camera is attached to a transform,
 * looks at a target, is stunned, is limited or rides the ragdoll. Each test puts the camera into
 * one of these modes, lets the world run until the smoothing has settled, or stops short to catch
 * it halfway, and compares the pose within a tolerance. The tests that attach the camera switch
 * off CanMove and CanLook first.
 */
using Quorvane.Data;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class CameraTests : PlayerTest
{
    private FollowTransformSmooth Follow => Player.PlayerCamera.CameraMovement.FollowSmooth;

    [Fact]
    public void Attaching_glides_to_the_target_and_its_offset_in_the_time_given_and_rides_it_from_there()
    {
        (Player.CanMove, Player.CanLook) = (false, false);
        World.Finish(Follow.AttachToTransform(Pose(new(-3, 1, 0)), Vector3.Zero, 0.2f));
        var seat = Pose(new(3, 2, 3));

        // World.Finish answers with the seconds the task took, so this checks the length of the
        // glide. The eye then belongs at the seat's (3, 2, 3) plus one up, which is (3, 3, 3).
        Near.Equal(0.5f, World.Finish(Follow.AttachToTransform(seat, Vector3.Up, 0.5f)), 0.03f);
        Near.Equal(new Vector3(3, 3, 3), Eye.Position, 0.05f);

        // Attached a second time, it still turns with what carries it.
        seat.SetPose(new(6, 2, 3), Quaternion.Euler(0, 90, 0));
        World.Run(1);
        Near.Equal(new Vector3(6, 3, 3), Eye.Position, 0.01f);
        // A yaw of 90 degrees turns forward, +Z, into right, +X.
        Near.Equal(Vector3.Right, Eye.Forward, 0.01f);
    }

    [Fact]
    public void An_attached_camera_sticks_to_a_target_that_steps_and_trails_one_that_leaps_or_turns()
    {
        (Player.CanMove, Player.CanLook) = (false, false);
        var seat = Pose(new(0, 1, 2));
        World.Finish(Follow.AttachToTransform(seat, Vector3.Zero, 0.2f));
        World.Run(0.5f);

        seat.Position += Vector3.Forward * 0.1f;
        World.Step();
        Near.Equal(seat.Position, Eye.Position, 0.0001f);

        seat.Position += Vector3.Forward * 3;
        World.Step();
        // The lower bound rules out a jump to the target and the upper one a camera that stood
        // still, whereas the step of 0.1 above was followed at once.
        Assert.InRange(Vector3.Distance(seat.Position, Eye.Position), 0.1f, 2.9f);

        // Most of the way round after the smoothing time of 0.1 s, all of it after five times that.
        World.Run(1);
        seat.Rotation = Quaternion.Euler(0, 90, 0);
        World.Run(0.1f);
        // With 5 to 25 of the 90 degrees left, at least 65 have been turned.
        Assert.InRange(Quaternion.Angle(Eye.Rotation, seat.Rotation), 5, 25);
        World.Run(0.4f);
        Assert.InRange(Quaternion.Angle(Eye.Rotation, seat.Rotation), 0, 1);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 30)]
    public void The_darker_look_shortens_the_view_and_blackens_the_sky(bool darker, float farClip)
    {
        World.Get<ISettings>().Darker = darker;
        var camera = Player.PlayerCamera;
        // A value that neither row expects, so the 100 or 30 must come from StartCamera.
        camera.CameraFarClipPlane = 5;

        camera.StartCamera();

        Assert.Equal((darker ? Color.Black : null, farClip), (camera.Camera.background, camera.CameraFarClipPlane));
    }

    [Fact]
    public void A_freed_view_stays_where_a_look_at_left_it_and_turns_on_from_there()
    {
        Player.PlayerCamera.CameraMovement.LookAtTarget(Pose(new(5, Eye.Position.Y, 0)));
        World.Run(0.5f);
        Near.Equal(Vector3.Right, Eye.Forward, 0.01f);

        Player.PlayerCamera.Free();
        World.Run(0.5f);
        Near.Equal(Vector3.Right, Eye.Forward, 0.01f);
        MoveMouse(80, 0);
        // The look-at left the yaw at 90 and 80 units of mouse add 10 degrees; a view that had
        // sprung back to its start would show 10.
        Near.Equal(100, Eye.EulerAngles.Y, 0.05f);
    }

    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 0.1f)]
    public void A_stun_frees_the_view_and_puts_it_at_the_point_of_its_stance(bool standing, float height)
    {
        var camera = (PlayerCamera)Player.PlayerCamera;
        camera.stunedTransformCrouch.LocalPosition = Vector3.Up * 0.1f;
        Player.CanLook = false;
        camera.CameraMovement.LookAtTarget(Pose(new(5, Eye.Position.Y, 0)));
        World.Run(0.5f);

        camera.SetStunedTransform(standing);
        // Checked at once and again after half a second: the view must jump to the point and then
        // stay, no longer drawn to the target it was looking at.
        Near.Equal(Position + Vector3.Up * height, Eye.Position, 0.001f);
        World.Run(0.5f);

        Near.Equal(Position + Vector3.Up * height, Eye.Position, 0.01f);
        Near.Equal(Vector3.Forward, Eye.Forward, 0.01f);
    }

    [Fact]
    public void Limits_on_one_axis_centre_the_view_and_leave_the_other_free()
    {
        Player.PlayerCamera.CameraMovement.SetCameraLimits(World.Spawn(new CameraParameters
        {
            limitX = true,
            minX = 10,
            maxX = 30,
            minY = -10,
            maxY = 50,
        }));
        World.Run(0.7f);
        // Both centres come to 20, (10 + 30) / 2 and (-10 + 50) / 2, so the axis without a limit
        // is centred as well.
        Near.Equal(new Vector2(20, 20), new Vector2(Eye.EulerAngles.Y, Pitch), 0.05f);

        MoveMouse(0, 480);
        // At 8 units to a degree, 480 units are 60 degrees, and 20 - 60 = -40. That lies beyond
        // minY, which does not hold because limitY is not set.
        Near.Equal(-40, Pitch, 0.05f);
    }

    [Fact]
    public void The_fallen_players_view_rides_the_ragdolls_eyes_whatever_it_looked_at()
    {
        var eyes = Body.Owner.GetInChildren<PlayerRagDoll>()!.eyes;
        Player.PlayerCamera.CameraMovement.LookAtTarget(Pose(new(5, 0, 5)));
        World.Run(0.5f);
        // Moved off its place on purpose, so the ragdoll camera has to bring the position as well
        // as the direction.
        Eye.Position += Vector3.Back * 2;

        Player.PlayerCamera.StartRagDollCamera();
        World.Run(0.2f);

        Near.Equal(eyes.Position, Eye.Position, 0.01f);
        Near.Equal(eyes.Forward, Eye.Forward, 0.01f);
    }
}
