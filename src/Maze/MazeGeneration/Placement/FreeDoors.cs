namespace Maze.Game.Generation;

/// <summary>
/// The doors of built rooms that are not joined yet, with the cell that each opens onto, in the order in which a request
/// goes through them: room by room, the last door first. A pass of the placement asks the same of every corridor at
/// two rotations, so it finds them once for all.
/// </summary>
public sealed class FreeDoors
{
    private readonly List<FreeDoor> doors = [];

    public IReadOnlyList<FreeDoor> All => doors;

    /// <param name="grid">
    /// Given for a corridor: the rooms that have all their links are left out, and each door tells whether the cell
    /// that it faces is taken.
    /// </param>
    public void Find(IReadOnlyList<RoomInfo> rooms, IGrid? grid)
    {
        doors.Clear();
        foreach (var room in rooms)
        {
            if (grid is not null && room.ConnectionAmount >= room.MaxConnectionAmount)
                continue;

            for (var index = room.Doors.Count - 1; index >= 0; index--)
            {
                var door = room.Doors[index];
                if (door.IsConnected)
                    continue;

                var outside = door.GetWorldConnectedCell(room.OriginCell)!;
                var isTaken = grid is not null && !grid.IsFree(outside.X, outside.Y, ignoreMargin: true);
                doors.Add(new FreeDoor(room, index, outside.X, outside.Y, -door.Direction, isTaken));
            }
        }
    }
}

/// <param name="Inward">The way into the room from the cell outside.</param>
public readonly record struct FreeDoor(
    RoomInfo Room, int DoorIndex, int OutsideX, int OutsideY, Vector2 Inward, bool FacesTakenCell);
