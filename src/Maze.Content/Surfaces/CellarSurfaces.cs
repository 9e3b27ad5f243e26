/*
 * Computes brick walls, timber joists, floors and a boarded ceiling texel by texel from u and v.
 * The pattern picks both the brick bond and the floor, cement for 0 and flagstones for 1, and the
 * palette colours the two; joists and boards are the same in all the looks. Each painter finds the
 * brick, slab or board under the texel, then lays wear, dirt and wet over it in an order that
 * decides what covers what.
 */
using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>
/// The cellars: damp brick, laid in stretchers or in the English way, that has lost its limewash; cement or
/// flagstones; and the boards of the floor above. Each floor has its own brick and its own stone.
/// </summary>
public static class CellarSurfaces
{
    /// <summary>
    /// Used both to lay the courses and to tell which of them show headers; the two must agree, or
    /// the bond would change partway up a brick.
    /// </summary>
    private const int Rows = 30;

    /// <summary>
    /// Has to stay above Looks, whose initialiser reads the length.
    /// </summary>
    private static readonly Colours[] Palettes =
    [
        new(0x4E3C36, 0x805A46, 0x554E44, 0x726E64),
        new(0x6E5A3A, 0xA8905E, 0x5E584C, 0x7A7466),
        new(0x34363E, 0x5C5E6A, 0x4A4A48, 0x5E625E),
        new(0x7E786A, 0xA49C88, 0x5A564C, 0x6E6C62),
    ];

    private static readonly Material Joists = RoomSurfaces.TrimOf("Cellar", Timber);
    private static readonly Material Underfloor = RoomSurfaces.CeilingOf("Cellar", Boards);

    /// <summary>The brick of the first floor, which lines the lift's shaft too.</summary>
    public static Material FirstWall { get; } = WallOf(0, 0);

    public static Looks Looks { get; } = new(patterns: 2, Palettes.Length, (pattern, palette) =>
    {
        var (name, colours) = ($"Cellar {pattern}{palette}", Palettes[palette]);
        // The first combination reuses FirstWall, so the lift's shaft and the rooms share one
        // material instead of two under the same name.
        return new RoomSurfaces(
            pattern == 0 && palette == 0 ? FirstWall : WallOf(pattern, palette),
            Joists,
            RoomSurfaces.FloorOf(name, (u, v) => pattern == 0 ? Cement(u, v, colours) : Flags(u, v, colours)),
            Underfloor);
    });

    private static Material WallOf(int pattern, int palette) =>
        RoomSurfaces.WallOf($"Cellar {pattern}{palette}", (u, v) => Bricks(u, v, pattern, Palettes[palette]));

    private static Texel Bricks(float u, float v, int pattern, Colours colours)
    {
        // Laid the English way, every other course shows the bricks' ends.
        var headers = pattern == 1 && (int)(v * Rows) % 2 == 1;
        // Headers are half as long as stretchers, 32 to a course against 16. In pattern 1, v =
        // 0.05 falls in course 1, which is odd and so shows headers.
        var brick = Courses.At(u, v, RoomSurfaces.WallSize, headers ? 32 : 16, Rows, headers ? 0.25f : 0.5f);
        var rough = Noise.Clouds(u, v, 90, 60, 1, 3);
        // Roughness moves the brick's outline: 0.75 adds 0.004 to the distance from the joint. The
        // face and the dark line around it both use this edge, so they stay together.
        var edge = brick.FromJoint + (rough - 0.5f) * 0.016f;
        var clay = Color.Lerp(Color.Hex(colours.DarkClay), Color.Hex(colours.LightClay), brick.Random());
        // A sunk brick is half as bright and 9 lower. With rough and its height draw both at 0.5,
        // the face drops from 4 to -5, level with the mortar.
        var sunk = brick.Random(1) > 0.95f;
        var face = new Texel(
            clay * (0.62f + 0.7f * rough) * (sunk ? 0.5f : 1), rough * 5 + brick.Random(2) * 3 - (sunk ? 9 : 0), 0.1f);
        var mortar = new Texel(Color.Hex(colours.Mortar) * (0.5f + rough), -5);
        // The brick's own share makes the limewash flake off brick by brick. With clouds at 0.55
        // and rough at 0.6, a draw of 0.5 gives 0.62 and mostly keeps it, while a draw of 0 gives
        // 0.58 and mostly loses it.
        var limewash =
            Above(Noise.Clouds(u, v, 5, 4, 2, 5) + (rough - 0.5f) * 0.3f + brick.Random(3) * 0.08f, 0.6f, 0.03f);
        // The edges are reversed, so damp is full below 0.12, half at 0.23 and gone above 0.34;
        // the clouds make that line uneven.
        var damp = Scalar.SmoothStep(0.34f, 0.12f, v + (Noise.Clouds(u, v, 8, 3, 3) - 0.5f) * 0.5f);
        var wall = mortar.Under(face, Above(edge, 0.006f, 0.004f))
            .Tinted(0x949080, limewash * (0.25f + 0.5f * rough))
            .Lit(1 - 0.45f * Band(edge, 0.004f, 0.002f, 0.004f))
            .Scored(Wear.Cracks(u, v, 3, 2, 6, 0.011f) * 0.8f, 5)
            .Soiled(0x5E6A48, damp * 0.85f)
            .Soiled(0x3A382C, Wear.Drips(u, v, 40, 7, 0.8f) * 0.8f);
        // Comes last, so that damp adds its shine to whatever layer ended up on top.
        return wall with { Gloss = wall.Gloss + damp * 0.35f };
    }

