/*
 * Places rooms through BuildRoom, which marks the grid, joins doors and updates the room list and
 * the filled share together, so that each later choice sees the maze as it stands. Main rooms go
 * where they fit, joined or not, and corridors then have to link the separate pieces. An instance
 * serves one attempt: if some room stays out of reach, the caller clears the level and starts
 * again with a new one.
 */
using Quorvane.Utils;

namespace Maze.Game.Generation;

/// <summary>
/// One attempt to fill a level's empty grid: the start and end rooms and some main rooms at random, then corridors
/// wherever they join the most doors.
/// </summary>
internal sealed class RoomPlacement(MazeBuilder builder, IMazeLevel level, ITimeAdapter timeAdapter)
{
    private const int AllowedMainRoomFails = 50;
    private const int CorridorPasses = 100;

    private static readonly int[] CorridorRotations = [0, 90];

    private readonly List<RoomInfo> currentTotalRooms = [];
    private readonly FreeDoors freeDoors = new();
    /// <summary>
    /// Read on construction, so the grid must have its cells by then.
    /// </summary>
    private readonly int totalCellAmount = level.Grid.CellAmount;
    /// <summary>
    /// Share of the cells covered by rooms: 30 of 120 gives 0.25.
    /// </summary>
    private float filledFactor;

    private IRoomBuilderService Templates => builder.roomBuilderService;

    private Rng Random => builder.Random;

    /// <summary>
    /// Yields whether every room can be reached. Either way the level receives the rooms that were built.
    /// </summary>
    public async Task<bool> BuildRooms()
    {
        // A failed start room skips the end room and its draws.
        var succeeded = PlaceFixedRoom(Templates.StartRooms, "[Builder] Maze Failure : Start Room error!!")
            && PlaceFixedRoom(Templates.EndRooms, "[Builder] Maze Failure : End Room error!!");
        if (succeeded)
        {
            await PlaceMainRooms();
            await PlaceCorridors();
            succeeded = RoomLinks.CheckMazeIsConnected(currentTotalRooms);
        }

        if (succeeded)
        {
            // Doors are thinned only once the maze is known to be connected, and before the rooms
            // are told that building is over.
            RoomLinks.OptimizeRoomDoors(currentTotalRooms, builder.optimizeDoorsDistance);
            currentTotalRooms.ForEach(room => room.OnBuildFinished());
        }

        // The builder's Reset destroys the rooms that the level lists, so a failed attempt must
        // hand over its rooms too.
        level.ConfigLevel(currentTotalRooms);
        return succeeded;
    }

    private bool PlaceFixedRoom(IReadOnlyList<IMazeRoom> templates, string failure)
    {
        var template = Random.Pick(templates);
        if (level.Grid.GetRandomSpaceForRoom(template, allowBlockingDoors: false, ignoreMargin: true) is not { } space)
        {
            // Bad luck on a small grid and no bug: the builder tries again, which is no news for the player.
            builder.World.Log.Info(failure);
            return false;
        }

        BuildRoom(template, space, null);
        return true;
    }

    private async Task PlaceMainRooms()
    {
        // Failures add up over the whole phase; a success does not restore the count. At least one
        // try is made, however full the grid is.
        var buildMainRoomFails = AllowedMainRoomFails;
        do
        {
            if (!await TryPlaceMainRoom())
                buildMainRoomFails--;
        }
        while (filledFactor < builder.fillWithMainRooms && buildMainRoomFails > 0);
    }

    private async Task<bool> TryPlaceMainRoom()
    {
        if (DrawCandidates(Templates.MainRooms) is not { Count: > 0 } candidates)
            return false;

        var template = Random.Pick(candidates);
        if (level.Grid.GetRandomSpaceForRoom(template, allowBlockingDoors: true, ignoreMargin: true) is not { } space)
            return false;

        // The place is settled first, so the request may find no link at all; the room then stands
        // alone until a corridor reaches it.
        var request = new RoomConnectionRequest { requestRoom = template, rotation = space.rotation };
        request.InitializeWithGridSpace(space, currentTotalRooms);
        await BuildJoinedRoom(request, space, "MAINROOM");
        return true;
    }

