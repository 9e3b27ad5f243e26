using Maze.Game.Generation;

namespace Maze.Content.Rooms;

/// <summary>
/// The rooms that mazes are made of. Nearly every edge of every room is a door slot: with fewer, random layouts
/// hardly ever connect. Corridors are tried at two rotations only, so they must look the same after a half turn.
/// </summary>
public static class RoomSet
{
    private const int MostNeighbours = 3;

    public static RoomBuilderService Service() => new()
    {
        startRooms = [new(() => StartRoom.Build(Rules()))],
        endRooms = [new(() => EndRoom.Build(Rules()))],
        mainRooms =
        [
            Room(RoomKind.Main, 2, 2, probability: 1),
            Room(RoomKind.Main, 3, 2, probability: 0.8f),
            Room(RoomKind.Main, 3, 3, probability: 0.6f),
            Room(RoomKind.Main, 4, 3, probability: 0.4f, fromGridCells: 120),
        ],
        corridors =
        [
            Room(RoomKind.Corridor, 1, 4, probability: 0.5f),
            Room(RoomKind.Corridor, 1, 3, probability: 0.7f),
            Room(RoomKind.Corridor, 1, 2, probability: 1),
            Room(RoomKind.Corridor, 1, 1, probability: 1, fewestNeighbours: 2),
        ],
    };

    private static Template<RoomInfo> Room(
        RoomKind kind, int width, int height, float probability, int fromGridCells = 0, int fewestNeighbours = 1)
    {
        var plan = new RoomPlan($"{kind}{width}x{height}", kind, width, height);
        return new(
            () => RoomShell.Build(plan, Rules(probability, fromGridCells, fewestNeighbours)).WithCoinSpots(plan));
    }

    private static RoomInfo Rules(float probability = 1, int fromGridCells = 0, int fewestNeighbours = 1) => new()
    {
        probabilityWhileBuild = probability,
        minMazeSizeToAppear = fromGridCells,
        minConnectionAmount = fewestNeighbours,
        maxConnectionAmount = MostNeighbours,
        canRepeat = true,
    };
}
