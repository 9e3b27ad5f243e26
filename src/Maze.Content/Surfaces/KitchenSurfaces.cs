using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>
/// The kitchens and baths: cracked glazed tile, laid like bricks or square, under flaking paint, on a floor of
/// chequers set straight or on the diagonal. Each floor has its own glazes.
/// </summary>
public static class KitchenSurfaces
{
    private static readonly Colours[] Palettes =
    [
        new(0x466A62, 0x23302F, 0xBCC2B2, 0xA9A894, 0x2C3534),
        new(0x3A5A7E, 0x1C2636, 0xC2C6C8, 0xB4B2A8, 0x2A3448),
        new(0x7A2E2A, 0x2A1614, 0xCCC09E, 0xC0B494, 0x4A2420),
        new(0x8A6A2A, 0x2E2410, 0xC4C0AE, 0xB0AC98, 0x3A3020),
    ];

    private static readonly Material Enamelwork = RoomSurfaces.TrimOf("Kitchen", Enamel);
    private static readonly Material Paintwork = RoomSurfaces.CeilingOf("Kitchen", FlakingPaint);

    public static Looks Looks { get; } = new(patterns: 2, Palettes.Length, (pattern, palette) =>
    {
        var (name, colours) = ($"Kitchen {pattern}{palette}", Palettes[palette]);
        return new RoomSurfaces(
            RoomSurfaces.WallOf(name, (u, v) => Wall(u, v, pattern, colours)),
            Enamelwork,
            RoomSurfaces.FloorOf(name, (u, v) => Chequers(u, v, pattern, colours)),
            Paintwork);
    });

    private static Texel Wall(float u, float v, int pattern, Colours colours)
    {
        // Tiles a little longer than high, laid like bricks; or square ones, joint on joint.
        var (columns, rows) = pattern == 0 ? (20, 27) : (16, 24);
        var tile = Courses.At(u, v, RoomSurfaces.WallSize, columns, rows, pattern == 0 ? 0.5f : 0);
        var tiled = rows * 7 / 9;
        var glaze = tile.Row < rows * 8 / 27 ? colours.Dado : tile.Row == tiled - 1 ? colours.Border : colours.Field;
        var fallen = Noise.Smooth((tile.Column + 0.5f) / columns, tile.Row / (float)rows, 6, 5, 3)
            + tile.Random(4) * 0.3f > 1.02f;
        var wall =
            tile.Row >= tiled ? FlakingPaint(u, v) : fallen ? Bedding(u, v, tile) : Glazed(u, v, tile, glaze);
        return wall
            .Soiled(0xB09A62, Wear.Stains(u, v, 5, 3, 6) * 0.5f)
            .Soiled(0x7A4E26, Wear.Drips(u, v, 56, 5, 0.8f) * 0.85f)
            .Mouldy(u, v, 0.14f, 1);
    }

    private static Texel Glazed(float u, float v, Courses tile, int rgb)
    {
        // No two tiles sit at quite the same angle, which is what breaks up their reflections.
        var tilt = tile.Offset.X * (tile.Random(1) - 0.5f) * 30 + tile.Offset.Y * (tile.Random(2) - 0.5f) * 30;
        var cushion = Scalar.SmoothStep(0, 0.014f, tile.FromJoint);
        var dirt = Noise.Clouds(u, v, 24, 20, 7, 3);
        return new Texel(Color.Hex(rgb) * (0.84f + 0.2f * tile.Random()), cushion * 3 + tilt, 0.9f)
            .Soiled(0x8A8060, Scalar.SmoothStep(0.03f, 0, tile.FromJoint) * dirt + (dirt - 0.45f))
            .Scored(Wear.Cracks(u, v, 9, 7, 8, 0.03f) * 0.9f, 1)
            .Under(new Texel(Color.Hex(0x4A463A) * (0.4f + dirt)), Below(tile.FromJoint, 0.0035f, 0.002f));
    }

    // The combed mortar that a fallen tile leaves.
    private static Texel Bedding(float u, float v, Courses tile)
    {
        var comb = MathF.Sin((tile.Offset.Y + tile.Offset.X * (tile.Random() - 0.5f) * 0.6f) * 330);
        return Substances.Plaster(u, v, 0x625C4E).Raised(comb * 0.7f - 4).Lit(0.9f + 0.08f * comb);
    }

    private static Texel Enamel(float u, float v) => new Texel(Color.Hex(0x4E665C), 0, 0.6f)
        .Lit(0.7f + 0.6f * Noise.Clouds(u, v, 4, 10, 1))
        .Peeled(new Texel(Color.Hex(0x5A4A38), -0.6f), Noise.Clouds(u, v, 7, 14, 2) - 0.68f, 0x7C8A7C);

    private static Texel Chequers(float u, float v, int pattern, Colours colours)
    {
        var tile = pattern == 0
            ? Courses.At(u, v, new Vector2(RoomSurfaces.FloorSize), 16, 16)
            : Courses.At(u + v, u - v, new Vector2(RoomSurfaces.FloorSize * MathF.Sqrt(0.5f)), 12, 12);
        var floor = tile.Random(7) > 0.98f
            ? Bedding(u, v, tile)
            : Glazed(u, v, tile, (tile.Column + tile.Row) % 2 == 0 ? colours.Light : colours.Dark);
        return floor
            .Soiled(0x7E7054, Scalar.SmoothStep(0.42f, 0.7f, Noise.Clouds(u, v, 4, 4, 9)))
            .Soiled(0x7A4630, Wear.Stains(u, v, 5, 5, 12, 0.34f) * 0.85f);
    }

    private static Texel FlakingPaint(float u, float v) => new Texel(Color.Hex(0x949C8A), 0, 0.2f)
        .Lit(0.75f + 0.5f * Noise.Clouds(u, v, 6, 6, 13, 3))
        .Peeled(Substances.Plaster(u, v, 0x78725F), Noise.Clouds(u, v, 9, 9, 14, 5) - 0.61f, 0xAAB0A0)
        .Soiled(0x9A8454, Wear.Stains(u, v, 3, 3, 15) * 0.6f);

    /// <summary>The glazes of the wall's lower rows, its border and the rest; the floor's two tiles.</summary>
    private sealed record Colours(int Dado, int Border, int Field, int Light, int Dark);
}
