/*
 * Paints portraits, a landscape, dials, a notice, a mirror, a rug and a warning sign, each as a
 * function from a point to a texel. The point is measured from the middle, with y upwards, and
 * shapes are layered in order, so a later tint covers an earlier one. The portraits start from
 * Backdrop, take their head from Face and end, like the landscape, in Varnished; the clock and
 * gauge share Dial and Hand. Nothing is kept between calls, so points can be painted in any order.
 */
using Maze.Content.Painting;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Surfaces;

/// <summary>What hangs in frames and sits behind glass. Each is painted from -0.5 to 0.5 about its middle.</summary>
internal static class Pictures
{
    private const int Ink = 0x1C1612;

    /// <summary>
    /// The collar's pleats are spokes about a point at 0, -0.08: the sine of the angle around it
    /// cuts the pale oval into rays.
    /// </summary>
    public static Texel Widow(Vector2 p)
    {
        var picture = Backdrop(p, 0x3E4A38)
            .Tinted(0x0E0C0C, Oval(p, 0, 0.16f, 0.2f, 0.21f) + Oval(p, 0, 0.37f, 0.1f, 0.07f))
            .Tinted(0x141218, Oval(p, 0, -0.5f, 0.4f, 0.4f))
            .Tinted(0x9A927C, Oval(p, 0, -0.08f, 0.07f, 0.11f))
            .Tinted(
                0xC8C0A8,
                Oval(p, 0, -0.17f, 0.17f, 0.07f) * Above(MathF.Sin(MathF.Atan2(p.X, p.Y + 0.08f) * 30), -0.5f))
            .Tinted(0x8A1818, Oval(p, 0, -0.17f, 0.028f, 0.028f));
        // The face goes on after hair and dress so that it covers them, and is moved up 0.12 by
        // taking that from the point.
        return Varnished(Face(picture, p - new Vector2(0, 0.12f), weeps: true), p);
    }

    public static Texel Founder(Vector2 p)
    {
        // Folded for what is alike on both sides, here shirt, tie, hat and moustache. The shirt is
        // a wedge with its tip at -0.42 that widens to 0.13 on each side at -0.04; the tie widens
        // outwards from its knot.
        var side = p with { X = MathF.Abs(p.X) };
        var picture = Backdrop(p, 0x5A2C20)
            .Tinted(0x121214, Oval(p, 0, -0.48f, 0.47f, 0.38f))
            .Tinted(0xB8B098, Below(side.X, (p.Y + 0.42f) * 0.34f) * Below(p.Y, -0.04f))
            .Tinted(0x4A1010, Below(MathF.Abs(p.Y + 0.15f), side.X * 0.45f + 0.008f) * Below(side.X, 0.08f));
        // Brim, crown and moustache have to follow the face, which would otherwise hide them. The
        // cuts come later still and use the unfolded point, or each would appear twice.
        picture = Face(picture, p - new Vector2(0, 0.08f), weeps: false)
            .Tinted(
                0x0C0C0E,
                Oval(p, 0, 0.2f, 0.25f, 0.028f, 0.15f) + Below(side.X, 0.1f + p.Y * 0.15f) * Band(p.Y, 0.32f, 0.12f))
            .Tinted(0x2A241E, Stroke(side, new(0.012f, 0.015f), new(0.08f, -0.015f), 0.011f));

        // Somebody has gone at it with a knife.
        for (var i = 0; i < 3; i++)
            picture = picture.Tinted(
                0xA89C80, Stroke(p, new(-0.24f + i * 0.07f, 0.17f), new(0.1f + i * 0.08f, -0.1f), 0.003f));
        // Varnish comes last, so its gloss and fine cracks run over the cuts as well.
        return Varnished(picture, p);
    }

