using Maze.Game;
using Maze.Game.Generation;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;

namespace Quorvane.Game;

/// <summary>
/// Keeps active only the rooms that can be seen: the player's, and those behind its doorways, as deep as the doorways
/// line up. It errs towards too many, by as much as the camera may move before the next look.
/// </summary>
public sealed class RoomCulling : Component
{
    /// <summary>A camera this close to a door post stands in the doorway, and may see all that is behind it.</summary>
    private const float DoorwayReach = 1;

    /// <summary>Off, every room stays active.</summary>
    public bool occlusionCulling = true;

    /// <summary>How many doors deep rooms are woken when the player enters one. Its cost grows exponentially.</summary>
    public int cullLevel = 1;

    /// <summary>Through how many doorways in a row a room can be seen.</summary>
    public int maxIteration = 1;

    /// <summary>Metres that the camera must move before the rooms are looked at again.</summary>
    public float minMoveToUpdatePrecull = 0.1f;

    /// <summary>Degrees that it must turn.</summary>
    public float minRotationToUpdatePrecull = 1;

    [Inject] private IPlayer player = null!;

    private readonly HashSet<IMazeRoom> roomsToEnable = [];
    private IMazeLevel? currentLevel;
    private RoomInfo? currentRoom;
    private Viewpoint? lastViewpoint;

    /// <summary>The camera whose view counts; with none, the rooms stay as they are.</summary>
    public Camera? CurrentCullingCamera
    {
        get;
        set => (field, lastViewpoint) = (value, null);
    }

    public void Begin(IMazeLevel level) => currentLevel = level;

    public void End()
    {
        (currentLevel, currentRoom, CurrentCullingCamera) = (null, null, null);
        roomsToEnable.Clear();
    }

    /// <summary>
    /// Wakes the rooms around the current one, and has the view looked at again before this frame is drawn.
    /// </summary>
    public void OnEnterRoom(ILocationTrigger? trigger, CancellationToken cancellationToken)
    {
        if (currentRoom is null)
        {
            Log.Info("No se ha encontrado la room");
            return;
        }

        List<IMazeRoom> rooms = [];
        currentRoom.GetRooms(cullLevel, ref rooms);
        rooms.ForEach(static room => room.Owner.SetActive(true));
        lastViewpoint = null;
    }

    protected override void OnCreate()
    {
        var zones = player.ZoneDetector;
        Listen(() => zones.OnEnterZone += OnEnterZone, () => zones.OnEnterZone -= OnEnterZone);
        Listen(() => World.Stage.BeforeCull += OnPreCullCallback, () => World.Stage.BeforeCull -= OnPreCullCallback);
        WhenDestroyed(End);
    }

    // Rooms are woken only between a level's beginning and its end.
    private void OnEnterZone(ILocationTrigger trigger, CancellationToken cancellationToken)
    {
        if (currentLevel is not null)
            OnEnterRoom(trigger, cancellationToken);
    }

    private void OnPreCullCallback(Camera cam)
    {
        if (!occlusionCulling)
        {
            currentLevel?.Rooms.ForEach(static room => room.Owner.SetActive(true));
            return;
        }

        if (cam != CurrentCullingCamera)
            return;

        var viewpoint = new Viewpoint(cam.Transform.Position.XZ, cam.Transform.Rotation, cam.Spread);
        if (lastViewpoint is { } last && !HasMovedOn(last, viewpoint))
            return;

        UpdateCulling(cam);
        lastViewpoint = viewpoint;
    }

    private bool HasMovedOn(Viewpoint from, Viewpoint to) =>
        Vector2.Distance(from.Position, to.Position) > minMoveToUpdatePrecull
        || Quaternion.Angle(from.Rotation, to.Rotation) > minRotationToUpdatePrecull
        || from.Spread != to.Spread;

    private void UpdateCulling(Camera cullingCamera)
    {
        currentRoom = currentLevel?.GetCurrentRoom();
        if (currentLevel is null || currentRoom is null)
            return;

        roomsToEnable.Clear();
        roomsToEnable.Add(currentRoom);
        var view = new FlatView(cullingCamera, 2 * minRotationToUpdatePrecull);
        UpdateCullingByViewport(view, currentRoom, null, 0, 1, 0);
        foreach (var room in currentLevel.Rooms)
            room.Owner.SetActive(roomsToEnable.Contains(room));
    }

    /// <summary>Adds the rooms behind those doors of a room that show between two points of the view.</summary>
    private void UpdateCullingByViewport(
        in FlatView view, IMazeRoom roomToCheck, IRoomDoor? entrance, float xMin, float xMax, int iteration)
    {
        if (iteration >= maxIteration)
            return;

        foreach (var door in roomToCheck.Doors)
        {
            if (door != entrance && door.ConnectedRoom is { } behind && behind != roomToCheck)
                LookThrough(view, door, behind, xMin, xMax, iteration);
        }
    }

    private void LookThrough(in FlatView view, RoomDoor door, IMazeRoom behind, float xMin, float xMax, int iteration)
    {
        var (mnX, mxX) = SpanOf(door, view);
        door.OcclusionData.SetViewportSize(mnX, mxX);
        (mnX, mxX) = (MathF.Max(mnX, xMin), MathF.Min(mxX, xMax));
        if (mnX >= mxX)
            return;

        roomsToEnable.Add(behind);
        UpdateCullingByViewport(view, behind, door.ConnectedDoor, mnX, mxX, iteration + 1);
    }

    private (float Min, float Max) SpanOf(RoomDoor door, in FlatView view)
    {
        var posts = door.OcclusionData;
        var isArch = door.IsHidden || door.ConnectedDoor is { IsHidden: true };
        var left = door.Transform.TransformPoint(isArch ? posts.upLeftPositionArc : posts.upLeftPosition).XZ;
        var right = door.Transform.TransformPoint(isArch ? posts.upRightPositionArc : posts.upRightPosition).XZ;
        if (Vector2.Distance(view.Eye, left) < DoorwayReach || Vector2.Distance(view.Eye, right) < DoorwayReach)
            return (0, 1);

        // Doors point out of their room, and no line of sight leaves by one that the camera is already beyond.
        if (Vector2.Dot(door.Transform.Forward.XZ, view.Eye - door.Transform.Position.XZ) > minMoveToUpdatePrecull)
            return (0, 0);

        var slack = (right - left).Normalized * 2 * minMoveToUpdatePrecull;
        return view.Span(left - slack, right + slack);
    }

    private readonly record struct Viewpoint(Vector2 Position, Quaternion Rotation, Vector2 Spread);
}
