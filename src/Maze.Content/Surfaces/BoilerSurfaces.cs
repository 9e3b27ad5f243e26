/*
 * Computes wall, girder, floor and ceiling textures texel by texel from u and v. Looks combines a
 * plate pattern with a palette for the wall and floor, while the girders and ceiling sheeting are
 * single materials shared by all the looks. Plates and TreadPlate first find the plate a texel
 * lies on, then layer paint, dirt and rust over it, and hand the result to Riveted, which adds
 * rivets and joints on top.
 */
using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>
/// The boiler rooms: riveted plate, in courses or in tall panels, that rust is eating; tread plate and corrugated
/// sheet. Each floor has its own paint.
/// </summary>
public static class BoilerSurfaces
{
    /// <summary>
    /// Has to stay above Looks, whose initialiser reads the length: static initialisers run from
    /// top to bottom.
    /// </summary>
    private static readonly Colours[] Palettes =
    [
        new(0x4A3834, 0x526670, 0x9A8234, 0x464C50),
        new(0x2E3A2C, 0x5E6E4E, 0xA8A49A, 0x4C4A44),
        new(0x5E2A22, 0x8C846A, 0x2A2A28, 0x54504A),
        new(0x2A3442, 0x6A7076, 0xA88A2A, 0x484A4C),
    ];

    private static readonly Material Girders = RoomSurfaces.TrimOf("Boiler", Girder);
    private static readonly Material Sheeting = RoomSurfaces.CeilingOf("Boiler", Corrugated);

    public static Looks Looks { get; } = new(patterns: 2, Palettes.Length, (pattern, palette) =>
    {
        var (name, colours) = ($"Boiler {pattern}{palette}", Palettes[palette]);
        return new RoomSurfaces(
            RoomSurfaces.WallOf(name, (u, v) => Plates(u, v, pattern, colours)),
            Girders,
            RoomSurfaces.FloorOf(name, (u, v) => TreadPlate(u, v, pattern, colours)),
            Sheeting);
    });

    private static Texel Plates(float u, float v, int pattern, Colours colours)
    {
        var plate = pattern == 0
            ? Courses.At(u, v, RoomSurfaces.WallSize, 4, 3, 0.5f)
            : Courses.At(u, v, RoomSurfaces.WallSize, 7, 1);
        var height = v * RoomSurfaces.WallSize.Y;
        var dents = Noise.Clouds(u, v, 12, 8, 1, 3);
        var stripe = Noise.Split(u + height / 4, 20).Fraction;
        // Offset.Y runs from -Half.Y to Half.Y, so this maps each plate's own height to 0 to 1,
        // and the streaks start afresh at every seam.
        var underSeam = Wear.Drips(u, 0.5f + plate.Offset.Y / plate.Half.Y / 2, 72, plate.Row, 0.9f);
        // Joints add up to 0.11 and height takes off up to 0.08. Clouds of 0.55 thus give 0.66 in
        // a joint at the floor, which is bare rust, but 0.47 mid-plate at the top, which is not
        // even stained.
        var rust = Noise.Clouds(u, v, 14, 4, 9, 6) + 0.11f * Scalar.SmoothStep(0.14f, 0, plate.FromJoint) - 0.08f * v;
        var wall = new Texel(Color.Hex(height < 0.8f ? colours.Lower : colours.Upper), dents * 6 - 3, 0.45f)
            .Tinted(stripe < 0.5f ? colours.Hazard : 0x1E1E1C, Band(height, 0.69f, 0.07f) * 0.9f)
            .Lit(0.62f + 0.25f * plate.Random() + 0.5f * dents)
            .Lit(0.9f + 0.2f * Noise.Smooth(u, v, 400, 300, 4))
            .Soiled(0xA07450, underSeam * 0.9f)
            .Soiled(0xB08058, Scalar.SmoothStep(0.48f, 0.6f, rust))
            .Under(Substances.Rust(u, v, 110), Above(rust, 0.6f, 0.025f) * 0.9f);
        return Riveted(wall, plate, 0.1f);
    }

