namespace Quorvane.Engine.Tests.Animation;

public sealed class RigTests : TestWorld
{
    [Theory]
    [InlineData(40, 40)]
    [InlineData(-150, -80)]
    public void A_head_turns_to_its_target_as_far_as_it_can_and_lets_go(float bearing, float yaw)
    {
        var head = new SceneObject("Head");
        var look = new HeadLook { head = head.Transform };
        Spawn(new SceneObject("Figure") { look, head });
        look.Target = Spawn(new SceneObject("Target", Quaternion.Euler(0, bearing, 0) * Vector3.Forward)).Transform;
        Run(1);
        Near.Equal(yaw, Scalar.SignedDegrees(head.Transform.EulerAngles.Y), 0.1f);

        look.IsEnabled = false;
        Near.Equal(Vector3.Forward, head.Transform.Forward);
    }

    [Fact]
    public void A_cart_keeps_an_even_speed_between_uneven_points_and_stops_at_the_end()
    {
        var track =
            Spawn(new RigTrack { points = [Vector3.Zero, new(0, 0, 2), new(3, 0, 6), new(12, 0, 6)] }, Vector3.Up);
        var cart = Spawn(new TrackCart { track = track, Speed = 2 });
        Run(0.2f);
        while (cart.Distance < track.Length - 1)
        {
            var before = cart.Transform.Position;
            Run(0.2f);
            Near.Equal(0.4f, Vector3.Distance(before, cart.Transform.Position), 0.02f);
        }

        Run(1);
        Near.Equal(new Vector3(12, 1, 6), cart.Transform.Position);
        Near.Equal(Vector3.Right, cart.Transform.Forward, 0.1f);
    }
}
