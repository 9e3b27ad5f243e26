namespace Maze.Game.Generation;

/// <summary>The graph of rooms and the doors between them: joining, walking and thinning it.</summary>
public static class RoomLinks
{
    // Both rooms of a removed link keep at least two others.
    private const int LinksToSpareOne = 3;

    /// <summary>Joins a new room to a built one, unless that door is taken or the two are joined already.</summary>
    public static void Join(RoomInfo room, RoomConnectionRequestInfo link)
    {
        var (established, door) = (link.establishedRoom, link.EstablishedDoor);
        if (door.IsConnected || room.ConnectedRooms.Contains(established))
            return;

        room.SetDoorConnected(link.requestDoorIndex, established, door);
        established.SetDoorConnected(link.establishedDoorIndex, room, room.Doors[link.requestDoorIndex]);

        // In this order, the built room's slot is the one that shows the arch of a merged pair.
        established.AddConnectedRoom(room);
        room.AddConnectedRoom(established);
        if (established.zone is { } from && room.zone is { } to)
            door.SetConnection(from, to);
    }

    /// <summary>Links go both ways, so it is enough that the first room reaches all the others.</summary>
    public static bool CheckMazeIsConnected(IReadOnlyList<RoomInfo> rooms)
    {
        if (rooms.Count == 0)
            return true;

        List<IMazeRoom> reached = [rooms[0]];
        rooms[0].IsConnectedRoom(ref reached, null);
        return rooms.All(reached.Contains);
    }

    public static bool CheckRoomToRoom(IMazeRoom room1, IMazeRoom room2)
    {
        List<IMazeRoom> reached = [];
        room1.IsConnectedRoom(ref reached, room2);
        return reached.Contains(room2);
    }

    /// <summary>Walls up a door where a nearby one leads to the same room by way of just one other.</summary>
    public static void OptimizeRoomDoors(IReadOnlyList<RoomInfo> rooms, int optimizeDoorsDistance)
    {
        foreach (var room in rooms)
        {
            foreach (var kept in room.Doors.Where(door => door.IsConnected))
            {
                foreach (var spare in room.Doors)
                {
                    if (spare != kept && AreInLine(kept, spare, optimizeDoorsDistance) && IsDetoured(room, spare, kept))
                        Unjoin(room, spare);
                }
            }
        }
    }

    private static bool AreInLine(RoomDoor first, RoomDoor second, int maxDistance)
    {
        var (a, b) = (first.GetSelectedCell(), second.GetSelectedCell());
        return (a.X == b.X || a.Y == b.Y) && Math.Abs(a.X - b.X) <= maxDistance && Math.Abs(a.Y - b.Y) <= maxDistance;
    }

    private static bool IsDetoured(RoomInfo room, RoomDoor spare, RoomDoor kept) =>
        spare.ConnectedRoom is { ConnectedRooms.Count: >= LinksToSpareOne } target
        && room.ConnectionAmount >= LinksToSpareOne
        && kept.ConnectedRoom is { } detour
        && target.ConnectedRooms.Contains(detour);

    private static void Unjoin(IMazeRoom room, IRoomDoor door)
    {
        if (door is not { ConnectedRoom: { } other, ConnectedDoor: { } facing })
            return;

        Disconnect(room, door, other);
        Disconnect(other, facing, room);

        static void Disconnect(IMazeRoom room, IRoomDoor door, IMazeRoom other)
        {
            door.SetConnected(false, null, null);
            if (!room.Doors.Exists(remaining => remaining.ConnectedRoom == other))
                room.RemoveConnectedRoom(other);
        }
    }
}
