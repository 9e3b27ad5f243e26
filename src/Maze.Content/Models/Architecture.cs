using System.Collections.Concurrent;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>
/// The shell of a room, mapped for any <see cref="RoomSurfaces"/>. The pieces for one edge of a cell have their origin
/// on the floor in the middle of that edge, with +z pointing out of the room.
/// </summary>
public static class Architecture
{
    public const float Cell = 2;
    public const float Height = 2.7f;
    public const float WallThickness = 0.1f;
    public const float DoorWidth = 1.4f;
    public const float DoorHeight = 2.15f;

    private const float Jamb = DoorWidth / 2;
    private const float ArchPier = 0.84f;
    private const float ArchSpring = 1.85f;
    private const float ArchRise = 0.55f;
    private const float ArchHalfDepth = 0.13f;

    private static readonly ConcurrentDictionary<(int, int), Mesh> Floors = [];
    private static readonly ConcurrentDictionary<(int, int), Mesh> Ceilings = [];
    private static readonly Mesh[] Walls = [.. Stretches(Quad(Cell, Height).At(0, Height / 2, 0))];
    private static readonly Mesh[] Doorways = [.. Stretches(PiercedWall())];

    public static Mesh WallTrim { get; } = Facing(Skirting(-1, 1) + DadoRail(-1, 1) + Cornice());

    public static Mesh DoorwayTrim { get; } =
        Facing(Casing() + Cornice() + (Skirting(0.8f, 1) + DadoRail(0.8f, 1)).Mirrored());

    /// <summary>The threshold between two rooms.</summary>
    public static Mesh DoorGap { get; } = Box(DoorWidth, 0.03f, 0.3f, 0.012f).BoxMapped().ToMesh();

    /// <summary>Stands across the edge and is seen from both sides.</summary>
    public static Mesh Arch { get; } =
        BothSides(Papered(Extrude(ArchHalfDepth, [.. ArchLine(), (1, 0), (1, Height), (-1, Height), (-1, 0)]), 0)
            .Without((_, normal) => normal.Z < 0.9f)).ToMesh();

    public static Mesh ArchTrim { get; } = ArchMouldings().ToMesh();

    /// <summary>The wall texture is two cells wide; a piece shows it from so many half cells to the right.</summary>
    public static Mesh Wall(int stretch) => Walls[stretch % Walls.Length];

    public static Mesh Doorway(int stretch) => Doorways[stretch % Doorways.Length];

    /// <summary>Of so many cells, about its origin.</summary>
    public static Mesh Floor(int width, int depth) => Floors.GetOrAdd((width, depth), _ =>
        FromCorner(Quad(width * Cell, depth * Cell).Turned(pitch: -90), width, depth, RoomSurfaces.FloorSize));

    /// <summary>At the height of its origin, with a beam below it between each two cells.</summary>
    public static Mesh Ceiling(int width, int depth) => Ceilings.GetOrAdd((width, depth), _ => FromCorner(
        Quad(width * Cell, depth * Cell).Turned(pitch: 90) + Beams(depth, width)
            + Beams(width, depth).Turned(yaw: 90).At(0, 0.01f, 0),
        width,
        depth,
        RoomSurfaces.CeilingSize));

    private static Shape Beams(int cellsAlong, int cellsAcross) => Moulding(
            [(-cellsAcross, 0), (cellsAcross, 0)], false, (-0.14f, 0), (-0.09f, 0.06f), (-0.09f, 0.17f), (0.09f, 0.17f),
            (0.09f, 0.06f), (0.14f, 0))
        .Turned(pitch: 90)
        .Painted(Color.Grey(0.72f))
        .At(0, 0, Cell - cellsAlong)
        .Repeated(cellsAlong - 1, new Vector3(0, 0, Cell));

    private static Mesh FromCorner(Shape shape, int width, int depth, float tileSize) =>
        shape.BoxMapped(Matrix4x4.CreateTranslation(width, 0, depth) * Matrix4x4.CreateScale(1 / tileSize)).ToMesh();

    // Pieces are modelled like everything else, facing +z from the face of the wall, and turned round at the end.
    private static Mesh Facing(Shape piece) => piece.Turned(yaw: 180).At(0, 0, -WallThickness).ToMesh();

    private static Shape BothSides(Shape side) => side + side.Turned(yaw: 180);