    private static Texel Riveted(Texel metal, Courses plate, float spacing)
    {
        var fromEdge = plate.Half - Vector2.Abs(plate.Offset);
        // The larger edge distance runs along the nearest joint, so rivets sit 0.05, 0.15, 0.25
        // and so on from the corner, and 0.05 in from the joint.
        var along = Scalar.Repeat(MathF.Max(fromEdge.X, fromEdge.Y), spacing) - spacing / 2;
        // In rivet radii, so 1 is the rim.
        var fromRivet = new Vector2(along, plate.FromJoint - spacing / 2).Length() / 0.016f;
        // The clamp keeps the root real outside the rim. At 0.6 of the radius the dome is 0.8,
        // which raises the metal by 6.4.
        var dome = MathF.Sqrt(MathF.Max(0, 1 - fromRivet * fromRivet));
        return metal
            .Lit(1 - 0.5f * Band(fromRivet, 1.2f, 0.2f, 0.35f))
            .Under(new Texel(Color.Hex(0x7A746A), metal.Height + dome * 8, 0.6f), Below(fromRivet, 1, 0.2f) * 0.8f)
            .Scored(Below(plate.FromJoint, 0.005f, 0.004f), 6);
    }

    private static Texel Girder(float u, float v) => new Texel(Color.Hex(0x80827A), 0, 0.5f)
        .Lit(0.5f + Noise.Clouds(u, v, 6, 24, 3))
        .Under(Substances.Rust(u, v, 20), Above(Noise.Clouds(u, v, 4, 8, 4, 5), 0.62f, 0.06f) * 0.7f);

    // Studs that lean one way and the other in turn; or, on the wider plates, all the same way.
    private static Texel TreadPlate(float u, float v, int pattern, Colours colours)
    {
        var size = new Vector2(RoomSurfaces.FloorSize);
        var plates = pattern == 0 ? 4 : 2;
        var (plate, stud) = (Courses.At(u, v, size, plates, plates), Courses.At(u, v, size, 64, 64));
        // An odd sum of column and row gives 1, an even one -1.
        var slant = pattern == 0 ? (stud.Column + stud.Row) % 2 * 2 - 1 : 1;
        // Turns the stud by 45 degrees and stretches it by the root of 2. Offset (0.01, 0.01)
        // becomes (0.02, 0) at slant 1 but (0, 0.02) at -1, so the long axis swaps.
        var turned = new Vector2(stud.Offset.X + slant * stud.Offset.Y, stud.Offset.X - slant * stud.Offset.Y);
        // Studs stay clear of the joints, where rivets reach 0.066 in.
        var tread = Oval(turned, 0, 0, 0.046f, 0.011f, 0.4f) * Above(plate.FromJoint, 0.09f, 0.02f);
        var wear = Noise.Clouds(u, v, 5, 5, 5, 5);
        var floor = new Texel(Color.Hex(colours.Steel) * (0.8f + 0.4f * plate.Random()), 0, 0.5f)
            .Under(Substances.Rust(u, v), Scalar.SmoothStep(0.48f, 0.68f, wear) * 0.7f)
            .Under(new Texel(Color.Hex(0x7C7C78) * (1.4f - wear), 3, 0.8f), tread * 0.8f)
            .Soiled(0x404040, Wear.Stains(u, v, 6, 6, 6, 0.38f));
        return Riveted(floor, plate, 0.1f);
    }

    private static Texel Corrugated(float u, float v)
    {
        // A whole number of waves, so the sheet's two sides meet without a step.
        var wave = MathF.Sin(u * 32 * MathF.Tau);
        return new Texel(Color.Hex(0x565A5A), 0, 0.3f)
            .Under(Substances.Rust(u, v, 30), Scalar.SmoothStep(0.45f, 0.65f, Noise.Clouds(u, v, 8, 3, 8)))
            .Raised(wave * 10)
            .Lit(0.85f + 0.2f * wave);
    }

    /// <summary>The paint below the stripe and above it, the stripe's colour, and the floor's steel.</summary>
    private sealed record Colours(int Lower, int Upper, int Hazard, int Steel);
}
