using Maze.Content.Painting;

namespace Maze.Content.Surfaces;

/// <summary>
/// The four materials of one kind of room, each painted at the size at which the architecture maps it.
/// </summary>
public sealed class RoomSurfaces(Material wall, Material trim, Material floor, Material ceiling)
{
    public const float TrimSize = 1;
    public const float FloorSize = 4;
    public const float CeilingSize = 4;

    /// <summary>Two cells wide, so that stains don't repeat on every panel, and as high as a room.</summary>
    public static readonly Vector2 WallSize = new(4, 2.7f);

    public Material Wall => wall;

    public Material Trim => trim;

    public Material Floor => floor;

    public Material Ceiling => ceiling;

    public static Material WallOf(string name, Painter wall) =>
        Paint.Material($"{name} wall", 1024, 768, WallSize.X, (u, v) => Aged(wall(u, v), u, v));

    public static Material TrimOf(string name, Painter trim) =>
        Paint.Material($"{name} trim", 256, 256, TrimSize, trim);

    public static Material FloorOf(string name, Painter floor) =>
        Paint.Material($"{name} floor", 1024, 1024, FloorSize, floor);

    public static Material CeilingOf(string name, Painter ceiling) =>
        Paint.Material($"{name} ceiling", 512, 512, CeilingSize, ceiling);

    // Every wall gathers soot at the top and dirt at the bottom.
    private static Texel Aged(Texel wall, float u, float v)
    {
        var ragged = Noise.Clouds(u, v, 10, 5, 90, 3);
        return wall
            .Soiled(0x40362C, Scalar.SmoothStep(0.62f, 1.1f, v + (ragged - 0.5f) * 0.4f) * 0.8f)
            .Soiled(0x40362C, Scalar.SmoothStep(0.2f, -0.05f, v + (ragged - 0.5f) * 0.3f) * 0.7f);
    }
}
