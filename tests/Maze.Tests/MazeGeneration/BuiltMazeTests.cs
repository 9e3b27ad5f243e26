using Maze.Game;
using Maze.Game.Generation;

namespace Maze.Tests.MazeGeneration;

/// <summary>What every built maze must be, whatever its seed and level.</summary>
public class BuiltMazeTests
{
    // From the first floors to past the end of the curves, so that sizes, switch amounts and colours all vary.
    [Theory]
    [InlineData(11, 1)]
    [InlineData(12, 2)]
    [InlineData(13, 5)]
    [InlineData(14, 8)]
    [InlineData(15, 10)]
    [InlineData(16, 13)]
    [InlineData(17, 17)]
    [InlineData(18, 20)]
    [InlineData(19, 35)]
    public void A_maze_follows_its_level_and_holds_together(int seed, int level)
    {
        using var world = new MazeWorld(new() { Seed = seed });

        var maze = world.Build(level);

        AssertSizedByItsLevel(world, maze, level);
        AssertRoomsStandOnTheirOwnCells(maze);
        AssertEveryRoomIsReachedThroughItsDoors(maze);
        AssertSwitchesFollowTheLevel(world, maze, level);
        AssertPropsLeaveWaysAndSwitchesFree(maze);
    }

    private static void AssertSizedByItsLevel(MazeWorld world, IMazeLevel maze, int level)
    {
        var (least, most) = (Round(world.Curves.mazeMinSize), Round(world.Curves.mazeMaxSize));
        Assert.InRange(maze.Grid.Data.Width, least, most);
        Assert.InRange(maze.Grid.Data.Height, least, most);
        Assert.Equal(maze.Grid.Data.Width * maze.Grid.Data.Height, maze.Grid.CellAmount);

        int Round(Curve curve) => Scalar.RoundToInt(curve.Evaluate(level));
    }

    // Each room on the cells that it takes, none of them shared, and named by its kind and its place in the list.
    private static void AssertRoomsStandOnTheirOwnCells(IMazeLevel maze)
    {
        var size = maze.Grid.Data.CellSize;
        foreach (var cell in maze.Grid.Data.Cells)
            Assert.Equal(cell.IsAvailable ? 0 : 1, maze.Rooms.Count(room => room.ContainsCell(cell.X, cell.Y)));

        Assert.Equal(maze.Grid.Data.Cells.Count(cell => !cell.IsAvailable), maze.Rooms.Sum(room => room.CellAmount));
        foreach (var room in maze.Rooms)
        {
            Assert.Same(maze.Grid.Owner, room.Owner.Parent);
            var middle = room.OriginCell.Position + new Vector3(room.Width - 1, 0, room.Height - 1) / 2;
            Near.Equal((middle * size) with { Y = RoomInfo.RootHeight }, room.Transform.LocalPosition);
        }

        var kinds = maze.Rooms.Skip(2).Select((room, index) => room.Owner.Name.Replace($"_{index + 2}", "")).ToList();
        Assert.All(kinds, kind => Assert.Contains(kind, new[] { "MAINROOM", "ROOM" }));
        Assert.Equal(kinds.OrderBy(kind => kind == "ROOM"), kinds);
        Assert.Contains("MAINROOM", kinds);
        Assert.Contains("ROOM", kinds);
    }

    // Walked here through the doors alone, and not through the rooms' own lists, which must agree with them.
    private static void AssertEveryRoomIsReachedThroughItsDoors(IMazeLevel maze)
    {
        HashSet<IMazeRoom> reached = [maze.Rooms[0]];
        Queue<IMazeRoom> next = new(reached);
        while (next.TryDequeue(out var room))
        {
            foreach (var door in room.Doors.Where(door => door.IsConnected))
            {
                Assert.NotNull(door.ConnectedRoom);
                if (reached.Add(door.ConnectedRoom))
                    next.Enqueue(door.ConnectedRoom);
            }
        }

        Assert.Equal(maze.Rooms.Count, reached.Count);
        foreach (var room in maze.Rooms)
        {
            var neighbours = room.Doors.Where(door => door.IsConnected).Select(door => door.ConnectedRoom).ToList();
            Assert.Distinct(neighbours);
            Assert.Equal(
                neighbours.OrderBy(other => other!.Owner.Name), room.ConnectedRooms.OrderBy(other => other.Owner.Name));
        }
    }

    // One switch a room, against a wall of its own room, in no more colours than the level has.
    private static void AssertSwitchesFollowTheLevel(MazeWorld world, IMazeLevel maze, int level)
    {
        var curves = world.Curves;
        var (fewest, most) = (Amount(curves.mazeMinSwitchAmount), Amount(curves.mazeMaxSwitchAmount));
        Assert.InRange(maze.Buildables.Count, Math.Min(fewest, maze.Rooms.Count), Math.Max(fewest, most - 1));
        Assert.Equal(maze.Buildables.ConvertAll(breaker => breaker.Color), world.Builder.GetBuildablesColorsOfLevel(maze));
        Assert.InRange(maze.Buildables.Select(breaker => breaker.Color).Distinct().Count(), 1, Amount(curves.mazeSwitchColorAmount));
        Assert.Distinct(maze.Buildables.Select(breaker => breaker.Owner.Parent));
        foreach (var breaker in maze.Buildables)
        {
            var room = Assert.Single(maze.Rooms, room => room.Owner == breaker.Owner.Parent);
            Assert.Single(room.Doors, door => !door.IsOpened && IsAt(door, breaker));
        }

        int Amount(Curve curve) => Scalar.RoundToInt(curve.Evaluate(level));
    }

    // No prop stands in an open doorway or in front of a switch, and no two that may not share a cell share one.
    private static void AssertPropsLeaveWaysAndSwitchesFree(IMazeLevel maze)
    {
        foreach (var room in maze.Rooms)
        {
            var shown = room.SetDressingInfo?.SelectedCategory?.Groups.FindAll(group => group.Owner.IsActive) ?? [];
            var kept = room.Doors.Where(door => door.IsOpened || maze.Buildables.Exists(breaker => IsAt(door, breaker)));
            foreach (var door in kept)
            {
                var cell = door.GetSelectedCell().Cell;
                Assert.DoesNotContain(shown, group => group.Cells.Any(cell.IsAt) && (!door.IsOpened || Faces(group, door)));
            }

            var claiming = shown.FindAll(group => !group.CanBeShared);
            Assert.All(claiming, group => Assert.Single(claiming, other => other.AreSharingCell(group)));
        }
    }

    private static bool IsAt(RoomDoor door, IBuildableConfigurator breaker) =>
        Vector3.Distance(door.InteractableSpawn.Transform.Position, breaker.Transform.Position) < 0.01f;

    // A group backs onto the wall on its local -x.
    private static bool Faces(ISetDressingGroup group, RoomDoor door) =>
        Vector3.Dot(-group.Owner.Transform.Right, door.Transform.Forward) > 0.9f;
}
