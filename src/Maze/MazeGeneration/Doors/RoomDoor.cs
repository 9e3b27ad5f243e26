/*
 * Switches a room's door slot between plain wall, doorway and merged arch, and keeps its grid
 * cells and its partner across the wall. Placement comes first: SetAngle selects the entry in
 * DoorCells, then CalculateWorldCells fixes the grid cells. SetConnected links the partners, Hide
 * may merge them, and SetOpened or SetClosed shows the result. SetOpened reads the flags of both
 * slots, so the pair must be linked and merged before either is opened. The colliders leave the
 * slot's hierarchy along the way, so the slot destroys them itself.
 */
using Quorvane.Game.Zones;

namespace Maze.Game.Generation;

/// <summary>A door slot. It stands on the wall line and faces out of the room, beside a zone connector.</summary>
public sealed class RoomDoor : Component, IRoomDoor
{
    public List<MeshRenderer> wallRenderers = [];
    [Required] public SceneObject wallCollider = null!;
    public List<MeshRenderer> trimRenderers = [];
    public List<MeshRenderer> doorRenderers = [];
    [Required] public SceneObject doorCollider = null!;

    /// <summary>Lines the opening between two doorways; only one of the pair shows it.</summary>
    [Required] public SceneObject doorGap = null!;

    [Required] public SceneObject arcObject = null!;
    [Required] public SceneObject arcCollider = null!;

    /// <summary>Two facing slots that both allow it become one open arch instead of two doorways.</summary>
    public bool canHide;

    [Required] public InteractableSwitchSpawn interactableSpawn = null!;
    public CheckModuleSpace? checker;
    [Required] public OcclusionDoorData occlusionData = null!;

    private int doorRotation;
    private List<DoorCellData> doorCells = [];
    private IMazeRoom? connectedRoom;
    private bool isConnected;
    private bool isHidden;
    private bool isOpened;
    private RoomDoor? connectedDoor;
    private ICell? worldCell;
    private ICell? worldConnectedCell;

    public List<DoorCellData> DoorCells
    {
        get => doorCells;
        set => doorCells = value;
    }

    public ZoneConnector Connector => Owner.Require<ZoneConnector>();

    public ISwitchSpawn InteractableSpawn => interactableSpawn;

    public IMazeRoom? ConnectedRoom => connectedRoom;

    public IRoomDoor? ConnectedDoor => connectedDoor;

    public OcclusionDoorData OcclusionData => occlusionData;

    public bool CanHide => canHide;

    public bool IsConnected => isConnected;

    public bool IsHidden => isHidden;

    public bool IsOpened => isOpened;

    /// <summary>This slot of the pair is the one that shows <see cref="doorGap"/>.</summary>
    public bool ConnectDoorsActive { get; private set; }

    public Vector2 Direction => GetSelectedCell().ConnectionDirection;

    /// <summary>
    /// Gives null if the slot has no entry for that rotation. Grid then turns the space down,
    /// whereas GetSelectedCell throws.
    /// </summary>
    public DoorCellData? GetDoorCellByRotation(int angle)
    {
        foreach (var entry in DoorCells)
        {
            if (entry.RoomAngle == angle)
                return entry;
        }

        return null;
    }

    /// <summary>The entry for the rotation at which the room was placed.</summary>
    public DoorCellData GetSelectedCell() => GetDoorCellByRotation(doorRotation)
        ?? throw new InvalidOperationException($"{Owner.Path} has no cell for a rotation of {doorRotation}.");

    public void SetAngle(int angle) => doorRotation = angle;

    /// <summary>
    /// Before placement the argument is the room's origin: a door cell of [2,0] and an origin of
    /// [5,7] give [7,7]. Once CalculateWorldCells has stored a cell, that one is returned and the
    /// argument is ignored.
    /// </summary>
    public ICell? GetWorldCell(ICell? cell) => worldCell ?? (cell is null ? null : GetSelectedCell().WorldCell(cell));

    public ICell? GetWorldConnectedCell(ICell? cell) =>
        worldConnectedCell ?? (cell is null ? null : GetSelectedCell().WorldConnectedCell(cell));

    /// <summary>
    /// Needs SetAngle first, since the rotation selects the entry. A later call with another origin
    /// changes nothing, because both getters prefer the stored cells.
    /// </summary>
    public void CalculateWorldCells(ICell origin) =>
        (worldCell, worldConnectedCell) = (GetWorldCell(origin), GetWorldConnectedCell(origin));

