using Maze.Content.Models;
using Maze.Game;
using Maze.Game.Generation;
using Quorvane;
using Quorvane.Game.Zones;
using static Maze.Content.Rooms.RoomPlan;

namespace Maze.Content.Rooms;

/// <summary>
/// A door slot with all that it may become: wall, doorway or arch. The dressing supplies its materials.
/// </summary>
public static class DoorSlot
{
    private const float ArchWidth = 1.72f;
    private const float ArchHeight = 2.35f;
    private const float ArchDepth = 0.26f;

    public static SceneObject At(RoomEdge edge, bool canHide)
    {
        var door = new RoomDoor { canHide = canHide };
        var slot = new SceneObject("Slot", edge.Position, edge.Euler) { door, new ZoneConnector() };

        door.wallRenderers = [Piece("Wall", Architecture.Wall(edge.Stretch), Architecture.WallTrim)];
        door.doorRenderers = [Piece("Doorway", Architecture.Doorway(edge.Stretch), Architecture.DoorwayTrim)];
        door.arcObject = Piece("Arch", Architecture.Arch, Architecture.ArchTrim).Owner;
        door.doorGap = slot.Add(new SceneObject("Gap", active: false) { Trim(Architecture.DoorGap), DoorLight() });

        door.wallCollider = slot.Add(new SceneObject("WallCollider", active: false) { WallBox() });
        door.doorCollider = slot.Add(Posts("DoorCollider", DoorWidth, WallThickness, -WallThickness / 2));
        door.arcCollider = slot.Add(Posts("ArchCollider", ArchWidth, ArchDepth, 0));

        door.checker = slot.Add(Checker()).Require<CheckModuleSpace>();
        door.interactableSpawn = slot
            .Add(new SceneObject("SwitchSpawn", new(0, 0, -WallThickness), new(0, 180, 0)))
            .Add(new InteractableSwitchSpawn());
        door.occlusionData = new OcclusionDoorData
        {
            upLeftPosition = new(-DoorWidth / 2, DoorHeight, 0),
            upRightPosition = new(DoorWidth / 2, DoorHeight, 0),
            downLeftPosition = new(-DoorWidth / 2, 0, 0),
            downRightPosition = new(DoorWidth / 2, 0, 0),
            upLeftPositionArc = new(-ArchWidth / 2, ArchHeight, 0),
            upRightPositionArc = new(ArchWidth / 2, ArchHeight, 0),
        };
        return slot;

        // The trim is a child of its piece, so that the two are switched together.
        MeshRenderer Piece(string name, Mesh mesh, Mesh trim)
        {
            var renderer = new MeshRenderer(mesh, RoomShell.Bare);
            slot.Add(new SceneObject(name, active: false) { renderer, new SceneObject("Trim") { Trim(trim) } });
            return renderer;
        }

        MeshRenderer Trim(Mesh mesh)
        {
            door.trimRenderers.Add(new MeshRenderer(mesh, RoomShell.Bare));
            return door.trimRenderers[^1];
        }
    }

    /// <summary>A whole wall, for an object on the outline that faces out.</summary>
    public static BoxCollider WallBox() =>
        new() { Center = new(0, WallHeight / 2, -WallThickness / 2), Size = new(CellSide, WallHeight, WallThickness) };

    /// <summary>What is left of a wall on both sides of an opening. It starts inactive.</summary>
    public static SceneObject Posts(string name, float opening, float depth, float z)
    {
        var size = new Vector3((CellSide - opening) / 2, WallHeight, depth);
        var x = (CellSide - size.X) / 2;
        return new SceneObject(name, active: false)
        {
            new BoxCollider { Center = new(-x, WallHeight / 2, z), Size = size },
            new BoxCollider { Center = new(x, WallHeight / 2, z), Size = size },
        };
    }

    // Picks out the jambs and the sill, so that a way on shows even between two dark corners.
    private static SceneObject DoorLight() => new("Light", Vector3.Up * 1.3f)
    {
        new Light { color = Color.Hex(0xE0D8C0), intensity = 0.3f, range = 2 },
    };

    // Wide enough to catch furniture against the cell's side walls, but not what merely hangs on them.
    private static SceneObject Checker() => new("Checker", new(0, 1, -0.6f), layer: Layers.IgnoreRays, active: false)
    {
        new BoxCollider { Size = new(1.3f, 1, 1), IsTrigger = true },
        new CheckModuleSpace { m_LayerMask = LayerMask.Of(RoomDressing.SecurityLayer) },
    };
}
