using Maze.Game.Generation;

namespace Maze.Tests.MazeGeneration;

/// <summary>How a floor is filled: first with halls, then with corridors.</summary>
public class MazeFillingTests
{
    // Some seventy halls are needed here, more than the draws that may fail on the way.
    [Fact]
    public void Halls_cover_half_of_a_large_floor_before_the_first_corridor()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        world.Curves.mazeMinSize = world.Curves.mazeMaxSize = Curve.Constant(32);

        var maze = world.Build(3);

        var halls = maze.Rooms.Skip(2).TakeWhile(room => room.Owner.Name.StartsWith("MAINROOM_", StringComparison.Ordinal));
        Assert.Equal(1024, maze.Grid.CellAmount);
        Assert.InRange(halls.Sum(room => room.CellAmount), 512 - maze.Rooms[0].CellAmount - maze.Rooms[1].CellAmount, 1024);
    }

    // The grid has 100 cells: the first hall may appear on it, the others ask for one more.
    [Fact]
    public void With_rooms_limited_by_the_grid_a_hall_appears_from_the_size_it_asks_for()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        world.Curves.mazeMinSize = world.Curves.mazeMaxSize = Curve.Constant(10);
        var (builder, halls) = (world.Builder, world.Builder.roomBuilderService.MainRooms.Cast<RoomInfo>().ToList());
        builder.limitRoomsByGridSize = true;
        halls.ForEach(hall => hall.minMazeSizeToAppear = 101);
        halls[0].minMazeSizeToAppear = 100;

        var maze = world.Build(3);

        var built = maze.Rooms.FindAll(room => room.Owner.Name.StartsWith("MAINROOM_", StringComparison.Ordinal));
        Assert.Equal(100, maze.Grid.CellAmount);
        Assert.NotEmpty(built);
        Assert.All(built, room => Assert.Equal(halls[0].Id, room.Id));
    }
}
