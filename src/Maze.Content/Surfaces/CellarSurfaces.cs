using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>The cellars: damp brick that has lost its limewash, cement, and the boards of the floor above.</summary>
public static class CellarSurfaces
{
    public static RoomSurfaces All { get; } = new("Cellar", Bricks, Timber, Cement, Boards);

    private static Texel Bricks(float u, float v)
    {
        var brick = Courses.At(u, v, RoomSurfaces.WallSize, 16, 30, 0.5f);
        var rough = Noise.Clouds(u, v, 90, 60, 1, 3);
        var edge = brick.FromJoint + (rough - 0.5f) * 0.016f;
        var clay = Color.Lerp(Color.Hex(0x4E3C36), Color.Hex(0x805A46), brick.Random());
        var sunk = brick.Random(1) > 0.95f;
        var face = new Texel(
            clay * (0.62f + 0.7f * rough) * (sunk ? 0.5f : 1), rough * 5 + brick.Random(2) * 3 - (sunk ? 9 : 0), 0.1f);
        var mortar = new Texel(Color.Hex(0x554E44) * (0.5f + rough), -5);
        var limewash =
            Above(Noise.Clouds(u, v, 5, 4, 2, 5) + (rough - 0.5f) * 0.3f + brick.Random(3) * 0.08f, 0.6f, 0.03f);
        var damp = Scalar.SmoothStep(0.34f, 0.12f, v + (Noise.Clouds(u, v, 8, 3, 3) - 0.5f) * 0.5f);
        var wall = mortar.Under(face, Above(edge, 0.006f, 0.004f))
            .Tinted(0x949080, limewash * (0.25f + 0.5f * rough))
            .Lit(1 - 0.45f * Band(edge, 0.004f, 0.002f, 0.004f))
            .Scored(Wear.Cracks(u, v, 3, 2, 6, 0.011f) * 0.8f, 5)
            .Soiled(0x5E6A48, damp * 0.85f)
            .Soiled(0x3A382C, Wear.Drips(u, v, 40, 7, 0.8f) * 0.8f);
        return wall with { Gloss = wall.Gloss + damp * 0.35f };
    }

    private static Texel Timber(float u, float v) => Substances.Wood(0x76654E, Substances.Grain(u, v, 40, 3), 0.08f)
        .Scored(Wear.Specks(u, v, 4, 90, 4) * 0.8f, 3);

    private static Texel Cement(float u, float v)
    {
        var slab = Courses.At(u, v, new Vector2(RoomSurfaces.FloorSize), 4, 4, 0.5f);
        var level = Noise.Clouds(u, v, 4, 4, 8, 5);
        return Substances.Plaster(u, v, 0x726E64)
            .Lit(0.85f + 0.25f * slab.Random())
            .Scored(Below(slab.FromJoint + Noise.Smooth(u, v, 90, 90, 1) * 0.008f, 0.011f, 0.005f) * 0.8f, 5)
            .Scored(Wear.Cracks(u, v, 5, 5, 9, 0.022f), 4)
            .Scored(Wear.Specks(u, v, 220, 220, 2) * 0.3f, 1)
            .Soiled(0x8A7658, Wear.Stains(u, v, 6, 6, 10) * 0.7f)
            .Soiled(0x6A6C60, Scalar.SmoothStep(0.5f, 0.62f, level))
            .Under(new Texel(Color.Hex(0x1E2422), -2, 0.75f), Above(level, 0.65f, 0.025f) * 0.6f);
    }

    private static Texel Boards(float u, float v)
    {
        var board = Courses.At(u, v, new Vector2(RoomSurfaces.CeilingSize), 2, 20, 0.5f);
        return Substances.Wood(0x5E4E3C, Substances.Grain(u, v, 110, board.Row), 0.05f)
            .Lit(0.7f + 0.5f * board.Random())
            .Scored(Below(board.FromJoint, 0.008f, 0.006f), 6)
            .Mouldy(u, v, 0.2f);
    }
}
