using Maze.Content.Models;
using Maze.Game.Generation;

namespace Maze.Content.Rooms;

public enum RoomKind
{
    Main,
    Corridor,

    /// <summary>A landing whose last row holds a lift, behind a wall without door slots.</summary>
    LiftLobby,
}

/// <summary>One cell's length of a room's outline.</summary>
/// <param name="Position">Its middle, on the floor.</param>
/// <param name="Yaw">Faces out of the room.</param>
/// <param name="Index">Counts along its wall from the left, as seen from inside.</param>
public readonly record struct RoomEdge(Vector3 Position, float Yaw, int Index)
{
    public Vector3 Outward => Quaternion.Euler(0, Yaw, 0) * Vector3.Forward;

    public Vector3 Euler => new(0, Yaw, 0);

    /// <summary>Which stretch of the wall's pattern it shows. Each wall of a room starts at another.</summary>
    public int Stretch => 2 * Index + (int)Yaw / 90;
}

/// <summary>A room's footprint in cells, and what follows from it. Positions are local to the room's root.</summary>
public sealed record RoomPlan(string Name, RoomKind Kind, int Width, int Height)
{
    public const float CellSide = RoomInfo.cellSize;
    public const float FloorY = -RoomInfo.RootHeight;
    public const float WallHeight = Architecture.Height;

    /// <summary>Walls grow inward from the outline, since neighbours stand back to back.</summary>
    public const float WallThickness = Architecture.WallThickness;

    public const float DoorWidth = Architecture.DoorWidth;
    public const float DoorHeight = Architecture.DoorHeight;

    /// <summary>The rows that can be walked on.</summary>
    public int FloorRows => Kind == RoomKind.LiftLobby ? Height - 1 : Height;

    public Vector3 FloorCenter => new(0, FloorY, (FloorRows - Height) * CellSide / 2);

    public Vector3 FloorSize => new(Width * CellSide, 0, FloorRows * CellSide);

    /// <summary>The edges that may become doors.</summary>
    public IEnumerable<RoomEdge> Slots => Outline.Where(edge => !IsLiftWall(edge));

    /// <summary>The edges on either side of a lift's gates.</summary>
    public IEnumerable<RoomEdge> SolidWalls => Outline.Where(edge => IsLiftWall(edge) && edge.Position.X != 0);

    /// <summary>Two spots at opposite ends of the floor, clear of the props along the walls.</summary>
    public Vector3[] Ends
    {
        get
        {
            var reach = Kind == RoomKind.Corridor
                ? new Vector3(0, 0, MathF.Max(FloorSize.Z / 2 - CellSide / 2, 0.35f))
                : FloorSize / 2 - new Vector3(1.35f, 0, 1.35f);
            return [FloorCenter - reach, FloorCenter + reach];
        }
    }

    /// <summary>
    /// Where beams cross in a hall: a whole cell from every wall, and on the other diagonal than <see cref="Ends"/>.
    /// </summary>
    public Vector3[] PillarSpots
    {
        get
        {
            var reach = (FloorSize / 2 - new Vector3(CellSide, 0, CellSide)) * new Vector3(1, 0, -1);
            return Width > 2 && FloorRows > 2 ? [FloorCenter - reach, FloorCenter + reach] : [];
        }
    }

    private IEnumerable<RoomEdge> Outline =>
    [
        .. Side(0, Width, FloorRows),
        .. Side(90, FloorRows, Width),
        .. Side(180, Width, FloorRows),
        .. Side(270, FloorRows, Width),
    ];

    private bool IsLiftWall(RoomEdge edge) => Kind == RoomKind.LiftLobby && edge.Yaw == 0;

    private IEnumerable<RoomEdge> Side(float yaw, int length, int depth) => Enumerable.Range(0, length).Select(cell =>
    {
        var offset = Quaternion.Euler(0, yaw, 0) * new Vector3(cell - (length - 1) / 2f, 0, depth / 2f) * CellSide;
        return new RoomEdge(FloorCenter + Vector3.Round(offset), yaw, cell);
    });
}
