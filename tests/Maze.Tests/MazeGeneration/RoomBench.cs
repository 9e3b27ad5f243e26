using Maze.Content.Rooms;
using Maze.Game.Generation;

namespace Maze.Tests.MazeGeneration;

/// <summary>Bare rooms of any size and a grid to place them on, for the builder's parts tried one at a time.</summary>
internal static class RoomBench
{
    /// <summary>A room template, not yet in the world: a corridor if one cell wide, a hall otherwise.</summary>
    public static RoomInfo Template(int width, int height)
    {
        var room = new RoomInfo { maxConnectionAmount = 3, canRepeat = true };
        RoomShell.Build(new RoomPlan("Room", width > 1 ? RoomKind.Main : RoomKind.Corridor, width, height), room);
        return room;
    }

    public static RoomInfo Spawn(MazeWorld world, int width, int height) =>
        world.Spawn(Template(width, height).Owner).Require<RoomInfo>();

    public static IGrid Grid(MazeWorld world, int side)
    {
        var grid = world.World.Scene.Spawn(world.Builder.mazePrefab).Require<IGrid>();
        grid.Initialize(new GridData(side, side, 0, 2));
        return grid;
    }

    /// <summary>A room spawned, placed with its origin at that cell, and its cells taken.</summary>
    public static RoomInfo Place(MazeWorld world, IGrid grid, int x, int y, int width = 2, int height = 2)
    {
        var room = Spawn(world, width, height);
        var space = grid.GetConnectedRoomSpace(room, new Cell(x, y), 0, true)!;
        room.Initialize(space);
        grid.UpdateSpace(space, available: false);
        return room;
    }
}
