using Maze.Content.Models;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Architecture;

namespace Quorvane.Showcase;

/// <summary>
/// The staff wing: a corridor along +x with a room on its north side for each station, built of the hotel's own wall
/// pieces and surfaces, two metres a cell.
/// </summary>
public static class Wing
{
    public const int RoomCells = 3;
    public const float RoomWidth = RoomCells * Cell;
    public const float RoomDepth = RoomCells * Cell;
    public const float CorridorWidth = Cell;

    private const float SlabThickness = 0.2f;

    /// <summary>Metres: the label's lines, a letter's mean width in them, the board's edge and its top.</summary>
    private const float LineHeight = 0.19f, LetterWidth = 0.084f, PlacardMargin = 0.08f, PlacardTop = 2.55f;

    private static readonly RoomSurfaces Corridor = GuestSurfaces.Looks.On(floor: 1);
    private static readonly RoomSurfaces[] Rooms =
    [
        KitchenSurfaces.Looks.On(floor: 1), CellarSurfaces.Looks.On(floor: 1), BoilerSurfaces.Looks.On(floor: 1),
        GuestSurfaces.Looks.On(floor: 2),
    ];

    /// <summary>Where the visitor begins: the corridor's west end, facing along it.</summary>
    public static Vector3 Entrance => new(-1, 0, CorridorWidth / 2);

    /// <summary>The middle of the doorway of the station at that place in the list.</summary>
    public static Vector3 DoorwayOf(int index) => new((index + 0.5f) * RoomWidth, 0, CorridorWidth);

    /// <summary>The middle of the corridor, on the floor, before the doorway of the station at that place.</summary>
    public static Vector3 BeforeDoorwayOf(int index) => DoorwayOf(index) with { Z = CorridorWidth / 2 };

    /// <summary>From under the floors to below the ceilings, whose tops would count as floors.</summary>
    public static Bounds Bounds(int stations) =>
        new(new(-Cell, -0.5f, 0), new(stations * RoomWidth, 0.5f, CorridorWidth + RoomDepth));

    public static SceneObject Build(IReadOnlyList<Station> stations)
    {
        var cells = stations.Count * RoomCells + 1;
        var hall = new SceneObject("Corridor", new(-Cell, 0, 0));
        hall.Add(FloorAndCeiling(Corridor, cells, 1));
        hall.Add(Side(Corridor, new(Cell / 2, 0, 0), yaw: 180, cells, isDoor: _ => false));
        hall.Add(Side(Corridor, new(Cell / 2, 0, CorridorWidth), yaw: 0, cells, IsDoorway));
        hall.Add(Side(Corridor, new(0, 0, Cell / 2), yaw: 270, 1, isDoor: _ => false));
        hall.Add(Side(Corridor, new(cells * Cell, 0, Cell / 2), yaw: 90, 1, isDoor: _ => false));
        for (var i = 0; i <= stations.Count; i++)
        {
            var spot = new Vector3(Cell / 2 + i * RoomWidth, Height, CorridorWidth / 2);
            hall.Add(CeilingLamps.BareBulb.Build(spot, state: LampState.Dim));
        }

        var wing = new SceneObject("Staff wing") { hall.AsStatic() };
        for (var i = 0; i < stations.Count; i++)
            wing.Add(Room(stations[i], i));

        return wing;

        // The corridor's first cell is the entrance; then each room has its doorway in the middle of its three.
        static bool IsDoorway(int cell) => cell > 0 && (cell - 1) % RoomCells == RoomCells / 2;
    }

    private static SceneObject Room(Station station, int index)
    {
        var surfaces = Rooms[index % Rooms.Length];
        var (half, depth) = (RoomWidth / 2, RoomDepth);
        var shell = new SceneObject("Shell", new(-half, 0, 0));
        shell.Add(FloorAndCeiling(surfaces, RoomCells, RoomCells));
        shell.Add(Side(surfaces, new(Cell / 2, 0, 0), yaw: 180, RoomCells, isDoor: cell => cell == RoomCells / 2));
        shell.Add(Side(surfaces, new(Cell / 2, 0, depth), yaw: 0, RoomCells, isDoor: _ => false));
        shell.Add(Side(surfaces, new(0, 0, Cell / 2), yaw: 270, RoomCells, isDoor: _ => false));
        shell.Add(Side(surfaces, new(RoomWidth, 0, Cell / 2), yaw: 90, RoomCells, isDoor: _ => false));
        shell.Add(CeilingLamps.Pendant.Build(new(half, Height, depth / 2)));

        var room = new SceneObject(station.Name, DoorwayOf(index)) { shell.AsStatic(), Placard(station.Label, depth) };
        station.Furnish(room);
        return room;
    }

