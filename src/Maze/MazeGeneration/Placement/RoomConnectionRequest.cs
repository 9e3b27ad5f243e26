namespace Maze.Game.Generation;

/// <summary>Finds how one template, at one rotation, could be joined door to door to the rooms built so far.</summary>
public sealed class RoomConnectionRequest
{
    public required RoomInfo requestRoom;
    public int rotation;

    // A pass of the placement asks this of every corridor at both rotations, hundreds of times in a build, and takes
    // one at most: links stay plain values, and only the group that is taken is made into records.
    private readonly List<Link> links = [];
    private int bestHead = -1;
    private List<RoomConnectionRequestInfo>? best;

    /// <summary>The largest group of links that share an origin, with at most one link to each room.</summary>
    public IReadOnlyList<RoomConnectionRequestInfo>? BestConnectionData =>
        bestHead < 0 ? null : best ??= GroupHeadedBy(bestHead);

    public int BestConnectionAmount { get; private set; }

    /// <summary>For a corridor, which may stand wherever it fits against a free door.</summary>
    public void Initialize(IGrid grid, IReadOnlyList<RoomInfo> worldRooms)
    {
        var avoided = AvoidedAmong(worldRooms);
        FindLinks(worldRooms, grid, (x, y) =>
            grid.Fits(requestRoom, x, y, rotation, ignoreMargin: true) && !IsNearAny(avoided, x, y));
        FindBestGroup(requestRoom.MinConnectionAmountToBuild);
    }

    /// <summary>For a room whose place is already settled.</summary>
    public void InitializeWithGridSpace(GridSpace requestSpace, IReadOnlyList<RoomInfo> worldRooms)
    {
        var origin = requestSpace.origin;
        FindLinks(worldRooms, fitsOn: null, (x, y) => x == origin.X && y == origin.Y);
        FindBestGroup(smallest: 0);
    }

    // Being in line on either axis is enough.
    private static bool IsNearAny(List<RoomInfo> rooms, int x, int y)
    {
        foreach (var room in rooms)
        {
            if (Math.Abs(room.OriginCell.X - x) <= room.Width || Math.Abs(room.OriginCell.Y - y) <= room.Height)
                return true;
        }

        return false;
    }

    private List<RoomInfo> AvoidedAmong(IReadOnlyList<RoomInfo> rooms) => requestRoom.AvoidRoomsNear.Count == 0
        ? []
        : [.. rooms.Where(room => requestRoom.AvoidRoomsNear.Exists(kind => kind.Id == room.Id))];

    private bool TakesCorridor(RoomInfo room) =>
        (room.CanRepeat || room.Id != requestRoom.Id) && room.ConnectionAmount < room.MaxConnectionAmount;

    /// <summary>
    /// With <paramref name="fitsOn"/>, the request is a corridor, which must fit on that grid and find a room that
    /// takes one.
    /// </summary>
    private void FindLinks(IReadOnlyList<RoomInfo> rooms, IGrid? fitsOn, Func<int, int, bool> accepts)
    {
        (bestHead, best, BestConnectionAmount) = (-1, null, 0);
        links.Clear();
        var requestDoors = requestRoom.Doors.ConvertAll(door => door.GetDoorCellByRotation(rotation));
        foreach (var room in rooms)
        {
            if (fitsOn is not null && !TakesCorridor(room))
                continue;

            for (var index = room.Doors.Count - 1; index >= 0; index--)
            {
                if (!room.Doors[index].IsConnected)
                    FindLinksAt(room, index, requestDoors, fitsOn, accepts);
            }
        }
    }

    private void FindLinksAt(
        RoomInfo room, int doorIndex, List<DoorCellData?> requestDoors, IGrid? fitsOn, Func<int, int, bool> accepts)
    {
        var door = room.Doors[doorIndex];
        var (outside, inward) = (door.GetWorldConnectedCell(room.OriginCell)!, -door.Direction);

        // Most free doors of a growing maze face a taken cell, which the new room would cover with its door's own.
        var isTaken = fitsOn is not null && !fitsOn.IsFree(outside.X, outside.Y, ignoreMargin: true);
        for (var index = requestDoors.Count - 1; index >= 0; index--)
        {
            if (requestDoors[index] is not { } entry || entry.ConnectionDirection != inward
                || (isTaken && IsWithinRequest(entry)))
                continue;

            var (x, y) = (outside.X - entry.X, outside.Y - entry.Y);
            if (accepts(x, y))
                links.Add(new Link(room, doorIndex, index, x, y));
        }
    }

    private bool IsWithinRequest(DoorCellData entry) =>
        entry.X >= 0 && entry.X < requestRoom.GetWidthForRotation(rotation)
        && entry.Y >= 0 && entry.Y < requestRoom.GetHeightForRotation(rotation);

    // Every link heads a group of those that share its origin, one to each room there, so a group's size is the
    // number of rooms at its origin; the best is headed by the first link at an origin with the most.
    private void FindBestGroup(int smallest)
    {
        for (var head = 0; head < links.Count; head++)
        {
            if (IsFirstAtItsOrigin(head) && RoomsAtOriginOf(head) is var rooms
                && rooms > BestConnectionAmount && rooms >= smallest)
                (bestHead, BestConnectionAmount) = (head, rooms);
        }
    }

    private bool IsFirstAtItsOrigin(int index)
    {
        for (var before = 0; before < index; before++)
        {
            if (links[before].SharesOriginWith(links[index]))
                return false;
        }

        return true;
    }

    private int RoomsAtOriginOf(int head)
    {
        var rooms = 0;
        for (var index = head; index < links.Count; index++)
        {
            if (links[index].SharesOriginWith(links[head]) && IsFirstToItsRoom(index, head))
                rooms++;
        }

        return rooms;
    }

    // Among the links at the head's origin, from the head on.
    private bool IsFirstToItsRoom(int index, int head)
    {
        for (var before = head; before < index; before++)
        {
            if (links[before].SharesOriginWith(links[index]) && links[before].Room == links[index].Room)
                return false;
        }

        return true;
    }

    private List<RoomConnectionRequestInfo> GroupHeadedBy(int head)
    {
        List<RoomConnectionRequestInfo> group = [links[head].ToInfo()];
        foreach (var link in links)
        {
            if (link.SharesOriginWith(links[head]) && !group.Exists(member => member.establishedRoom == link.Room))
                group.Add(link.ToInfo());
        }

        return group;
    }

    private readonly record struct Link(RoomInfo Room, int DoorIndex, int RequestDoorIndex, int X, int Y)
    {
        public bool SharesOriginWith(Link other) => X == other.X && Y == other.Y;

        public RoomConnectionRequestInfo ToInfo() => new(Room, DoorIndex, RequestDoorIndex, new Cell(X, Y));
    }
}
