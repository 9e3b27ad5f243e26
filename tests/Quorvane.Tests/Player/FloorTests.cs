/*
 * Walks the player across two adjoining boxes that share a tag, expecting a single report for the
 * pair and an empty tag on stepping off.
 */
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public sealed class FloorTests : PlayerTest
{
    [Fact]
    public void The_floor_is_reported_once_at_each_change_of_its_tag()
    {
        var floors = new List<string>();
        Body.Owner.Require<FloorDetector>().OnFloorTagChanged += floors.Add;
        Box(new(0, -0.4f, 2.5f), new(4, 1, 1), Tags.MetallicSurface);
        Box(new(0, -0.4f, 3.5f), new(4, 1, 1), Tags.MetallicSurface);

        World.Hold(1.5f, Key.W);

        Assert.Equal([Tags.MetallicSurface, ""], floors);
    }
}
