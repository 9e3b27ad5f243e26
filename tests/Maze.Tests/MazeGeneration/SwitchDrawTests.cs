using Maze.Game;
using Maze.Game.Generation;

namespace Maze.Tests.MazeGeneration;

/// <summary>Which rooms get the floor's switches, and in which colours.</summary>
public class SwitchDrawTests
{
    // The room at 5 is within 6 of the one at 0 but beyond the lowered distance: it is taken with it only when ten
    // draws have found nothing farther, and the room at 20 is always farther.
    [Fact]
    public void A_switch_room_within_the_distance_is_never_taken_while_one_beyond_it_is_left()
    {
        List<RoomInfo> rooms =
            [.. new[] { 0, 5, 20 }.Select(x => new SceneObject("Room", new(x, 0, 0)).Add(new RoomInfo()))];
        for (var seed = 0; seed < 40; seed++)
        {
            var chosen =
                SwitchPlacement.ChooseRooms(new Rng(seed), rooms, 2, 6).ConvertAll(room => room.Transform.Position.X);

            Assert.Contains(20, chosen);
        }
    }

    [Fact]
    public void Two_switches_whose_run_is_one_are_in_two_colours()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var colors = SwitchPlacement.GetListOfColors(new Rng(seed), 2, 1, 0, 2);

            Assert.Equal(2, colors.Distinct().Count());
            Assert.All(colors, color => Assert.Contains(color, new[] { BuildableColor.Red, BuildableColor.Blue }));
        }
    }
}
