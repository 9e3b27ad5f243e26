/*
 * Paints a maze into an image in memory and writes it to a file. Save drives it all: the
 * constructor sizes the picture from the grid, then floors, solids and goals are drawn in that
 * order, each over the last. Fill and Dot take world coordinates and turn them into pixels through
 * ToPixel. The image is Raylib's unmanaged memory, so Save must unload it.
 */
using Maze.Game;
using Maze.Game.Generation;
using Quorvane.Game.Interaction;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Maze.Playtest.Mazes;

/// <summary>Draws a maze from above, +z up. It needs no window.</summary>
public sealed class MazeMap
{
    private const int PixelsPerMetre = 28;
    private const float Border = 2;

    private static readonly Color Paper = new(16, 16, 20);
    private static readonly Color MainRoom = new(70, 52, 84);
    private static readonly Color Corridor = new(40, 42, 50);
    private static readonly Color Start = new(36, 120, 62);
    private static readonly Color End = new(140, 44, 44);
    private static readonly Color Walkable = new(62, 84, 108);
    private static readonly Color Prop = new(190, 130, 70);
    /// <summary>
    /// Indexed by the number of a switch's color, so the order must follow that enum, and a fifth
    /// color would need an entry here.
    /// </summary>
    private static readonly Color[] SwitchColors =
        [new(74, 140, 255), new(255, 59, 48), new(255, 200, 46), new(63, 224, 106)];

    private readonly IMazeLevel maze;
    private readonly Bounds area;
    /// <summary>
    /// Not readonly, because the drawing calls take it by reference.
    /// </summary>
    private Image picture;

    private MazeMap(IMazeLevel maze)
    {
        this.maze = maze;
        var grid = maze.Grid.Data;
        // Relies on the last cell of the grid being the one farthest along both x and z.
        area = new Bounds(Vector3.Zero, grid.Cells[^1].Position * grid.CellSize).Grown(Border);
        picture = Raylib.GenImageColor(Pixels(area.Size.X), Pixels(area.Size.Z), Paper);
    }

    private World World => maze.Owner.World;

    public static void Save(IMazeLevel maze, FileInfo file)
    {
        // Applies to the whole process. It keeps Raylib's informational messages out of the
        // console, where the command prints its report.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var map = new MazeMap(maze);
        map.DrawFloors();
        map.DrawSolids();
        map.DrawGoals();
        bool saved = Raylib.ExportImage(map.picture, file.FullName);
        // Unloaded before the result is looked at, so that a failed export frees the image too.
        Raylib.UnloadImage(map.picture);
        if (!saved)
            throw new IOException($"The map could not be written to {file.FullName}.");
    }

    private static int Pixels(float metres) => Scalar.RoundToInt(metres * PixelsPerMetre);

    private void DrawFloors()
    {
        foreach (var (index, room) in maze.Rooms.Index())
        {
            // The first two rooms are told by their place in the list, the others by their
            // narrower side: one of 1 by 5 cells is a corridor, one of 2 by 3 a main room.
            var color = index switch
            {
                0 => Start,
                1 => End,
                _ => Math.Min(room.Width, room.Height) > 1 ? MainRoom : Corridor,
            };
            var size = new Vector3(room.Width, 0, room.Height) * room.CellSize;
            Fill(Bounds.Around(room.Transform.Position, size), color);
        }

        // Drawn over the rooms, so what keeps a room's color is floor outside the navigation mesh.
        // Without a mesh nothing is drawn.
        foreach (var patch in World.Navigation.Mesh?.Patches ?? [])
            Fill(patch, Walkable);

        foreach (var door in maze.Rooms.SelectMany(room => room.Doors).Where(door => door.IsOpened))
            Dot(door.Transform.Position, 0.1f, Color.SkyBlue);
    }

    private void DrawSolids()
    {
        // Leaves out whatever ends at or below 0.1, such as a floor slab, which would otherwise
        // paint over the floors.
        var aboveFloor = World.Scene.FindAll<Collider>().Where(collider => collider.Bounds.Max.Y > 0.1f);
        foreach (var solid in aboveFloor.Where(collider => !collider.IsTrigger))
            Fill(solid.Bounds, solid.Owner.GetInParents<ISetDressingGroup>() is null ? Color.RayWhite : Prop);
    }

    private void DrawGoals()
    {
        foreach (var waypoint in maze.Rooms.SelectMany(room => room.zone?.Waypoints ?? []))
            Dot(waypoint.Position, 0.06f, Color.Gray);

        foreach (var coin in maze.Owner.GetAllInChildren<Collectable>())
            Dot(coin.Transform.Position, coin.amount > 1 ? 0.2f : 0.12f, Color.Gold);

        foreach (var breaker in maze.Buildables)
        {
            // The middle of the square lies 0.4 ahead of the switch, so the mark shows which way
            // it faces.
            var inFront = breaker.Transform.TransformPoint(new(0, 0, 0.4f));
            Fill(Bounds.Around(inFront, new(0.8f)), SwitchColors[(int)breaker.Color]);
        }

        Dot(maze.PlayerSpawnTransform.Position, 0.3f, Color.White);
        Dot(maze.EndRoom.endTrigger.Transform.Position, 0.3f, Color.Magenta);
    }

    /// <summary>
    /// Rows count downwards while z points up, so z is measured from the far edge: a point 1 metre
    /// below it lands in row 28.
    /// </summary>
    private (int X, int Y) ToPixel(float x, float z) => (Pixels(x - area.Min.X), Pixels(area.Max.Z - z));

    private void Fill(Bounds box, Color color)
    {
        // Corners are rounded, not sizes, so boxes that share an edge meet without a gap.
        var ((left, top), (right, bottom)) = (ToPixel(box.Min.X, box.Max.Z), ToPixel(box.Max.X, box.Min.Z));
        Raylib.ImageDrawRectangle(ref picture, left, top, right - left, bottom - top, color);
    }

    private void Dot(Vector3 center, float radius, Color color)
    {
        var (x, y) = ToPixel(center.X, center.Z);
        Raylib.ImageDrawCircle(ref picture, x, y, Pixels(radius), color);
    }
}