    /// <summary>
    /// The station's label, in letters that shine on a dark board on the back wall, its top a hand below the ceiling,
    /// so that it reads from the doorway whatever the room's light and whatever stands below it.
    /// </summary>
    private static SceneObject Placard(string label, float depth)
    {
        var lines = label.Split('\n');
        var (width, height) = (lines.Max(static line => line.Length) * LetterWidth + 2 * PlacardMargin,
            lines.Length * LineHeight + 2 * PlacardMargin);
        var wall = depth - WallThickness;
        var middle = PlacardTop - height / 2;
        return new SceneObject("Label", new(0, middle, wall))
        {
            new SceneObject("Board", new(0, 0, -0.01f))
            {
                new MeshRenderer(Shapes.Box(width, height, 0.02f, 0.005f).Of(Stuff.Ebony).ToMesh(), PropAtlas.Material),
            },
            new SceneObject("Letters", new(0, 0, -0.025f))
            {
                new WorldText { Text = label, size = LineHeight, glows = true, Color = Color.Hex(0xD8CFB8) },
            },
        };
    }

    /// <summary>A floor and a ceiling of so many cells, from the origin towards +x and +z.</summary>
    private static SceneObject[] FloorAndCeiling(RoomSurfaces surfaces, int width, int depth)
    {
        var middle = new Vector3(width, 0, depth) * Cell / 2;
        return
        [
            new SceneObject("Floor", middle)
            {
                new MeshRenderer(Floor(width, depth), surfaces.Floor),
                new BoxCollider
                {
                    Center = Vector3.Down * SlabThickness / 2,
                    Size = new(width * Cell, SlabThickness, depth * Cell),
                },
            },
            new SceneObject("Ceiling", middle + Vector3.Up * Height)
            {
                new MeshRenderer(Ceiling(width, depth), surfaces.Ceiling),
            },
        ];
    }

    /// <summary>
    /// One side of a room, cell by cell from the first cell's middle towards +x or +z, turned so that +z points out of
    /// the room; a wall solid to both sides of its edge.
    /// </summary>
    private static IEnumerable<SceneObject> Side(
        RoomSurfaces surfaces, Vector3 first, float yaw, int cells, Func<int, bool> isDoor)
    {
        var along = yaw % 180 == 0 ? Vector3.Right : Vector3.Forward;
        for (var cell = 0; cell < cells; cell++)
        {
            var at = first + along * (cell * Cell);
            var piece = new SceneObject(isDoor(cell) ? "Doorway" : "Wall", at, new(0, yaw, 0));
            if (isDoor(cell))
            {
                var (jamb, lintel) = ((Cell - DoorWidth) / 2, Height - DoorHeight);
                piece.With(
                    new MeshRenderer(Doorway(cell), surfaces.Wall),
                    Solid(new(-(Cell - jamb) / 2, Height / 2, 0), new(jamb, Height, 2 * WallThickness)),
                    Solid(new((Cell - jamb) / 2, Height / 2, 0), new(jamb, Height, 2 * WallThickness)),
                    Solid(new(0, Height - lintel / 2, 0), new(DoorWidth, lintel, 2 * WallThickness)));
                piece.Add(Trim(DoorwayTrim, surfaces));
                piece.Add(Trim(DoorGap, surfaces));
            }
            else
            {
                piece.With(
                    new MeshRenderer(Wall(cell), surfaces.Wall),
                    Solid(new(0, Height / 2, 0), new(Cell, Height, 2 * WallThickness)));
                piece.Add(Trim(WallTrim, surfaces));
            }

            yield return piece;
        }
    }

    private static SceneObject Trim(Mesh mesh, RoomSurfaces surfaces) =>
        new("Trim") { new MeshRenderer(mesh, surfaces.Trim) };

    private static BoxCollider Solid(Vector3 center, Vector3 size) => new() { Center = center, Size = size };
}
