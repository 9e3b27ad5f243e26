using Quorvane.Game.Zones;

namespace Maze.Game.Generation;

/// <summary>A slot in a room's wall, which ends up as plain wall, as a doorway or as an open arch.</summary>
public interface IRoomDoor : IComponent
{
    /// <summary>One entry for each rotation that the room may take.</summary>
    List<DoorCellData> DoorCells { get; set; }

    ZoneConnector Connector { get; }

    /// <summary>Where a switch stands if the slot stays a wall.</summary>
    ISwitchSpawn InteractableSpawn { get; }

    IMazeRoom? ConnectedRoom { get; }

    IRoomDoor? ConnectedDoor { get; }

    OcclusionDoorData OcclusionData { get; }

    bool CanHide { get; }

    bool IsConnected { get; }

    /// <summary>This is the slot of a merged pair that shows the arch.</summary>
    bool IsHidden { get; }

    /// <summary>One step on the grid, out of the room.</summary>
    Vector2 Direction { get; }

    /// <summary>The slot's grid cell: as placed or, until then, for a room with its origin on that cell.</summary>
    ICell? GetWorldCell(ICell? cell);

    /// <summary>As <see cref="GetWorldCell"/>, for the cell just outside.</summary>
    ICell? GetWorldConnectedCell(ICell? cell);

    /// <summary>
    /// Merges the pair into one arch. Of two facing slots, the first one asked becomes the hidden one.
    /// </summary>
    void Hide();

    void SetClosed();

    void SetOpened();

    void SetAngle(int angle);

    void SetMaterial(Material wallMat, Material trimMat);

    void SetConnected(bool connectedState, IMazeRoom? room, IRoomDoor? door);

    void CalculateWorldCells(ICell origin);

    /// <summary>Hides the props that stand in the doorway.</summary>
    void UpdateModuleSpace();
}