    /// <summary>
    /// Whether a slot on that grid cell, pointing that way, stands back to back with this placed one.
    /// </summary>
    public bool Meets(ICell? cell, Vector2 direction) =>
        cell is not null && worldConnectedCell is not null && worldConnectedCell.IsAt(cell) && direction == -Direction;

    /// <summary>
    /// The field is a RoomDoor because SetOpened needs ConnectDoorsActive, which IRoomDoor lacks;
    /// any other implementation of the interface makes the cast throw.
    /// </summary>
    public void SetConnected(bool connectedState, IMazeRoom? room, IRoomDoor? door) =>
        (isConnected, connectedRoom, connectedDoor) = (connectedState, room, (RoomDoor?)door);

    /// <summary>Joins two rooms in the enemies' zone graph.</summary>
    public void SetConnection(ZoneTrigger zone1, ZoneTrigger zone2)
    {
        Connector.connections = [new ZoneConnection(zone1, zone2)];
        // OnCreate switched the connector off, so the two zones are joined only from here on.
        Connector.connectorEnabled = true;
        doorGap.SetActive(true);
    }

    /// <summary>
    /// The first slot asked sees a partner that is not hidden and sets its own flag; the second
    /// then sees a hidden partner and stays as it is. Without a partner nothing happens, and a flag
    /// once set is kept.
    /// </summary>
    public void Hide() => isHidden |= connectedDoor is { IsHidden: false };

    public void SetClosed()
    {
        isOpened = false;
        SwitchWall(true);
        SwitchDoor(false);
        SwitchArc(false);
        doorGap.SetActive(false);
        DetachColliders();
    }

    public void SetOpened()
    {
        var merged = isHidden || connectedDoor is { IsHidden: true };
        isOpened = true;
        // The first of two doorways to open claims the gap, and its partner then finds it taken. A
        // slot without a partner claims none. The claim outlasts SetClosed, so the same slot shows
        // the gap when it opens again.
        ConnectDoorsActive |= !merged && connectedDoor is { ConnectDoorsActive: false };
        SwitchWall(false);
        SwitchDoor(!merged);
        // In a merged pair the hidden slot shows the arch for both, and its partner shows neither
        // doorway nor arch.
        SwitchArc(isHidden);
        doorGap.SetActive(ConnectDoorsActive);
        DetachColliders();
    }

    /// <summary>Shows every piece at once.</summary>
    public void SetReadyToBake()
    {
        isOpened = false;
        SwitchWall(true);
        SwitchDoor(true);
        doorGap.SetActive(true);
        // Set directly, because SwitchArc would switch on the arch's collider as well.
        arcObject.SetActive(true);
    }

    public void SwitchWall(bool newState) => Show(wallRenderers, wallCollider, newState);

    public void SwitchDoor(bool newState) => Show(doorRenderers, doorCollider, newState);

    public void SwitchArc(bool newState)
    {
        arcObject.SetActive(newState);
        arcCollider.SetActive(newState);
    }

    public void SetMaterial(Material wallMat, Material trimMat)
    {
        foreach (var renderer in wallRenderers.Concat(doorRenderers))
            renderer.Material = wallMat;

        // An arch object without a renderer of its own is passed over.
        arcObject.Get<MeshRenderer>()?.Material = wallMat;
        foreach (var renderer in trimRenderers)
            renderer.Material = trimMat;
    }

    public void UpdateModuleSpace() => checker?.UpdateModuleNearObjects();

    public override string ToString() => worldCell is null || worldConnectedCell is null
        ? "Door"
        : $"Door {worldCell} que conecta con {worldConnectedCell}";

    protected override void OnCreate()
    {
        doorGap.SetActive(false);
        SwitchArc(false);
        Connector.connectorEnabled = false;
    }

    protected override void OnDestroy()
    {
        // Detached colliders are no longer below the slot, so they would outlive it if they were
        // not destroyed here.
        arcCollider.Destroy();
        wallCollider.Destroy();
        doorCollider.Destroy();
    }

    private static void Show(List<MeshRenderer> renderers, SceneObject collider, bool shown)
    {
        foreach (var renderer in renderers)
            renderer.Owner.SetActive(shown);

        collider.SetActive(shown);
    }

    // Walls must go on blocking sight and movement while culling has their room switched off.
    private void DetachColliders()
    {
        if (!Owner.IsSpawned)
            return;

        arcCollider.SetParent(null);
        doorCollider.SetParent(null);
        wallCollider.SetParent(null);
    }
}
