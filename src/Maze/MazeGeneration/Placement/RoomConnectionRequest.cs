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
        var doors = new FreeDoors();
        doors.Find(worldRooms, grid);
        Initialize(grid, worldRooms, doors);
    }

    /// <param name="doors">Those of <paramref name="worldRooms"/>, found on <paramref name="grid"/>.</param>
    public void Initialize(IGrid grid, IReadOnlyList<RoomInfo> worldRooms, FreeDoors doors)
    {
        var avoided = AvoidedAmong(worldRooms);
        FindLinks(doors, isCorridor: true, (x, y) =>
            grid.Fits(requestRoom, x, y, rotation, ignoreMargin: true) && !IsNearAny(avoided, x, y));
        FindBestGroup(requestRoom.MinConnectionAmountToBuild);
    }

    /// <summary>For a room whose place is already settled.</summary>
    public void InitializeWithGridSpace(GridSpace requestSpace, IReadOnlyList<RoomInfo> worldRooms)
    {
        var (origin, doors) = (requestSpace.origin, new FreeDoors());
        doors.Find(worldRooms, grid: null);
        FindLinks(doors, isCorridor: false, (x, y) => x == origin.X && y == origin.Y);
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

    // The doors of a corridor's request are only those of rooms that take more links.
    private bool TakesCorridor(RoomInfo room) => room.CanRepeat || room.Id != requestRoom.Id;

    /// <summary>A corridor must fit on the grid, and find rooms that take one.</summary>
    private void FindLinks(FreeDoors doors, bool isCorridor, Func<int, int, bool> accepts)
    {
        (bestHead, best, BestConnectionAmount) = (-1, null, 0);
        links.Clear();
        var requestDoors = requestRoom.Doors.ConvertAll(door => door.GetDoorCellByRotation(rotation));
        foreach (var door in doors.All)
        {
            if (!isCorridor || TakesCorridor(door.Room))
                FindLinksAt(door, requestDoors, accepts);
        }
    }

    private void FindLinksAt(in FreeDoor door, List<DoorCellData?> requestDoors, Func<int, int, bool> accepts)
    {
        for (var index = requestDoors.Count - 1; index >= 0; index--)
        {
            // Most free doors of a growing maze face a taken cell, which the new room would have to cover with the cell
            // of its own door, always one of its own cells.
            if (requestDoors[index] is { } entry && entry.ConnectionDirection == door.Inward && !door.FacesTakenCell)
                AddLinkIfAccepted(door, entry, index, accepts);
        }
    }

    private void AddLinkIfAccepted(in FreeDoor door, DoorCellData entry, int index, Func<int, int, bool> accepts)
    {
        var (x, y) = (door.OutsideX - entry.X, door.OutsideY - entry.Y);
        if (accepts(x, y))
            links.Add(new Link(door.Room, door.DoorIndex, index, x, y));
    }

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
