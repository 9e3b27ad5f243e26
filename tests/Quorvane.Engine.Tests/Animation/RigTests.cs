/*
 * Checks HeadLook and TrackCart by spawning them into the world that TestWorld provides, advancing
 * time with Step or Run, and reading the resulting transforms. No time passes between those calls,
 * so a check right after an assignment sees what the assignment itself did. The head tests compare
 * yaw in signed degrees; the cart tests compare distance along a RigTrack with speed times time.
 */
namespace Quorvane.Engine.Tests.Animation;

public sealed class RigTests : TestWorld
{
    /// <summary>
    /// The target stands one unit away at the given bearing. The head reaches 40, but for -150 it
    /// stops at -80, its limit on that side.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(-150, -80)]
    public void A_head_turns_to_its_target_at_its_speed_as_far_as_it_can_and_lets_go(float bearing, float yaw)
    {
        var head = new SceneObject("Head");
        var look = new HeadLook { head = head.Transform };
        Spawn(new SceneObject("Figure") { look, head });
        look.Target = Spawn(new SceneObject("Target", Quaternion.Euler(0, bearing, 0) * Vector3.Forward)).Transform;
        Step();
        Near.Equal(MathF.CopySign(look.turnSpeed * FrameTime, yaw), Scalar.SignedDegrees(head.Transform.EulerAngles.Y), 0.1f);

        Run(1);
        Near.Equal(yaw, Scalar.SignedDegrees(head.Transform.EulerAngles.Y), 0.1f);

        // No frame runs after this, so disabling has to put the head back at once.
        look.IsEnabled = false;
        Near.Equal(Vector3.Forward, head.Transform.Forward);
    }

    [Fact]
    public void A_glance_wins_over_the_target_while_it_lasts()
    {
        var head = new SceneObject("Head");
        var look = new HeadLook { head = head.Transform };
        Spawn(new SceneObject("Figure") { look, head });
        look.Target = Spawn(new SceneObject("Target", new Vector3(1, 0, 1))).Transform;
        look.MomentaryTarget = Spawn(new SceneObject("Noise", new Vector3(-1, 0, 1))).Transform;
        Run(1);
        Near.Equal(-45, Scalar.SignedDegrees(head.Transform.EulerAngles.Y), 0.1f);

        look.MomentaryTarget = null;
        Run(1);
        Near.Equal(45, Scalar.SignedDegrees(head.Transform.EulerAngles.Y), 0.1f);
    }

    [Fact]
    public void A_cart_keeps_an_even_speed_and_turns_smoothly_between_uneven_points_and_stops_at_the_end()
    {
        // The points lie 2, 5 and 9 apart, so moving by point index would change the speed. The
        // track stands at height 1, hence the 1 in the last position.
        var track =
            Spawn(new RigTrack { points = [Vector3.Zero, new(0, 0, 2), new(3, 0, 6), new(12, 0, 6)] }, Vector3.Up);
        var cart = Spawn(new TrackCart { track = track, Speed = 2 });
        Near.Equal(Vector3.Up, track.At(0).Origin);
        Near.Equal(Vector3.Forward, Vector3.Normalize(track.At(0).Direction), 0.1f);

        Run(0.2f);
        Near.Equal(0.4f, cart.Distance);
        // A pass begun just before Length - 1 still has room for its full 0.4. The second of
        // running afterwards covers 2 units, enough to reach the end.
        while (cart.Distance < track.Length - 1)
        {
            var (before, heading) = (cart.Transform.Position, cart.Transform.Forward);
            Run(0.2f);
            Near.Equal(0.4f, Vector3.Distance(before, cart.Transform.Position), 0.02f);
            Assert.InRange(Vector3.Angle(heading, cart.Transform.Forward), 0, 15);
        }

        Run(1);
        Near.Equal(new Vector3(12, 1, 6), cart.Transform.Position);
        Near.Equal(Vector3.Right, cart.Transform.Forward, 0.1f);
    }

    [Fact]
    public void A_looping_rail_leads_from_its_last_point_back_to_its_first_and_a_cart_goes_round()
    {
        var track = Spawn(new RigTrack { points = [Vector3.Zero, new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)], loops = true });
        var cart = Spawn(new TrackCart { track = track, Speed = 8 });

        // Four sides of 4 make 16, the closing one included; the curve adds a little.
        Assert.InRange(track.Length, 16, 18);
        Near.Equal(Vector3.Zero, track.At(track.Length).Origin);
        Near.Equal(track.At(1).Origin, track.At(track.Length + 1).Origin);

        Run(3);
        // Distance wraps: on a length of 17, 24 units travelled would leave 7.
        Near.Equal(24 % track.Length, cart.Distance, 0.01f);
    }

    [Fact]
    public void A_cart_riding_a_rail_makes_no_garbage()
    {
        var track = Spawn(new RigTrack { points = [Vector3.Zero, new(0, 0, 4), new(4, 0, 4), new(4, 0, 0)], loops = true });
        Spawn(new TrackCart { track = track, Speed = 2 });

        Assert.InRange(Garbage.Of(() => Run(1)), 0, 500);
    }
}
