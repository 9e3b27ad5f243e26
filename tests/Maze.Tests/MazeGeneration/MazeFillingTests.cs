using Maze.Game;
using Maze.Game.Generation;
using static System.StringComparison;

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

        var halls = maze.Rooms.Skip(2).TakeWhile(IsHall);
        Assert.Equal(1024, maze.Grid.CellAmount);
        var fixedRooms = maze.Rooms[0].CellAmount + maze.Rooms[1].CellAmount;
        Assert.InRange(halls.Sum(room => room.CellAmount), 512 - fixedRooms, 1024);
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

        var built = maze.Rooms.FindAll(IsHall);
        Assert.Equal(100, maze.Grid.CellAmount);
        Assert.NotEmpty(built);
        Assert.All(built, room => Assert.Equal(halls[0].Id, room.Id));
    }

    // Every corridor is a candidate in every pass, so the most rooms that a pass could join is known from the rooms
    // built before it. Below the share, half the passes take any corridor that joins at least one.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2f, false)]
    public void From_the_builder_s_share_on_each_corridor_joins_the_most_rooms_that_any_could(float share, bool best)
    {
        using var world = new MazeWorld(new() { Seed = 5 });
        var (builder, scene) = (world.Builder, world.World.Scene);
        var corridors = builder.roomBuilderService.Corridors.Cast<RoomInfo>().ToList();
        corridors.ForEach(corridor => corridor.probabilityWhileBuild = 1);
        (builder.minBuildAmountToTakeBestConnection, builder.createRoomRate) = (share, 0.01f);
        builder.CurrentMazeLevel = 3;

        var build = builder.BuildLevel();

        List<(int Joined, int Most)> placed = [];
        var (level, count, most) = ((MazeLevel?)null, 0, 0);
        while (!build.IsCompleted)
        {
            var (current, rooms) = (scene.Find<MazeLevel>()!, scene.FindAll<RoomInfo>());
            if (current == level && rooms.Count == count + 1 && rooms[^1].Owner.Name.StartsWith("ROOM_", Ordinal))
                placed.Add((rooms[^1].ConnectionAmount, most));

            (level, count, most) = (current, rooms.Count, MostJoined(current.Grid, rooms));
            world.Step();
        }

        Assert.NotNull(world.ResultOf(build));
        Assert.True(placed.Count > 5);
        Assert.All(placed, corridor => Assert.InRange(corridor.Joined, 1, corridor.Most));
        Assert.Equal(best, placed.TrueForAll(corridor => corridor.Joined == corridor.Most));

        int MostJoined(IGrid grid, List<RoomInfo> rooms) => corridors
            .SelectMany(_ => new[] { 0, 90 }, (corridor, angle) => (corridor, angle))
            .Max(pair =>
            {
                var request = new RoomConnectionRequest { requestRoom = pair.corridor, rotation = pair.angle };
                request.Initialize(grid, rooms);
                return request.BestConnectionAmount;
            });
    }

    private static bool IsHall(RoomInfo room) => room.Owner.Name.StartsWith("MAINROOM_", Ordinal);
}
