/*
 * Holds a room in two states: a template, measured at its transform's rotation, and a built copy,
 * which Initialize ties to a grid cell and a stored angle. Links are kept twice, on the door slots
 * and in ConnectedRooms; separate calls set them, and IsConnectedRoom walks the slots while
 * GetRooms walks the list. OnBuildFinished must come after the linking, because it turns each slot
 * into a doorway or a wall from its connection. It also detaches the zone, which the room must
 * then destroy itself.
 */
using Quorvane.Game.Zones;

namespace Maze.Game.Generation;

/// <summary>The root of a room, at the centre of its footprint and <see cref="RootHeight"/> above its floor.</summary>
public sealed class RoomInfo : Component, IMazeRoom
{
    public const int cellSize = 2;
    public const float RootHeight = 1;

    /// <summary>Cells along x at rotation 0.</summary>
    public int defaultWidth;

    /// <summary>Cells along z at rotation 0.</summary>
    public int defaultHeight;

    /// <summary>As a corridor, it is placed only where it joins this many rooms.</summary>
    public int minConnectionAmount;

    /// <summary>With this many neighbours it takes no further corridor.</summary>
    public int maxConnectionAmount;

    /// <summary>The fewest cells of a grid that may hold it.</summary>
    public int minMazeSizeToAppear;

    /// <summary>The chance, from 0 to 1, of being a candidate in one pass of the placement.</summary>
    public float probabilityWhileBuild;

    /// <summary>Whether a corridor of this template may join a room of the same template.</summary>
    public bool canRepeat;

    public ZoneTrigger? zone;
    public List<SceneObject> disableCastShadowsObjects = [];

    /// <summary>Templates in line with whose rooms this one is not placed as a corridor.</summary>
    public List<RoomInfo> avoidNearRooms = [];

    /// <summary>Spots for the room's one coin.</summary>
    public List<Transform> collectablePositions = [];

    /// <summary>Logs every <see cref="ContainsCell"/> test.</summary>
    public bool logEnabled;

    [Inject] private IMazeBuilder mazeBuilder = null!;

    private List<RoomDoor> roomDoors = [];
    private SetDressingInfo? setDressing;
    private ICell? originCell;
    private int angles;
    private bool initialized;

    /// <summary>The room has its walls, its doorways and its dressing.</summary>
    public event Action? OnBuilt;

    public int Id { get; private set; }

    public int CellSize => cellSize;

    public int CellAmount => defaultWidth * defaultHeight;

    public int Width => GetWidthForRotation(CurrentAngles);

    public int Height => GetHeightForRotation(CurrentAngles);

    public int MinMazeSizeToAppear => minMazeSizeToAppear;

    public int MinConnectionAmountToBuild => minConnectionAmount;

    public int MaxConnectionAmount => maxConnectionAmount;

    public float ProbabilityWhileBuild => probabilityWhileBuild;

    public bool CanRepeat => canRepeat;

    public List<IRoomModule> Modules { get; private set; } = [];

    public List<RoomInfo> AvoidRoomsNear => avoidNearRooms;

    public List<IMazeRoom> ConnectedRooms { get; } = [];

    public int ConnectionAmount => ConnectedRooms.Count;

    public IZoneTrigger? ZoneTrigger => zone;

    public bool IsOnGrid => originCell is not null;

    public ICell OriginCell => originCell ?? throw new InvalidOperationException($"{Owner.Path} is on no grid.");

    public RoomConfigurator Configurator => Owner.Require<RoomConfigurator>();

    public List<RoomDoor> Doors => roomDoors;

    public List<Transform> CollectablePositions => collectablePositions;

    /// <summary>
    /// A template has no stored angle, so Width and Height follow its transform when it is turned;
    /// a built room answers from the stored angle instead.
    /// </summary>
    public int CurrentAngles => initialized ? angles : Scalar.RoundToInt(Transform.EulerAngles.Y);

    public ISetDressingInfo? SetDressingInfo => setDressing;

    public bool HasAvailableWall => roomDoors.Exists(door => !door.IsOpened);

    public void SetId(int i) => Id = i;

    public void SetDoors(List<RoomDoor> doors) => roomDoors = doors;

    public void SetSetDressing(ISetDressingInfo info) => setDressing = (SetDressingInfo)info;

    public int GetWidthForRotation(int angles) => KeepsSides(angles) ? defaultWidth : defaultHeight;

    public int GetHeightForRotation(int angles) => KeepsSides(angles) ? defaultHeight : defaultWidth;

    /// <summary>
    /// The offset must already lie along the world axes, since the angle only decides which side
    /// runs along x. With a width of 3 and cells of 2, offsets of -2, 0 and 2 give 1 - 1, 1 + 0 and
    /// 1 + 1: cells 0, 1 and 2.
    /// </summary>
    public Cell CellAt(Vector3 offset, int angles) => new(
        Scalar.RoundToInt((GetWidthForRotation(angles) - 1) / 2f + offset.X / cellSize),
        Scalar.RoundToInt((GetHeightForRotation(angles) - 1) / 2f + offset.Z / cellSize));

    public void SetRotation(int ang)
    {
        angles = ang;
        Transform.EulerAngles = new Vector3(0, ang, 0);
    }

    public void Initialize(GridSpace space)
    {
        if (initialized)
            return;

        // From here on CurrentAngles reads the stored angle, so SetRotation has to run before
        // anything below measures the room.
        initialized = true;
        originCell = space.origin;
        SetRotation(space.rotation);
        foreach (var door in roomDoors)
        {
            door.SetAngle(angles);
            door.CalculateWorldCells(originCell);
        }

        PrepareZone();
        ChooseSetDressing();
        // Comes after the dressing, which may add props to the room, so that their modules are
        // found too.
        Modules = Owner.GetAllInChildren<IRoomModule>();
        foreach (var renderer in disableCastShadowsObjects.SelectMany(root => root.GetAllInChildren<MeshRenderer>()))
            renderer.castsShadows = false;
    }

