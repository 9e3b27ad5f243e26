namespace Maze.Game.Generation;

/// <summary>
/// Prepares a room template: it finds the door slots and records their cells for every allowed rotation.
/// </summary>
public sealed class RoomConfigurator : Component
{
    /// <summary>The yaws, in degrees, at which the room may be placed; at least one.</summary>
    public List<int> configureRotations = [];

    /// <summary>The percentage of slots that a preview shows open.</summary>
    public int openedDoorProbability;

    [Inject] private IMazeBuilder mazeBuilder = null!;

    public IReadOnlyList<int> Rotations => configureRotations;

    private RoomInfo Room => Owner.Require<RoomInfo>();

    /// <summary>Does everything, and leaves every piece and every dressing on show for inspection.</summary>
    public void Configure()
    {
        var position = Transform.Position;
        Transform.Position = Vector3.Zero;
        ConfigureDoors();
        ConfigureSetDressing();
        Transform.Position = position;
        ReadyToBake();
    }

    /// <summary>All that a template needs to be placed. The room must stand at the world origin.</summary>
    public void ConfigureDoors()
    {
        var (room, rotation) = (Room, Transform.Rotation);
        room.SetDoors(Owner.GetAllInChildren<RoomDoor>(includeInactive: true));
        room.Doors.ForEach(door => door.DoorCells = []);
        foreach (var angle in configureRotations)
        {
            Transform.EulerAngles = new Vector3(0, angle, 0);
            foreach (var slot in room.Doors.Select(door => door.Owner))
                (slot.Get<RoomDoorConfigurator>() ?? slot.Add(new RoomDoorConfigurator())).Configure(angle, room);
        }

        Transform.Rotation = rotation;
    }

    public void ConfigureSetDressing()
    {
        if (Room.SetDressingInfo is null && Owner.GetInChildren<ISetDressingInfo>() is { } found)
            Room.SetSetDressing(found);

        Room.SetDressingInfo?.Configure(Room, selectCategory: false);
    }

    public void ReadyToBake() => Room.Doors.ForEach(door => door.SetReadyToBake());

    /// <summary>Previews a spawned, configured room as it might turn out in a maze.</summary>
    public void SimulateRandomSetDressing()
    {
        foreach (var door in Room.Doors)
        {
            if (mazeBuilder.Random.Value() > openedDoorProbability / 100f)
                door.SetClosed();
            else
                door.SetOpened();
        }

        Room.SetDressingInfo?.RandomizeCategory();
        Room.SetDressingInfo?.Randomize();
    }
}
