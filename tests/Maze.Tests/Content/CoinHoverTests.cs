using Maze.Content.Collectables;

namespace Maze.Tests.Content;

public class CoinHoverTests
{
    /// <summary>
    /// A coin turns at 120° a second and bobs 3 cm about its parent every 2.2 s, on a clock that its place sets ahead
    /// by 1.7 s a metre along x and 2.9 s along z, wrapping at 10 s, so that neighbours don't move in step.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1.7f)]
    [InlineData(0, 1, 2.9f)]
    [InlineData(3, 2, 0.9f)]
    public void A_coin_turns_and_bobs_about_its_parent_on_a_clock_set_by_its_place(float x, float z, float ahead)
    {
        using var world = new TestWorld();
        var place = new Vector3(x, 1, z);
        var model = world.Spawn(new SceneObject("Coin", place) { new SceneObject("Model") { new Hover() } })
            .Children[0].Transform;

        foreach (var seconds in new[] { 0.5f, 1.2f })
        {
            world.Run(seconds - world.Clock.Time);
            var clock = ahead + world.Clock.Time;
            Near.Equal(clock * 120 % 360, model.LocalEulerAngles.Y, 0.05f);
            Near.Equal(place + Vector3.Up * (0.03f * MathF.Sin(clock * MathF.Tau / 2.2f)), model.Position, 1e-4f);
        }
    }
}