    private async Task PlaceCorridors()
    {
        // A pass that finds no corridor still counts, but the next one draws new candidates and
        // may succeed.
        for (var iterations = CorridorPasses; iterations > 0 && filledFactor < 1; iterations--)
        {
            if (ChooseCorridor() is { BestConnectionData: [var link, ..] } sConnection)
                await BuildCorridor(sConnection, link);
        }
    }

    /// <summary>
    /// Links of the best group share one origin, so the first is enough to place the corridor.
    /// </summary>
    private Task BuildCorridor(RoomConnectionRequest sConnection, RoomConnectionRequestInfo link)
    {
        // A request records links only where the corridor fits.
        var space = level.Grid.GetConnectedRoomSpace(
            sConnection.requestRoom, link.connectedRoomOrigin, sConnection.rotation, ignoreMargin: true)!;
        return BuildJoinedRoom(sConnection, space, "ROOM");
    }

    private RoomConnectionRequest? ChooseCorridor()
    {
        // Found anew in each pass, because the last corridor took cells and doors.
        freeDoors.Find(currentTotalRooms, level.Grid);
        var currentConnections = DrawCandidates(Templates.Corridors)
            .SelectMany(_ => CorridorRotations, RequestCorridor)
            .Where(request => request.BestConnectionAmount > 0)
            .OrderByDescending(request => request.BestConnectionAmount)
            .ToList();
        if (currentConnections.Count == 0)
            return null;

        // Below the threshold, half of the passes on average pick any workable corridor, which
        // varies the maze. Once it is reached, no chance is drawn. The sort is stable, so ties go
        // to the template drawn first, at rotation 0 before 90.
        var takesBest = filledFactor >= builder.minBuildAmountToTakeBestConnection || Random.Chance(0.5f);
        return takesBest ? currentConnections[0] : Random.Pick(currentConnections);
    }

    private RoomConnectionRequest RequestCorridor(RoomInfo template, int rotation)
    {
        var request = new RoomConnectionRequest { requestRoom = template, rotation = rotation };
        request.Initialize(level.Grid, currentTotalRooms, freeDoors);
        return request;
    }

    /// <summary>
    /// Each template rolls afresh on every call, and rolls before the size check, so one that is
    /// too large still uses up a draw.
    /// </summary>
    private List<RoomInfo> DrawCandidates(IReadOnlyList<IMazeRoom> templates) =>
    [
        .. templates.Cast<RoomInfo>().Where(template => Random.Chance(template.ProbabilityWhileBuild)
            && (!builder.limitRoomsByGridSize || template.MinMazeSizeToAppear <= totalCellAmount)),
    ];

    private Task BuildJoinedRoom(RoomConnectionRequest request, GridSpace space, string kind)
    {
        // Numbered by the rooms built before it: after the start and end rooms, the first main
        // room is MAINROOM_2.
        var name = $"{kind}_{currentTotalRooms.Count}";
        BuildRoom(request.requestRoom, space, request).Owner.Name = name;
        return timeAdapter.Delay(Scalar.RoundToInt(builder.createRoomRate * 1000), builder.Lifetime);
    }

    private RoomInfo BuildRoom(IMazeRoom template, GridSpace space, RoomConnectionRequest? cn)
    {
        var room = (RoomInfo)Templates.Build(template, space);
        // The parent comes first, since the centre is local to the grid.
        room.Owner.SetParent(level.Grid.Owner);
        room.Transform.LocalPosition = space.center with { Y = RoomInfo.RootHeight };
        level.Grid.UpdateSpace(space, available: false);
        // Fixed rooms bring no request and so start without links.
        foreach (var link in cn?.BestConnectionData ?? [])
            RoomLinks.Join(room, link);

        currentTotalRooms.Add(room);
        filledFactor = currentTotalRooms.Sum(built => built.CellAmount) / (float)totalCellAmount;
        return room;
    }
}