    /// <summary>
    /// Both ends count: an origin of 4 and a width of 3 cover x from 4 to 6. The grid's Y is the
    /// world's z. Throws while the room is on no grid.
    /// </summary>
    public bool ContainsCell(int x, int z)
    {
        var (minX, minZ) = (OriginCell.X, OriginCell.Y);
        var (maxX, maxZ) = (minX + Width - 1, minZ + Height - 1);
        var contains = x >= minX && x <= maxX && z >= minZ && z <= maxZ;
        if (logEnabled)
        {
            Log.Info($"{(contains ? "OK" : "ERROR")} {Owner.Name} => [{x},{z}] "
                + $"Check X = {x} is between {minX} and {maxX} | Check Z = {z} is between {minZ} and {maxZ}");
        }

        return contains;
    }

    /// <summary>
    /// Marks this side only; the neighbour's slot needs a call of its own.
    /// </summary>
    public void SetDoorConnected(int doorIndex, IMazeRoom room, IRoomDoor door) =>
        roomDoors[doorIndex].SetConnected(true, room, door);

    /// <summary>
    /// Records the link on this side only. Slots merge only if both are already connected, so
    /// SetDoorConnected must come first. Where two slots meet, this room hides its own piece and
    /// the props on that cell, and leaves the neighbour's alone.
    /// </summary>
    public void AddConnectedRoom(IMazeRoom room)
    {
        ConnectedRooms.Add(room);
        foreach (var theirs in room.Doors.Where(CanMerge))
        {
            foreach (var ours in roomDoors.Where(CanMerge))
            {
                if (!theirs.Meets(ours.GetWorldCell(originCell), ours.Direction))
                    continue;

                setDressing?.HideInCell(ours.GetSelectedCell().Cell);
                ours.Hide();
            }
        }

        static bool CanMerge(RoomDoor door) => door.CanHide && door.IsConnected;
    }

    public void RemoveConnectedRoom(IMazeRoom room) => ConnectedRooms.Remove(room);

    /// <summary>
    /// Duplicates arise because each level adds the room and its neighbours again. In a chain A, B,
    /// C, two levels from A give A, B, B, A, C. A level below 1 acts like 1.
    /// </summary>
    public void GetRooms(int connectedLevel, ref List<IMazeRoom> rooms)
    {
        rooms.Add(this);
        rooms.AddRange(ConnectedRooms);
        if (connectedLevel <= 1)
            return;

        foreach (var room in ConnectedRooms)
            room.GetRooms(connectedLevel - 1, ref rooms);
    }

    /// <summary>
    /// Goes depth first, with the list doubling as the record of visited rooms, which keeps loops
    /// in the maze from recursing forever. Rooms already in it are not entered, and a null target
    /// collects all that can be reached. Finding the target ends only the current call; outer calls
    /// go on with their remaining doors, so look for it anywhere in the list, not just at its end.
    /// </summary>
    public void IsConnectedRoom(ref List<IMazeRoom> rooms, IMazeRoom? checkRoom)
    {
        foreach (var door in roomDoors)
        {
            if (door.ConnectedRoom is { } room && !rooms.Contains(room))
            {
                rooms.Add(room);
                if (room == checkRoom)
                    return;

                room.IsConnectedRoom(ref rooms, checkRoom);
            }
        }
    }

    public void OnBuildFinished()
    {
        // The doors are settled before the dressing, which clears props from open doorways and so
        // must know which they are.
        foreach (var door in roomDoors)
        {
            if (door.IsConnected)
                door.SetOpened();
            else
                door.SetClosed();
        }

        setDressing?.Randomize();
        if (setDressing?.SelectedCategory?.DataAsset is { } style)
            zone?.AudioZone?.SetAmbientSound(style.AmbientSoundName);

        // Enemies go on using the zone while culling has the room switched off.
        zone?.Owner.SetParent(null);
        OnBuilt?.Invoke();
    }

    /// <summary>
    /// With every slot open it returns null and draws no random number.
    /// </summary>
    public RoomDoor? GetAvailableWall() =>
        HasAvailableWall ? mazeBuilder.Random.Pick(roomDoors.FindAll(door => !door.IsOpened)) : null;

    /// <summary>
    /// Once detached, the zone would outlive the room.
    /// </summary>
    protected override void OnDestroy() => zone?.Owner.Destroy();

    /// <summary>
    /// Other angles swap width and height. Nothing is wrapped, so pass angles from 0 to 360.
    /// </summary>
    private static bool KeepsSides(int angles) => angles is 0 or 180 or 360;

    private void PrepareZone()
    {
        if (zone is null)
            return;

        // The zone later leaves the room, so its name keeps the room's.
        zone.Owner.Name = "TriggerZone_" + Owner.Name;
        // The root stands RootHeight above the floor, so this lowers the waypoints to floor level
        // if the zone sits at the root.
        foreach (var waypoint in zone.Waypoints)
            waypoint.Transform.LocalPosition = waypoint.Transform.LocalPosition with { Y = -RootHeight };
    }

    // The dressing reads world positions as offsets from the room's centre.
    private void ChooseSetDressing()
    {
        // Only the position is reset; the rotation stays, because the dressing's cells are counted
        // at the room's current angle.
        var position = Transform.Position;
        Transform.Position = Vector3.Zero;
        setDressing?.Configure(this, selectCategory: true);
        Transform.Position = position;
    }
}
