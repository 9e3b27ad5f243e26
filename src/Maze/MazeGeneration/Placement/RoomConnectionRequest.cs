namespace Maze.Game.Generation;

/// <summary>Finds how one template, at one rotation, could be joined door to door to the rooms built so far.</summary>
public sealed class RoomConnectionRequest
{
    public required RoomInfo requestRoom;
    public int rotation;

    private List<RoomConnectionRequestInfo> connections = [];
    private List<List<RoomConnectionRequestInfo>> roomConnections = [];

    /// <summary>The largest group of links that share an origin, with at most one link to each room.</summary>
    public IReadOnlyList<RoomConnectionRequestInfo>? BestConnectionData => roomConnections.FirstOrDefault();

    public int BestConnectionAmount => BestConnectionData?.Count ?? 0;

    /// <summary>For a corridor, which may stand wherever it fits against a free door.</summary>
    public void Initialize(IGrid grid, IReadOnlyList<RoomInfo> worldRooms)
    {
        var avoided = worldRooms.Where(room => requestRoom.AvoidRoomsNear.Exists(kind => kind.Id == room.Id)).ToList();
        FindLinks(worldRooms.Where(TakesCorridor), origin =>
            grid.GetConnectedRoomSpace(requestRoom, origin, rotation, ignoreMargin: true) is not null
            && !IsNearAny(avoided, origin));
        CalculatedSharedRoomConnections(checkMinConnectionAmount: true);
        UpdateBestConnectionData(priorizeBestConnection: true);
    }

    /// <summary>For a room whose place is already settled.</summary>
    public void InitializeWithGridSpace(GridSpace requestSpace, IReadOnlyList<RoomInfo> worldRooms)
    {
        FindLinks(worldRooms, requestSpace.origin.IsAt);
        CalculatedSharedRoomConnections(checkMinConnectionAmount: false);
        UpdateBestConnectionData(priorizeBestConnection: true);
    }

    /// <summary>Lets every link head a group of the links that share its origin.</summary>
    public void CalculatedSharedRoomConnections(bool checkMinConnectionAmount)
    {
        var smallest = checkMinConnectionAmount ? requestRoom.MinConnectionAmountToBuild : 0;
        var byOrigin = connections.ToLookup(Origin);
        roomConnections =
        [
            .. connections
                .Select(head => byOrigin[Origin(head)].Prepend(head).DistinctBy(link => link.establishedRoom).ToList())
                .Where(group => group.Count >= smallest),
        ];

        static Vector3 Origin(RoomConnectionRequestInfo link) => link.connectedRoomOrigin.Position;
    }

    public void UpdateBestConnectionData(bool priorizeBestConnection)
    {
        if (priorizeBestConnection)
            roomConnections = [.. roomConnections.OrderByDescending(group => group.Count)];
    }

    // Being in line on either axis is enough.
    private static bool IsNearAny(List<RoomInfo> rooms, ICell origin) => rooms.Exists(room =>
        Math.Abs(room.OriginCell.X - origin.X) <= room.Width || Math.Abs(room.OriginCell.Y - origin.Y) <= room.Height);

    private bool TakesCorridor(RoomInfo room) =>
        (room.CanRepeat || room.Id != requestRoom.Id) && room.ConnectionAmount < room.MaxConnectionAmount;

    private void FindLinks(IEnumerable<RoomInfo> rooms, Predicate<ICell> acceptsOrigin)
    {
        var requestDoors = requestRoom.Doors.ConvertAll(door => door.GetDoorCellByRotation(rotation));
        connections = [];
        foreach (var room in rooms)
        {
            for (var index = room.Doors.Count - 1; index >= 0; index--)
            {
                if (!room.Doors[index].IsConnected)
                    FindLinksAt(room, index, requestDoors, acceptsOrigin);
            }
        }
    }

    private void FindLinksAt(
        RoomInfo room, int doorIndex, List<DoorCellData?> requestDoors, Predicate<ICell> acceptsOrigin)
    {
        var door = room.Doors[doorIndex].GetSelectedCell();
        var (outside, inward) = (door.WorldConnectedCell(room.OriginCell), -door.ConnectionDirection);
        for (var index = requestDoors.Count - 1; index >= 0; index--)
        {
            if (requestDoors[index] is not { } entry || entry.ConnectionDirection != inward)
                continue;

            var origin = new Cell(outside.X - entry.X, outside.Y - entry.Y);
            if (acceptsOrigin(origin))
                connections.Add(new RoomConnectionRequestInfo(room, doorIndex, index, origin));
        }
    }
}
