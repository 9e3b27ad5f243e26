/*
 * Paints the wall, trim, floor and ceiling materials of the guest floors from functions that give
 * one texel for each u and v. Looks asks for a pattern and a palette number; the wall and carpet
 * are painted from them, while the trim and ceiling are the same for every look. A wall point goes
 * to the wainscot or, above the dado, to one of two papers that are then peeled and stained; a
 * carpet point goes to one of two figures that are then worn. Pattern 0 means damask and lattice,
 * any other trellis and medallions.
 */
using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>
/// The guest floors: damask or trellis paper over walnut panelling, and a patterned carpet, each in the colours of its
/// floor.
/// </summary>
public static class GuestSurfaces
{
    /// <summary>
    /// In metres above the floor. The wainscot's own numbers are fitted to it: its panels run from
    /// 0.23 to 0.70, which leaves a top rail of 0.1 below the paper.
    /// </summary>
    private const float DadoHeight = 0.8f;

    /// <summary>
    /// The row is the palette number and the columns follow the order of the Colours record. It has
    /// to stay above Looks, which reads its length while the static fields are still being set in
    /// order.
    /// </summary>
    private static readonly Colours[] Palettes =
    [
        new(0x4C6258, 0x2E3E3A, 0xB5A064, 0x6E282A, 0x46161E, 0x1E1A20, 0x9A7E4C, 0x3E5A50),
        new(0x6E2A2A, 0x461A1C, 0xBC9658, 0x263452, 0x161E34, 0x0E1018, 0xA08A54, 0x6E2A2A),
        new(0x947A44, 0x6E5830, 0x3A2A1C, 0x30482F, 0x1D2E1E, 0x101810, 0xA8905A, 0x6A3424),
        new(0x5A4460, 0x3A2A40, 0xB49C6C, 0x2C5254, 0x183034, 0x101416, 0x9C8450, 0x6A3A4E),
    ];

    /// <summary>The paper of the first floor, which the lobby wears too.</summary>
    public static Material FirstWall { get; } = WallOf(0, 0);

    public static Material Panelling { get; } = RoomSurfaces.TrimOf("Guest", Trim);

    public static Material Plasterwork { get; } = RoomSurfaces.CeilingOf("Guest", Ceiling);

    /// <summary>
    /// Two patterns in four palettes give a cycle of 4 * 2 * 2 = 16 floors. The first combination
    /// reuses FirstWall, so that the lobby and the first floor share one material instead of
    /// painting it twice. Looks may take trim and ceiling from either of two looks it mixes, which
    /// works because both are shared here.
    /// </summary>
    public static Looks Looks { get; } = new(patterns: 2, Palettes.Length, (pattern, palette) => new RoomSurfaces(
        pattern == 0 && palette == 0 ? FirstWall : WallOf(pattern, palette),
        Panelling,
        RoomSurfaces.FloorOf($"Guest {pattern}{palette}", (u, v) => Carpet(u, v, pattern, Palettes[palette])),
        Plasterwork));

    private static Material WallOf(int pattern, int palette) =>
        RoomSurfaces.WallOf($"Guest {pattern}{palette}", (u, v) => Wall(u, v, pattern, Palettes[palette]));

    private static Texel Wall(float u, float v, int pattern, Colours colours)
    {
        // The test is made in metres, so the wainscot keeps its height if the wall's size changes.
        if (v * RoomSurfaces.WallSize.Y < DadoHeight)
            return Wainscot(u, v);

        // Paper lets go at its seams and near the ceiling first.
        var seam = MathF.Abs(Noise.Split(u, 8).Fraction - 0.5f) * 2;
        // The seam is 0 in the middle of each of eight strips and 1 at their edges. Where loose
        // crosses zero depends on the noise: at a seam by the ceiling 0.55 is enough (0.97 - 0.36
        // - 0.06), but mid-strip at half height it takes 0.79.
        var loose = Noise.Clouds(u, v, 9, 3, 11, 5) + 0.06f * seam * seam + 0.36f * v - 0.97f;
        return (pattern == 0 ? Damask(u, v, colours) : Trellis(u, v, colours))
            .Lit(1 - 0.3f * Above(seam, 0.985f, 0.01f))
            .Peeled(Substances.Plaster(u, v, 0x94866C).Scored(Wear.Cracks(u, v, 7, 5, 2)), loose, 0xB8AC8C)
            .Soiled(0x9A7A4A, Wear.Stains(u, v, 4, 2, 3, 0.43f) * 0.7f)
            .Soiled(0x4A3A24, Wear.Drips(u, v, 48, 4) * 0.8f)
            .Mouldy(u, v, 0.12f);
    }

