using Maze.Content.Models;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;

namespace Quorvane.Showcase;

/// <summary>
/// The staff wing: a corridor along +x with a room on its north side for each station, in the hotel's own surfaces.
/// </summary>
public static class Wing
{
    public const float RoomWidth = 6;
    public const float RoomDepth = 5;
    public const float CorridorWidth = 2.4f;
    public const float Height = Architecture.Height;
    public const float Thickness = 0.2f;
    public const float DoorWidth = Architecture.DoorWidth;
    public const float DoorHeight = Architecture.DoorHeight;

    private static readonly RoomSurfaces Corridor = GuestSurfaces.All;
    private static readonly RoomSurfaces[] Rooms =
        [KitchenSurfaces.All, CellarSurfaces.All, BoilerSurfaces.All, GuestSurfaces.All];

    /// <summary>Where the visitor begins: the corridor's west end, facing along it.</summary>
    public static Vector3 Entrance => new(-1, 0, CorridorWidth / 2);

    /// <summary>The middle of the doorway of the station at that place in the list.</summary>
    public static Vector3 DoorwayOf(int index) => new((index + 0.5f) * RoomWidth, 0, CorridorWidth);

    public static SceneObject Build(IReadOnlyList<Station> stations)
    {
        var length = stations.Count * RoomWidth;
        var wing = new SceneObject("Staff wing");
        var hall = wing.Add(new SceneObject("Corridor"));
        var middle = new Vector3(length / 2 - 1, 0, CorridorWidth / 2);
        hall.Add(FloorAndCeiling(Corridor, middle, new(length + 2, Thickness, CorridorWidth)));
        hall.Add(Wall(Corridor.Wall, middle with { Z = -Thickness / 2 }, length + 2));
        hall.Add(Wall(Corridor.Wall, new(-2 - Thickness / 2, 0, CorridorWidth / 2), CorridorWidth, yaw: 90));
        hall.Add(Wall(Corridor.Wall, new(length + Thickness / 2, 0, CorridorWidth / 2), CorridorWidth, yaw: 90));
        for (var i = 0; i <= stations.Count; i++)
        {
            var spot = new Vector3(i * RoomWidth - 1, Height, CorridorWidth / 2);
            hall.Add(CeilingLamps.BareBulb.Build(spot, state: LampState.Dim));
        }

        for (var i = 0; i < stations.Count; i++)
            wing.Add(Room(stations[i], i));

        return wing;
    }

    private static SceneObject Room(Station station, int index)
    {
        var surfaces = Rooms[index % Rooms.Length];
        var shell = new SceneObject("Shell");
        var (half, depth) = (RoomWidth / 2, RoomDepth);
        shell.Add(FloorAndCeiling(surfaces, new(0, 0, depth / 2), new(RoomWidth, Thickness, depth)));
        shell.Add(Wall(surfaces.Wall, new(0, 0, depth + Thickness / 2), RoomWidth));
        shell.Add(Wall(surfaces.Wall, new(-half - Thickness / 2, 0, depth / 2), depth + 2 * Thickness, yaw: 90));
        shell.Add(Wall(surfaces.Wall, new(half + Thickness / 2, 0, depth / 2), depth + 2 * Thickness, yaw: 90));

        // The wall to the corridor, with its doorway in the middle.
        var side = (RoomWidth - DoorWidth) / 2;
        foreach (var sign in (float[])[-1, 1])
            shell.Add(Wall(surfaces.Wall, new(sign * (DoorWidth + side) / 2, 0, -Thickness / 2), side));

        var lintel = new Vector3(DoorWidth, Height - DoorHeight, Thickness);
        shell.Add(Slab("Lintel", surfaces.Wall, new(0, (DoorHeight + Height) / 2, -Thickness / 2), lintel));
        shell.Add(CeilingLamps.Pendant.Build(new(0, Height, depth / 2)));

        var label = new SceneObject("Label", new(0, 2.1f, depth - 0.02f))
        {
            new WorldText { Text = station.Label, size = 0.13f, Color = Color.Hex(0xF2EAD6) },
        };
        var room = new SceneObject(station.Name, DoorwayOf(index)) { shell.AsStatic(), label };
        station.Furnish(room);
        return room;
    }

    /// <summary>The floor's top and the ceiling's underside are at the wing's floor and ceiling heights.</summary>
    private static SceneObject[] FloorAndCeiling(RoomSurfaces surfaces, Vector3 middle, Vector3 size) =>
    [
        Slab("Floor", surfaces.Floor, middle + Vector3.Down * Thickness / 2, size),
        Slab("Ceiling", surfaces.Ceiling, middle + Vector3.Up * (Height + Thickness / 2), size),
    ];

    /// <summary>A wall standing on the floor, along x before it is turned, as thick as all in the wing.</summary>
    private static SceneObject Wall(Material material, Vector3 foot, float length, float yaw = 0) =>
        Slab("Wall", material, foot + Vector3.Up * Height / 2, new(length, Height, Thickness), yaw);

    /// <summary>Textured a tile every four metres, the size that the hotel's surfaces are painted at.</summary>
    private static SceneObject Slab(string name, Material material, Vector3 center, Vector3 size, float yaw = 0) =>
        new(name, center, new Vector3(0, yaw, 0))
        {
            new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).BoxMapped(RoomSurfaces.FloorSize).ToMesh(), material),
            new BoxCollider { Size = size },
        };
}