    public static Texel Child(Vector2 p)
    {
        // The dark shape with two lights in it uses the unfolded point, so it stands only to the
        // right of the child.
        var side = p with { X = MathF.Abs(p.X) };
        var picture = Backdrop(p, 0x34445A)
            .Tinted(0x080A0E, Oval(p, 0.26f, -0.15f, 0.19f, 0.44f, 0.2f) + Oval(p, 0.2f, 0.33f, 0.09f, 0.1f, 0.2f))
            .Tinted(
                0xF0E0A0, Oval(p, 0.17f, 0.33f, 0.009f, 0.007f, 0.4f) + Oval(p, 0.23f, 0.335f, 0.009f, 0.007f, 0.4f))
            .Tinted(0x8C8C84, Oval(p, 0, -0.52f, 0.29f, 0.32f))
            .Tinted(0xB8B4A4, Oval(side, 0.06f, -0.24f, 0.075f, 0.045f))
            .Tinted(0x3A2414, Oval(p, 0, -0.03f, 0.15f, 0.155f) + Oval(side, 0.14f, -0.2f, 0.03f, 0.14f));
        // Scaling the point up makes the face smaller: at 1.22 its half width of 0.135 becomes
        // about 0.11.
        return Varnished(Face(picture, (p - new Vector2(0, -0.07f)) * 1.22f, weeps: false), p);
    }

    /// <summary>The hotel from across the moor, with one window lit.</summary>
    public static Texel Moor(Vector2 p)
    {
        var (u, v) = (p.X + 0.5f, p.Y + 0.5f);
        // The house stands 0.12 left of the middle, and its outline depends only on the distance
        // from there.
        var fromHouse = MathF.Abs(p.X + 0.12f);
        // The gable falls from 0.27 to 0.17 at 0.04 out. The wings are level at 0.09 until about
        // 0.14 out, then slope down. Beyond 0.17 the -1 lies under every hill, so the larger of
        // the two heights gives the land alone.
        var roof = fromHouse < 0.04f
            ? 0.27f - fromHouse * 2.5f
            : fromHouse < 0.17f
            ? MathF.Min(0.09f, 0.4f - fromHouse * 2.2f)
            : -1;
        // The smooth step has its edges reversed, so the ground rises towards the house, by 0.14
        // at most.
        var hill = -0.3f + 0.16f * Noise.Clouds(u, 0, 4, 1, 1) + 0.14f * Scalar.SmoothStep(0.5f, 0.1f, fromHouse);
        var picture = new Texel(Color.Lerp(Color.Hex(0x8A8460), Color.Hex(0x1C2A34), v * 1.2f - 0.2f))
            .Tinted(0xD8D4B0, Oval(p, 0.24f, 0.24f, 0.06f, 0.085f))
            .Tinted(0x1C2228, Scalar.SmoothStep(0.5f, 0.7f, Noise.Clouds(u, v, 3, 9, 2)) * 0.8f)
            .Tinted(0x10140F, Below(p.Y, MathF.Max(roof, hill)))
            .Tinted(0xF0B848, Band(p.X, -0.04f, 0.009f) * Band(p.Y, 0, 0.02f));
        // The lit window was tinted after the black outline and lies within it: 0.08 from the
        // house's middle the wing is 0.09 high, and the window reaches about 0.02.
        return Varnished(picture, p);
    }

    public static Texel ClockFace(Vector2 p)
    {
        // The distance to the nearest hour, in hours: 0 on the hour and 0.5 halfway between. At 30
        // degrees, 1 + 0.5 wraps to 0.5, which gives 0. Each numeral is thus a stroke with a
        // thinner one 0.11 to either side.
        var hour = MathF.Abs(Scalar.Repeat(MathF.Atan2(p.X, p.Y) / MathF.Tau * 12 + 0.5f, 1) - 0.5f);
        var numerals =
            Band(p.Length(), 0.35f, 0.055f) * (Below(hour, 0.03f, 0.015f) + Band(hour, 0.11f, 0.018f, 0.015f));
        // The long hand at -12 degrees points to minute 58 and the short one at 87 lies just
        // before three, so the clock shows about two minutes to three.
        return Dial(p, 60, 180).Tinted(Ink, numerals + Hand(p, -12, 0.36f) + Hand(p, 87, 0.24f));
    }

    /// <summary>
    /// The red arc is given in radians, about 97 degrees with 32 to either side, so it ends just
    /// inside the sweep of 130. The needle at 100 degrees stands in the red.
    /// </summary>
    public static Texel Gauge(Vector2 p) => Dial(p, 24, 130)
        .Tinted(0xA02018, Band(p.Length(), 0.36f, 0.045f) * Band(MathF.Atan2(p.X, p.Y), 1.7f, 0.55f))
        .Tinted(Ink, Hand(p, 100, 0.4f));