    /// <summary>
    /// Each layer goes over those before it: ground, stripe, gilt lines, small diamonds, then the
    /// flower. The diamonds stand on the joint between two motifs, 0.084 above and below the
    /// middle, and each motif draws its own half of them.
    /// </summary>
    private static Texel Damask(float u, float v, Colours colours)
    {
        var motif = Courses.At(u, v, RoomSurfaces.WallSize, 12, 8);
        // Folding x mirrors the motif, so one half of the flower is enough. The height keeps its
        // sign, because the flower's top and bottom differ.
        var (x, y) = (MathF.Abs(motif.Offset.X), motif.Offset.Y);
        var fade = Noise.Clouds(u, v, 16, 10, 12, 3);
        var gilt = Gilt(colours, fade);
        return new Texel(Color.Hex(colours.Paper), 0, 0.1f)
            .Under(new Texel(Color.Hex(colours.Stripe), 0, 0.2f), Above(x, 0.112f))
            .Under(gilt, MathF.Max(Band(x, 0.112f, 0.003f), Band(x, 0.128f, 0.0012f)) * 0.8f)
            .Under(gilt, Below(MathF.Abs(x - motif.Half.X) * 1.6f + MathF.Abs(MathF.Abs(y) - 0.084f), 0.02f) * 0.6f)
            .Under(gilt, Lily(new Vector2(x, y)) * 0.62f)
            .Lit(0.72f + 0.46f * fade + 0.1f * Noise.Smooth(u, v, 500, 60, 13));
    }

    // Diamonds of darker ground, each with a four-petalled flower, in a lattice of gilt.
    private static Texel Trellis(float u, float v, Colours colours)
    {
        // The sum is 0 in the middle of a cell, 1 on the lines that join the midpoints of its
        // sides, and 2 at its corners. Gilt at 1 therefore makes a lattice across the cells, and
        // the darker ground stops at 0.78. The corners of four cells meet in a plain diamond,
        // where the quarter dots drawn by each make a whole one.
        var cell = Courses.At(u, v, RoomSurfaces.WallSize, 14, 10);
        var p = cell.Offset;
        var diamond = MathF.Abs(p.X) / cell.Half.X + MathF.Abs(p.Y) / cell.Half.Y;
        var fade = Noise.Clouds(u, v, 16, 10, 14, 3);
        var gilt = Gilt(colours, fade);
        return new Texel(Color.Hex(colours.Paper), 0, 0.1f)
            .Under(new Texel(Color.Hex(colours.Stripe), 0, 0.2f), Below(diamond, 0.78f, 0.02f))
            .Under(gilt, Band(diamond, 1, 0.035f, 0.012f) * 0.8f)
            .Under(gilt, Band(diamond, 0.78f, 0.012f, 0.01f) * 0.5f)
            .Under(gilt, Rosette(p, 0.05f, 4, 0.55f) * 0.7f)
            .Under(gilt, Below(Vector2.Distance(Vector2.Abs(p), cell.Half), 0.016f, 0.004f) * 0.8f)
            .Lit(0.72f + 0.46f * fade + 0.1f * Noise.Smooth(u, v, 500, 60, 15));
    }

    /// <summary>
    /// The same fade lights the paper around it, so gilt and ground grow dull together: the gilt's
    /// colour is scaled by 0.6 at fade 0 and by 1.3 at 1.
    /// </summary>
    private static Texel Gilt(Colours colours, float fade) =>
        new(Color.Hex(colours.Gilt) * (0.6f + 0.7f * fade), 0.35f, 0.45f);

