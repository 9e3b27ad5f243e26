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
        AssertRoomsStandOnTheirOwnCells(world, maze);
        AssertEveryRoomIsReachedThroughItsDoors(maze);
        AssertSwitchesFollowTheLevel(world, maze, level);
        AssertPropsLeaveWaysAndSwitchesFree(maze);
        AssertRoomsWakeTheirNeighbourhoods(maze);
        AssertTheFloorsAreBaked(maze);
    }

    // The same maze is built twice, keeping every doorway and then thinning them, so the two differ only in their links.
    [Theory]
    [InlineData(21, 3, 3)]
    [InlineData(22, 9, 3)]
    [InlineData(23, 16, 3)]
    [InlineData(24, 5, 1)]
    [InlineData(25, 12, 1)]
    [InlineData(26, 20, 1)]
    public void A_doorway_is_walled_up_only_where_a_short_detour_through_a_nearby_door_replaces_it(
        int seed, int level, int distance)
    {
        using var world = new MazeWorld();
        var builder = world.Builder;
        (builder.useSeed, builder.seed, builder.optimizeDoorsDistance) = (true, seed, -1);
        var plain = Links(world.Build(level));
        builder.Reset();
        builder.optimizeDoorsDistance = distance;

        var maze = world.Build(level);

        var thinned = Links(maze);
        Assert.Subset(plain, thinned);
        var removed = plain.Except(thinned).ToList();
        Assert.NotEmpty(removed);
        foreach (var (index, slot, other) in removed)
        {
            var (room, far) = (maze.Rooms[index], maze.Rooms[other]);
            Assert.False(room.Doors[slot].IsConnected);
            Assert.DoesNotContain(far, room.ConnectedRooms);
            Assert.InRange(room.ConnectionAmount, 2, int.MaxValue);

            // Seen from one of the two rooms, a detour stood when the doorway went, though a later thinning may
            // have taken it too.
            Assert.True(removed.Exists(link => (link.Room, link.Other) == (index, other) && Detoured(link))
                || removed.Exists(link => (link.Room, link.Other) == (other, index) && Detoured(link)));
        }

        // And none is left that the rule would have walled up.
        foreach (var room in maze.Rooms.Where(room => room.ConnectionAmount >= 3))
        {
            var open = room.Doors.FindAll(door => door.IsConnected);
            Assert.DoesNotContain(open, spare => open.Exists(kept => kept != spare && InLine(kept, spare)
                && spare.ConnectedRoom!.ConnectedRooms.Count >= 3
                && spare.ConnectedRoom.ConnectedRooms.Contains(kept.ConnectedRoom!)));
        }

        bool Detoured((int Room, int Slot, int Other) link) => plain.Any(kept => kept.Room == link.Room
            && kept.Slot != link.Slot && InLine(maze.Rooms[link.Room].Doors[kept.Slot], maze.Rooms[link.Room].Doors[link.Slot])
            && plain.Any(onward => onward.Room == kept.Other && onward.Other == link.Other));

        bool InLine(RoomDoor first, RoomDoor second)
        {
            var (a, b) = (first.GetSelectedCell(), second.GetSelectedCell());
            return (a.X == b.X || a.Y == b.Y) && Math.Abs(a.X - b.X) <= distance && Math.Abs(a.Y - b.Y) <= distance;
        }

        static HashSet<(int Room, int Slot, int Other)> Links(IMazeLevel maze) =>
        [
            .. maze.Rooms.SelectMany((room, index) => room.Doors
                .Select((door, slot) => (door, slot))
                .Where(pair => pair.door.IsConnected)
                .Select(pair => (index, pair.slot, maze.Rooms.IndexOf((RoomInfo)pair.door.ConnectedRoom!)))),
        ];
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
    private static void AssertRoomsStandOnTheirOwnCells(MazeWorld world, IMazeLevel maze)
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

        // The start and end rooms stand where each of their doors opens onto the grid.
        foreach (var door in maze.Rooms.Take(2).SelectMany(room => room.Doors))
        {
            var outside = door.GetWorldConnectedCell(null)!;
            Assert.InRange(outside.X, 0, maze.Grid.Data.Width - 1);
            Assert.InRange(outside.Y, 0, maze.Grid.Data.Height - 1);
        }

        var kinds = maze.Rooms.Skip(2).Select((room, index) => room.Owner.Name.Replace($"_{index + 2}", "")).ToList();
        Assert.All(kinds, kind => Assert.Contains(kind, new[] { "MAINROOM", "ROOM" }));
        Assert.Equal(kinds.OrderBy(kind => kind == "ROOM"), kinds);
        Assert.Contains("MAINROOM", kinds);
        Assert.Contains("ROOM", kinds);

        // Main rooms go on until half the grid is covered, and then stop.
        var beforeCorridors = maze.Rooms.TakeWhile(room => !room.Owner.Name.StartsWith("ROOM_", StringComparison.Ordinal));
        var filled = beforeCorridors.Select(room => room.CellAmount / (float)maze.Grid.CellAmount).ToList();
        Assert.InRange(filled.Sum(), 0.4f, 1);
        Assert.True(filled.Sum() - filled[^1] < 0.5f);

        var templates = world.Builder.roomBuilderService;
        Assert.Contains(maze.Rooms[0].Id, templates.StartRooms.Select(template => template.Id));
        Assert.Contains(maze.Rooms[1].Id, templates.EndRooms.Select(template => template.Id));
        var ids = kinds.Select(kind => kind == "ROOM" ? templates.Corridors : templates.MainRooms).ToList();
        Assert.All(maze.Rooms.Skip(2).Zip(ids), pair => Assert.Contains(pair.First.Id, pair.Second.Select(t => t.Id)));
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

    // Culling wakes a room with those one link away, or more.
    private static void AssertRoomsWakeTheirNeighbourhoods(IMazeLevel maze)
    {
        foreach (var room in maze.Rooms)
        {
            var near = Woken(room, 1);
            Assert.Equal(room.ConnectedRooms.Append(room).ToHashSet(), near);
            Assert.Equal(near.SelectMany(other => Woken(other, 1)).ToHashSet(), Woken(room, 2));
        }

        static HashSet<IMazeRoom> Woken(IMazeRoom room, int links)
        {
            List<IMazeRoom> rooms = [];
            room.GetRooms(links, ref rooms);
            return [.. rooms];
        }
    }

    // Only floors count, and the last switch can be walked to from the lift.
    private static void AssertTheFloorsAreBaked(IMazeLevel maze)
    {
        var patches = maze.Owner.World.Navigation.Mesh!.Patches.ToList();
        Assert.NotEmpty(patches);
        Assert.All(patches, patch => Assert.InRange(patch.Max.Y, -0.5f, 0.5f));

        var service = maze.Grid.NavMeshService;
        Assert.True(service.CalculatePath(maze.PlayerSpawnTransform.Position, maze.Buildables[^1].Transform.Position));
        Assert.True(service.Path is { IsComplete: true, Corners.Count: > 1 });
    }

    private static bool IsAt(RoomDoor door, IBuildableConfigurator breaker) =>
        Vector3.Distance(door.InteractableSpawn.Transform.Position, breaker.Transform.Position) < 0.01f;

    // A group backs onto the wall on its local -x.
    private static bool Faces(ISetDressingGroup group, RoomDoor door) =>
        Vector3.Dot(-group.Owner.Transform.Right, door.Transform.Forward) > 0.9f;
}
