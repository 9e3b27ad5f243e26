using Quorvane.Game.Zones;

namespace Maze.Game.Generation;

/// <summary>A room: as a template, the rules for placing it; once built, its place and its links in the maze.</summary>
public interface IMazeRoom : IComponent
{
    /// <summary>The number of the room's template.</summary>
    int Id { get; }

    int CellSize { get; }

    int CellAmount { get; }

    /// <summary>Cells along x at the current rotation.</summary>
    int Width { get; }

    int Height { get; }

    int MinMazeSizeToAppear { get; }

    int MinConnectionAmountToBuild { get; }

    int MaxConnectionAmount { get; }

    float ProbabilityWhileBuild { get; }

    bool CanRepeat { get; }

    List<IRoomModule> Modules { get; }

    List<RoomInfo> AvoidRoomsNear { get; }

    /// <summary>In the order in which they were joined.</summary>
    List<IMazeRoom> ConnectedRooms { get; }

    IZoneTrigger? ZoneTrigger { get; }

    /// <summary>The grid cell at the footprint's lowest x and y.</summary>
    ICell OriginCell { get; }

    RoomConfigurator Configurator { get; }

    List<RoomDoor> Doors { get; }

    List<Transform> CollectablePositions { get; }

    int CurrentAngles { get; }

    ISetDressingInfo? SetDressingInfo { get; }

    /// <summary>Turns the room, fixes its cells and chooses its dressing. Only the first call counts.</summary>
    void Initialize(GridSpace space);

    void SetDoors(List<RoomDoor> doors);

    void SetId(int i);

    int GetWidthForRotation(int angles);

    int GetHeightForRotation(int angles);

    /// <summary>The room's own cell at an offset from its centre, were it turned by that angle.</summary>
    Cell CellAt(Vector3 offset, int angles);

    bool ContainsCell(int x, int z);

    void SetDoorConnected(int doorIndex, IMazeRoom room, IRoomDoor door);

    void SetRotation(int ang);

    /// <summary>Turns each slot into a door or a wall, and settles the props.</summary>
    void OnBuildFinished();

    void AddConnectedRoom(IMazeRoom room);

    /// <summary>Appends this room and those up to that many links away, some of them several times.</summary>
    void GetRooms(int connectedLevel, ref List<IMazeRoom> rooms);

    /// <summary>Walks through the doors in search of a room, and appends each room that it reaches.</summary>
    void IsConnectedRoom(ref List<IMazeRoom> rooms, IMazeRoom? checkRoom);

    void RemoveConnectedRoom(IMazeRoom room);

    void SetSetDressing(ISetDressingInfo info);

    /// <summary>A random slot that is not an opening.</summary>
    RoomDoor? GetAvailableWall();
}