    public static Texel Notice(Vector2 p)
    {
        var (u, v) = (p.X + 0.5f, p.Y + 0.5f);
        var (line, within) = Noise.Split(v, 16);
        // The line's number goes into the noise, so the gaps between words fall differently in
        // each line.
        var words = Above(Noise.Smooth(u, 0, 22, 1, line), 0.28f) * Above(Noise.Smooth(u, v, 90, 40), 0.3f, 0.2f);
        // Ink keeps to the middle of each line's height, and a hash of the line varies its length.
        var body = Band(within, 0.5f, 0.2f, 0.1f) * Band(p.Y, -0.13f, 0.25f)
            * Band(u, 0.46f, 0.3f + 0.06f * Noise.Hash(line, 0));
        return Paper(p)
            .Tinted(Ink, words * body * 0.85f + Band(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), 0.45f, 0.004f))
            .Tinted(0x7A1812, Band(p.Y, 0.28f, 0.06f) * Band(p.X, 0, 0.34f) * Above(MathF.Sin(p.X * 62), -0.55f, 0.2f));
    }

    public static Texel Mirror(Vector2 p)
    {
        var fromBlow = p - new Vector2(0.14f, 0.12f);
        // Cuts the directions around the blow into nine shards; the sine bends the cracks between
        // them.
        var (shard, within) =
            Noise.Split(MathF.Atan2(fromBlow.X, fromBlow.Y) / MathF.Tau + 0.03f * MathF.Sin(p.X * 7), 9);
        // The shard's number changes both the brightness and the phase of the reflection, so the
        // image breaks at every crack.
        var sheen = 0.55f + 0.5f * Noise.Hash(shard, 1) + 0.25f * MathF.Sin((p.X + p.Y) * 9 + shard);
        // A fixed share of the angle would widen outwards. Multiplying by the distance from the
        // blow keeps the crack about equally wide along its length.
        return new Texel(Color.Hex(0x56666C) * sheen, 0, 1)
            .Tinted(0xB0BCBC, Below(within * fromBlow.Length(), 0.006f) * 0.8f)
            .Tinted(0x201C14, Scalar.SmoothStep(0.7f, 1.1f, p.Length() + Noise.Clouds(p.X, p.Y, 9, 9)));
    }

    public static Texel Rug(Vector2 p)
    {
        // The inset is 0 at the rug's edge and 0.5 in the middle, and places the border and its
        // lines. The folded point turns the diagonal hatching into nested diamonds.
        var (inset, quarter) = (0.5f - MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), Vector2.Abs(p));
        var sprig = Rosette(Courses.At(p.X, p.Y, Vector2.One, 12, 12).Offset, 0.028f, 4, 0.7f);
        return new Texel(Color.Hex(0x262E36))
            .Tinted(0x4E2422, Below(inset, 0.09f) + Rosette(p, 0.3f, 8, 0.25f))
            .Tinted(0x80704C, sprig * 0.55f + Band(inset, 0.09f, 0.006f) + Band(inset, 0, 0.008f))
            .Tinted(0x80704C, Rosette(p, 0.17f, 12, 0.3f) * Above(MathF.Sin((quarter.X + quarter.Y) * 110), 0.2f, 0.4f))
            .Lit(0.5f + 0.9f * Noise.Clouds(p.X, p.Y, 6, 6, 3, 6));
    }

    public static Texel Hazard(Vector2 p)
    {
        // Each stroke starts where the last one ended and is a little thinner, which tapers the
        // bolt.
        var bolt = Stroke(p, new(0.05f, 0.15f), new(-0.06f, -0.05f), 0.022f)
            + Stroke(p, new(-0.06f, -0.05f), new(0.06f, -0.03f), 0.02f)
            + Stroke(p, new(0.06f, -0.03f), new(-0.04f, -0.22f), 0.018f);
        // The distance in from the nearest side of the triangle, positive inside. The factors 0.5
        // and 0.87 are close to the sine and cosine of 30 degrees, so the slanted sides measure
        // like the base and the outline has an even width.
        var inTriangle = MathF.Min(p.Y + 0.34f, (0.42f - p.Y) * 0.5f - MathF.Abs(p.X) * 0.87f);
        return new Texel(Color.Hex(0xC09C2C), 0, 0.4f)
            .Tinted(Ink, bolt + Band(inTriangle, 0, 0.022f))
            .Under(
                Substances.Rust(p.X, p.Y, 12),
                Above(Noise.Clouds(p.X, p.Y, 6, 6, 2) + p.Length() * 0.3f, 0.74f, 0.03f));
    }

    /// <summary>
    /// The colour also seeds the clouds, so a change of colour changes the mottling too. Brightness
    /// drops by 1.5 times the distance from the middle, which darkens the corners.
    /// </summary>
    private static Texel Backdrop(Vector2 p, int rgb) =>
        new(Color.Hex(rgb) * (0.9f + Noise.Clouds(p.X, p.Y, 5, 5, rgb) - 1.5f * p.Length()));

    // A bloodless face about the origin, lit from the left, with holes for eyes.
    private static Texel Face(Texel behind, Vector2 p, bool weeps)
    {
        var side = p with { X = MathF.Abs(p.X) };
        // The half width shrinks only below the eyes' side of the origin: 0.135 there and above,
        // about 0.1 at the chin, 0.16 down.
        var jaw = 0.135f + MathF.Min(p.Y, 0) * 0.22f;
        // The streaks thin out as they descend and reach no width at -0.1.
        var tears =
            weeps ? Band(side.X + 0.004f * MathF.Sin(p.Y * 50), 0.058f, 0.004f + p.Y * 0.04f) * Below(p.Y, 0.02f) : 0;
        // Taking off 1.9 times x lights the left: at 0.1 to the left the factor is 1.0, at 0.1 to
        // the right 0.62.
        var skin = new Texel(Color.Hex(0xCEC2A2) * (0.88f - p.X * 1.9f - p.LengthSquared() * 7))
            .Soiled(
                0x605040,
                Oval(side, 0.055f, 0.03f, 0.048f, 0.036f, 0.6f) + Oval(side, 0.085f, -0.06f, 0.03f, 0.05f, 1) * 0.4f)
            .Soiled(
                0x706050,
                Stroke(p, new(0.012f, 0.02f), new(0.018f, -0.04f), 0.004f, 0.008f)
                    + Oval(p, 0.004f, -0.048f, 0.02f, 0.007f, 0.6f))
            .Tinted(0x080606, Oval(side, 0.055f, 0.028f, 0.028f, 0.019f, 0.25f) + tears * 0.8f)
            .Tinted(0xE0D8B8, Oval(side, 0.053f, 0.028f, 0.005f, 0.004f, 0.4f))
            .Tinted(0x3A1C18, Oval(p, 0, -0.092f - side.X * side.X * 5, 0.04f, 0.006f, 0.4f));
        // One oval cuts out skin and features together, so nothing drawn on the face spills past
        // the jaw.
        return behind.Under(skin, Oval(p, 0, 0, jaw, 0.16f));
    }

    private static Texel Varnished(Texel picture, Vector2 p) => (picture with { Gloss = 0.3f })
        .Lit(0.8f + 0.4f * Noise.Clouds(p.X, p.Y, 30, 18, 1, 2))
        .Scored(Wear.Cracks(p.X, p.Y, 14, 14, 3, 0.08f) * 0.3f, 0.3f);

    private static Texel Paper(Vector2 p) => new Texel(Color.Hex(0xD2C6A2))
        .Soiled(0xA08048, Wear.Stains(p.X, p.Y, 3, 3, 7) * 0.5f + p.LengthSquared() * 1.4f);

    private static Texel Dial(Vector2 p, int marks, float halfSweep)
    {
        // With x first, the angle is 0 at the top and grows clockwise, the same way as in Hand.
        var angle = MathF.Atan2(p.X, p.Y);
        var ticks = Band(p.Length(), 0.44f, 0.02f) * Above(MathF.Cos(angle * marks), 0.7f, 0.2f)
            + Band(p.Length(), 0.465f, 0.005f);
        // The sweep is in degrees to each side of the top, so 180 leaves the ring whole. Outside
        // it both ticks and ring are dropped, but the hub stays.
        var swept = MathF.Abs(angle) * Scalar.RadiansToDegrees <= halfSweep;
        return Paper(p).Tinted(Ink, (swept ? ticks : 0) + Below(p.Length(), 0.035f)) with { Gloss = 0.7f };
    }

    private static float Hand(Vector2 p, float degrees, float length)
    {
        // Sine goes to x and cosine to y, so 0 points up and 90 to the right.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        // The hand starts 0.07 behind the pivot and narrows with distance, from 0.02 at the hub to
        // about 0.007 at 0.36.
        return Stroke(p, new Vector2(sin, cos) * -0.07f, new Vector2(sin, cos) * length, 0.02f - p.Length() * 0.035f);
    }
}