    private static Texel Timber(float u, float v) => Substances.Wood(0x76654E, Substances.Grain(u, v, 40, 3), 0.08f)
        .Scored(Wear.Specks(u, v, 4, 90, 4) * 0.8f, 3);

    private static Texel Cement(float u, float v, Colours colours)
    {
        var slab = Courses.At(u, v, new Vector2(RoomSurfaces.FloorSize), 4, 4, 0.5f);
        // One field drives both the stain and the pool, so each pool has a damp rim: at 0.6 the
        // stain is nearly full, but the dark, glossy water starts only around 0.65.
        var level = Noise.Clouds(u, v, 4, 4, 8, 5);
        return Substances.Plaster(u, v, colours.Stone)
            .Lit(0.85f + 0.25f * slab.Random())
            .Scored(Below(slab.FromJoint + Noise.Smooth(u, v, 90, 90, 1) * 0.008f, 0.011f, 0.005f) * 0.8f, 5)
            .Scored(Wear.Cracks(u, v, 5, 5, 9, 0.022f), 4)
            .Scored(Wear.Specks(u, v, 220, 220, 2) * 0.3f, 1)
            .Soiled(0x8A7658, Wear.Stains(u, v, 6, 6, 10) * 0.7f)
            .Soiled(0x6A6C60, Scalar.SmoothStep(0.5f, 0.62f, level))
            .Under(new Texel(Color.Hex(0x1E2422), -2, 0.75f), Above(level, 0.65f, 0.025f) * 0.6f);
    }

    // Worn flagstones of uneven size, each a little different in tone, with dirt in the joints.
    private static Texel Flags(float u, float v, Colours colours)
    {
        var course = Courses.At(u, v, new Vector2(RoomSurfaces.FloorSize), 3, 5, 0.37f);
        // Narrows the joints unevenly: a wobble of 0.01 leaves dirt only within about 0.004 of the
        // joint instead of 0.014.
        var wobble = Noise.Smooth(u, v, 40, 40, 6) * 0.012f;
        // The same field as in Cement, so pools form in the same places on either floor. They are
        // laid last and run across joints and cracks.
        var level = Noise.Clouds(u, v, 4, 4, 8, 5);
        return Substances.Plaster(u, v, colours.Stone)
            .Lit(0.75f + 0.45f * course.Random() + 0.2f * Noise.Clouds(u, v, 12, 12, 16, 3))
            .Raised(3 * Noise.Clouds(u, v, 20, 20, 17, 3))
            .Under(new Texel(Color.Hex(0x2E2A24), -4), Below(course.FromJoint + wobble, 0.014f, 0.006f))
            .Scored(Wear.Cracks(u, v, 5, 5, 19, 0.022f), 4)
            .Soiled(0x8A7658, Wear.Stains(u, v, 6, 6, 10) * 0.7f)
            .Under(new Texel(Color.Hex(0x1E2422), -2, 0.75f), Above(level, 0.65f, 0.025f) * 0.6f);
    }

    private static Texel Boards(float u, float v)
    {
        var board = Courses.At(u, v, new Vector2(RoomSurfaces.CeilingSize), 2, 20, 0.5f);
        // The row picks the grain, so boards end to end share it and differ only in brightness.
        return Substances.Wood(0x5E4E3C, Substances.Grain(u, v, 110, board.Row), 0.05f)
            .Lit(0.7f + 0.5f * board.Random())
            .Scored(Below(board.FromJoint, 0.008f, 0.006f), 6)
            .Mouldy(u, v, 0.2f);
    }

    /// <summary>The two ends of the bricks' range of colour, their mortar, and the stone of the floor.</summary>
    private sealed record Colours(int DarkClay, int LightClay, int Mortar, int Stone);
}