    // The right half of the damask's flower, in metres from its middle.
    private static float Lily(Vector2 p)
    {
        // The bud is widest, 0.022, halfway up at a height of 0.0525. Taking off 0.002 puts the
        // limit below zero at its tips, so that no thread of gilt runs on along the axis.
        var bud = Below(p.X, 0.024f * MathF.Sin(Scalar.InverseLerp(-0.03f, 0.135f, p.Y) * MathF.PI) - 0.002f);
        // Cutting a shifted oval out of a larger one leaves a curling crescent, as it does for the
        // root below. The parts overlap, hence the clamp on their sum.
        var petal = Oval(p, 0.048f, 0.008f, 0.038f, 0.046f) * (1 - Oval(p, 0.054f, -0.012f, 0.027f, 0.04f));
        var root = Oval(p, 0.03f, -0.072f, 0.026f, 0.028f, 0.1f) * (1 - Oval(p, 0.038f, -0.062f, 0.02f, 0.023f, 0.1f));
        var tie = Oval(p, 0, -0.04f, 0.034f, 0.008f, 0.2f);
        var drop = Oval(p, 0, -0.092f, 0.009f, 0.042f, 0.2f);
        return Scalar.Clamp01(bud + petal + root + tie + drop + Oval(p, 0.074f, -0.018f, 0.011f, 0.011f, 0.2f));
    }

    private static Texel Wainscot(float u, float v)
    {
        var panel = Courses.At(u, v, RoomSurfaces.WallSize, 8, 1);
        var height = v * RoomSurfaces.WallSize.Y;
        // The distance in from the panel's edge: 0 at the edge, 0.2 in the middle and negative on
        // the frame. Groove, bevel and highlights are all placed by it, so they follow the panel
        // if its size changes.
        var inside = MathF.Min(0.2f - MathF.Abs(panel.Offset.X), 0.235f - MathF.Abs(height - 0.465f));
        var isRail = MathF.Abs(height - 0.465f) > 0.235f;
        // Swapping u and v turns the grain a quarter, so the rails run across the panels and the
        // uprights between them.
        var grain = isRail ? Substances.Grain(u, v, 150, 1) : Substances.Grain(v, u, 220, panel.Column);
        // Falls to its deepest at the groove, then climbs back along a bevel: the relief is -10 at
        // 0.025 inside the edge, but only -2 at 0.06, where the raised field begins.
        var sunk = Scalar.SmoothStep(-0.008f, 0.012f, inside) - 0.8f * Scalar.InverseLerp(0.025f, 0.06f, inside);
        return Substances.Wood(inside > 0.02f ? 0x5E412E : 0x4C3426, grain, 0.5f)
            .Raised(-10 * sunk)
            .Lit(1 - 0.6f * Band(inside, 0.014f, 0.007f, 0.008f) + 0.3f * Band(inside, 0.06f, 0.002f))
            .Lit(1 + 0.35f * Band(inside, -0.006f, 0.003f))
            .Tinted(0x8A7052, Wear.Specks(u, v, 40, 300, 8) * Wear.Specks(u, v, 12, 14, 9) * 0.7f);
    }

    /// <summary>
    /// Multiplying fine specks by coarse ones gathers the scuffs in patches, since both must be
    /// present for any to show.
    /// </summary>
    private static Texel Trim(float u, float v) => Substances.Wood(0x6A4A34, Substances.Grain(u, v, 50, 2), 0.55f)
        .Tinted(0x957850, Wear.Specks(u, v, 20, 70, 1) * Wear.Specks(u, v, 5, 6, 2));

    private static Texel Carpet(float u, float v, int pattern, Colours colours)
    {
        // Folding both axes leaves one quarter of a square to draw; the carpet's figures count on
        // p never being negative.
        var p = Vector2.Abs(Courses.At(u, v, new Vector2(RoomSurfaces.FloorSize), 8, 8).Offset);
        var pile = Noise.Smooth(u, v, 512, 512, 1);
        // The pile shifts the threshold by up to 0.1 either way, which frays the edges of the worn
        // paths along the tufts.
        var trodden = Scalar.SmoothStep(0.5f, 0.75f, Noise.Clouds(u, v, 4, 4, 2, 5) + (pile - 0.5f) * 0.2f);
        return (pattern == 0 ? Lattice(p, pile, colours) : Medallions(p, pile, colours))
            .Tinted(0x5E4638, trodden * 0.6f)
            .Soiled(0x58443A, Wear.Stains(u, v, 5, 5, 3, 0.37f) * 0.8f)
            .Lit(0.8f + 0.36f * pile);
    }