    private static IEnumerable<Mesh> Stretches(Shape wall) =>
        Enumerable.Range(0, 4).Select(stretch => Facing(Papered(wall, stretch)));

    private static Shape Papered(Shape wall, int stretch) =>
        wall.Mapped(c => new Vector2(1 - c.Position.X + stretch * Cell / 2, c.Position.Y) / RoomSurfaces.WallSize);

    private static Shape PiercedWall() =>
        Quad(1 - Jamb, DoorHeight).At((1 + Jamb) / 2, DoorHeight / 2, 0).Mirrored()
        + Quad(1 - Jamb, Height - DoorHeight).At((1 + Jamb) / 2, (Height + DoorHeight) / 2, 0).Mirrored()
        + Quad(DoorWidth, Height - DoorHeight).At(0, (Height + DoorHeight) / 2, 0);

    private static Shape Skirting(float from, float to) =>
        Run(from, to, 0, (0, 0.03f), (0.13f, 0.03f), (0.145f, 0.015f), (0.17f, 0.012f), (0.175f, 0));

    private static Shape DadoRail(float from, float to) =>
        Run(from, to, 0.8f, (-0.04f, 0), (-0.03f, 0.014f), (0, 0.018f), (0.012f, 0.036f), (0.035f, 0.036f), (0.04f, 0));

    private static Shape Cornice() =>
        Run(-1, 1, Height, (-0.2f, 0), (-0.2f, 0.025f), (-0.15f, 0.03f), (-0.08f, 0.06f), (-0.04f, 0.12f), (0, 0.12f));

    private static Shape Run(float from, float to, float height, params (float, float)[] profile) =>
        Grained(Moulding([(from, height), (to, height)], false, profile));

    // Hollows and undersides are darker, or a profile would vanish where no lamp rakes it.
    private static Shape Grained(Shape moulding) =>
        moulding
            .Mapped(c => new Vector2(c.Position.X + c.Position.Y, c.Uv.X * 0.4f) / RoomSurfaces.TrimSize)
            .Painted(c => Color.Grey(0.65f + 0.35f * MathF.Abs(c.Normal.Z) + 0.2f * c.Normal.Y));

    private static Shape Casing()
    {
        var architrave = Moulding(
            [(-Jamb, 0), (-Jamb, DoorHeight), (Jamb, DoorHeight), (Jamb, 0)],
            false,
            (0, -WallThickness), (0, 0.025f), (0.02f, 0.035f), (0.035f, 0.022f), (0.09f, 0.03f), (0.1f, 0.05f),
            (0.135f, 0.05f), (0.135f, 0));
        var plinths = Block(0.155f, 0.24f, 0.065f).At(Jamb + 0.072f, 0, 0.03f).Mirrored();
        var hood = Block(1.72f, 0.07f, 0.07f) + Block(1.82f, 0.045f, 0.16f).At(0, 0.07f, 0.02f);
        return Grained(architrave) + (plinths + hood.At(0, DoorHeight + 0.135f, 0.03f)).BoxMapped();
    }

    private static (float X, float Y)[] ArchLine() =>
        [
            (-ArchPier, 0),
            .. Outlines.Arc(1, 180, 0, 10).Select(p => (p.X * ArchPier, ArchSpring + p.Y * ArchRise)),
            (ArchPier, 0),
        ];

    private static Shape ArchMouldings()
    {
        const float face = ArchHalfDepth + 0.03f;
        var soffit = Moulding(
            ArchLine(), false, (0.17f, 0), (0.17f, -face), (0.03f, -face), (-0.005f, 0.035f - face),
            (-0.005f, face - 0.035f), (0.03f, face), (0.17f, face), (0.17f, 0));
        var piers = Block(0.22f, 0.24f, 0.38f) + Block(0.26f, 0.1f, 0.4f, 0.025f).At(0, ArchSpring - 0.1f, 0);
        var keystone = Extrude(0.4f, (-0.06f, 0), (0.06f, 0), (0.1f, 0.3f), (-0.1f, 0.3f))
            .At(0, ArchSpring + ArchRise - 0.04f, -0.2f);
        return Grained(soffit)
            + BothSides(Cornice().At(0, 0, ArchHalfDepth))
            + (piers.At(ArchPier + 0.09f, 0, 0).Mirrored() + keystone + Box(Cell, 0.02f, 0.26f)).BoxMapped();
    }
}