    private static Texel Lattice(Vector2 p, float pile, Colours colours)
    {
        // Takes the square's corner to lie at 0.25, 0.25, so the 8 by 8 division in Carpet and the
        // numbers here have to change together.
        var corner = new Vector2(0.25f) - p;
        // The wave has whole periods between the ends of the diagonal, where x - y is -0.25 and
        // 0.25, so the line meets its mirror image in the next square without a step.
        var lattice = p.X + p.Y + 0.018f * MathF.Cos((p.X - p.Y) * MathF.Tau * 4);
        return new Texel(Color.Hex(colours.Field), pile * 0.7f)
            .Tinted(colours.FieldShade, Above(lattice, 0.25f))
            .Tinted(colours.Line, Band(lattice, 0.25f, 0.026f))
            .Tinted(colours.Gold, Band(lattice, 0.25f, 0.008f) * 0.9f)
            .Tinted(colours.Line, Rosette(p, 0.125f, 8, 0.35f))
            .Tinted(colours.Gold, Rosette(p, 0.1f, 8, 0.55f) * 0.9f)
            .Tinted(colours.Field, Below(p.Length(), 0.036f))
            .Tinted(colours.Corner, Rosette(corner, 0.1f, 4, 0.75f))
            .Tinted(colours.Gold, Below(MathF.Min(p.Length(), corner.Length()), 0.017f));
    }

    // Rings within rings on a plain field, with a border of gold between the squares.
    private static Texel Medallions(Vector2 p, float pile, Colours colours)
    {
        // Distance from the middle gives the rings, the larger coordinate the square border. Each
        // dark band goes down before the narrower gold one on the same line, which leaves the gold
        // edged on both sides.
        var round = p.Length();
        var edge = MathF.Max(p.X, p.Y);
        return new Texel(Color.Hex(colours.Field), pile * 0.7f)
            .Tinted(colours.FieldShade, Above(edge, 0.205f, 0.004f))
            .Tinted(colours.Gold, Band(edge, 0.215f, 0.007f) * 0.9f)
            .Tinted(colours.Line, Band(round, 0.16f, 0.02f))
            .Tinted(colours.Gold, Band(round, 0.16f, 0.006f) * 0.9f)
            .Tinted(colours.Corner, Below(round, 0.11f, 0.006f))
            .Tinted(colours.Gold, Rosette(p, 0.075f, 6, 0.5f) * 0.85f)
            .Tinted(colours.Line, Below(round, 0.02f));
    }

    private static Texel Ceiling(float u, float v)
    {
        var coffer = Courses.At(u, v, new Vector2(RoomSurfaces.CeilingSize), 4, 4);
        // One mask drives both relief and light, so the brightening stays on the raised moulding
        // and rosette.
        var ornament = Band(coffer.FromJoint, 0.16f, 0.012f, 0.012f) + Rosette(coffer.Offset, 0.13f, 8, 0.4f);
        return Substances.Plaster(u, v, 0x8E8470)
            .Raised(5 * ornament)
            .Lit(1 - 0.3f * Band(coffer.FromJoint, 0.19f, 0.008f, 0.012f) + 0.1f * ornament)
            .Scored(Wear.Cracks(u, v, 5, 5, 4) * 0.7f)
            .Soiled(0x8A7450, Wear.Stains(u, v, 3, 3, 5, 0.46f) * 0.6f);
    }

    /// <summary>The paper's ground, its stripe or inner diamond, and its gilt; the carpet's colours.</summary>
    private sealed record Colours(
        int Paper, int Stripe, int Gilt, int Field, int FieldShade, int Line, int Gold, int Corner);
}
