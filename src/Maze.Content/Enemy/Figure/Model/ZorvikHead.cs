/*
 * Models the head in three porcelain or glowing parts, face, jaw and eyes, and a skull that holds
 * the darkness, hair and cap. Face and jaw are two cuts of the same mask, split along the lips of
 * MaskForm, and each carries its own row of teeth. Their corners are mapped through MaskPaint, so
 * the painted lips and cracks land on the sculpted ones. The random-looking details come from
 * hashes of an index, so they are the same at each start.
 */
using Maze.Content.Painting;
using Quorvane.Engine.Rendering.Modelling;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Enemy;

/// <summary>The meshes of the head, whose origin is on the eyes' line in the middle of the skull, facing +z.</summary>
internal static class ZorvikHead
{
    /// <summary>
    /// The jaw's mesh is shifted by minus this, which puts its origin on the hinge: placed here it
    /// closes, and a rotation swings it like a jaw.
    /// </summary>
    public static readonly Vector3 JawHinge = new(0, -0.04f, -0.01f);

    /// <summary>
    /// Used for face and jaw alike, so that their columns stand at the same bearings and the two
    /// edges meet where the lips run together beyond the corners of the mouth.
    /// </summary>
    private const int Columns = 40;
    private const int TeethInRow = 20;

    /// <summary>
    /// Must stay above Skull, whose initialiser reads it while the class is being set up.
    /// </summary>
    private static readonly Color Void = Color.Hex(0x050404);

    public static Mesh Face { get; } =
        (Mask(28, MaskForm.UpperLip, _ => MaskForm.Brow) + Teeth(MaskForm.UpperLip, -1)).ToMesh();

    public static Mesh Jaw { get; } =
        Join(Mask(7, _ => MaskForm.Chin, MaskForm.LowerLip), Teeth(MaskForm.LowerLip, 1), Gum(), Gullet())
            .At(-JawHinge).ToMesh();

    public static Mesh Eyes { get; } = (Eye(-1) + Eye(1)).ToMesh();

    /// <summary>All that is not porcelain: the dark behind the mask, the hair and the cap.</summary>
    public static Mesh Skull { get; } = ZorvikUniform.Cut(Join(Darkness(), Many(26, Lock), Worn(Cap() + Badge())));

    /// <summary>The part of the mask between two lines, with its columns closest where the features are.</summary>
    private static Shape Mask(int rows, Func<float, float> bottom, Func<float, float> top)
    {
        return Surface(Columns, rows, (u, v) => MaskForm.At(Bearing(u), Height(u, v)), crease: 120)
            .Mapped(corner => MaskPaint.Uv(Bearing(corner.Uv.X), Height(corner.Uv.X, corner.Uv.Y)));

        // Runs from 105 at u = 0 through 0 to -105 at u = 1. The cubic part draws the columns
        // towards the nose: u = 0.25 lies at about 31 degrees, where even spacing would give 52.5.
        static float Bearing(float u) => MaskForm.Edge * (0.45f * (1 - 2 * u) + 0.55f * MathF.Pow(1 - 2 * u, 3));

        // The weights add up to 1, so both lines are met exactly, and the rows crowd towards the
        // bottom one, which for the face is the lip: v = 0.5 is only 0.39 of the way up.
        float Height(float u, float v) => float.Lerp(bottom(Bearing(u)), top(Bearing(u)), 0.7f * v + 0.3f * v * v * v);
    }

    /// <summary>Too many, too narrow, set behind a lip; they grow up (1) or down (-1).</summary>
    private static Shape Teeth(Func<float, float> lip, int way) => Many(TeethInRow, i =>
    {
        // The shift by way moves the two rows apart by about a quarter of a tooth, so that they
        // don't stand tip to tip.
        var across = (i + 0.5f + way * 0.12f) / TeethInRow * 2 - 1;
        var (bearing, chance) = (across * (MaskForm.MouthCorner - 5), Noise.Hash(i, way, 3));
        // From 12.5 to 19.5 mm in the middle, and about half that at the corners.
        var length = (0.0125f + 0.007f * chance) * (1 - 0.55f * across * across);
        var tooth = Loft(
            4,
            (new(0, -0.003f, 0), 0.0042f, 0.003f),
            (new(0, length * 0.65f, 0), 0.0039f, 0.0028f),
            (new(0, length, 0), 0.0012f, 0))
            .Smoothed(100)
            .Painted(Color.Lerp(Color.Hex(0xFFF6DC), Color.Hex(0xA8905C), Noise.Hash(i, way, 5)))
            .Shaded(p => 0.45f + 0.55f * Scalar.InverseLerp(0, length * 0.6f, p.Y))
            .Mapped(_ => MaskPaint.Bare);
        // One chance decides three things: below 0.07 the tooth is missing, and otherwise a longer
        // tooth also leans further one way, up to 8 degrees. The upper row is rolled by 180 to
        // hang, and the scaling pulls the root in behind the lip.
        return chance < 0.07f
            ? Shape.Empty
            : tooth.Turned(yaw: bearing, roll: (way > 0 ? 0 : 180) + (chance - 0.5f) * 16)
                .At(MaskForm.At(bearing, lip(bearing)) * new Vector3(0.97f, 1, 0.96f));
    });

    /// <summary>The rim of the jaw, in which its teeth stand.</summary>
    private static Shape Gum() => Surface(16, 1, (u, v) =>
        {
            var bearing = (1 - 2 * u) * MaskForm.Edge;
            // At v = 0 the rim follows the lip; at v = 1 it has drawn inwards and sunk by 12 mm,
            // which makes a shelf.
            return MaskForm.At(bearing, MaskForm.LowerLip(bearing)) * new Vector3(1 - 0.3f * v, 1, 1 - 0.25f * v)
                + Vector3.Down * 0.012f * v;
        })
        .TwoSided().Mapped(_ => MaskPaint.Blackness);

    /// <summary>A pinpoint, in a haze wide enough to be seen from far away.</summary>
    private static Shape Eye(float side) =>
        Lathe(10, (0.021f, 0), (0.008f, 0), (0.0034f, 0), (0.002f, 0), (0, 0))
            .Painted(corner => corner.Position.Length() switch
            {
                < 0.003f => Color.White,
                < 0.005f => new Color(0.2f, 0.15f, 0.09f),
                < 0.01f => new Color(0.07f, 0.05f, 0.03f),
                _ => Color.Black,
            })
            .Turned(pitch: 90)
            .At(new Vector3(MaskForm.Eye(side) * new Vector2(0.95f, 1), 0.071f));

    /// <summary>A bag of blackness on the jaw, hidden in the skull until the mouth drops open.</summary>
    private static Shape Gullet() => Loft(
            8,
            (new(0, -0.185f, 0.05f), 0, 0),
            (new(0, -0.125f, 0.012f), 0.053f, 0.05f),
            (new(0, -0.055f, -0.012f), 0.076f, 0.045f),
            (new(0, 0.04f, -0.04f), 0.07f, 0.035f))
        .Mapped(_ => MaskPaint.Blackness);

    /// <summary>
    /// It must stay narrower than the mask or black would break through the porcelain: near the
    /// eyes it is 0.083 against about 0.086.
    /// </summary>
    private static Shape Darkness() => Loft(
        10,
        (new(0, -0.19f, 0.01f), 0, 0),
        (new(0, -0.16f, 0.005f), 0.034f, 0.04f),
        (new(0, -0.08f, -0.005f), 0.064f, 0.07f),
        (new(0, -0.01f, -0.03f), 0.083f, 0.072f),
        (new(0, 0.1f, -0.02f), 0.08f, 0.085f)).Painted(Void);

    /// <summary>One lank lock of what hair is left, from under the back and sides of the cap.</summary>
    private static Shape Lock(int i)
    {
        var (length, drift) = (0.16f + 0.2f * Noise.Hash(i, 1), (Noise.Hash(i, 2) - 0.5f) * 0.05f);
        // v = 1 is the root and v = 0 the tip. The width shrinks to nothing at the tip, and the
        // drift is squared so that it leaves the root in place under the cap.
        var strand = Surface(1, 4, (u, v) => new Vector3(
            (0.5f - u) * 0.02f * v + drift * (1 - v) * (1 - v) + 0.006f * MathF.Sin(v * 7 + i),
            0.1f - length * (1 - v),
            0.09f + 0.012f * float.SinPi(v)));
        // The 26 locks span yaws from 76 to 283.5, evenly about the back at 180, so none falls
        // over the face.
        return strand.Painted(Color.Hex(0x5A564E) * (0.4f + 0.6f * Noise.Hash(i, 3))).Turned(yaw: 76 + i * 8.3f)
            .At(0, 0, -0.008f);
    }

    private static Shape Cap()
    {
        var band =
            Loft(16, (default, 0.094f, 0.104f), (new(0, 0.036f, 0), 0.096f, 0.106f)).Painted(ZorvikUniform.Black);
        // Slightly wider than the band, or it would vanish inside it.
        var braid = Loft(16, (new(0, 0.024f, 0), 0.098f, 0.108f), (new(0, 0.033f, 0), 0.099f, 0.109f))
            .Painted(ZorvikUniform.Gold);
        // The crown starts with the radii of the band's upper edge, and the warp is zero at that
        // height, so the seam stays closed. Above it the front rises and the sides sag.
        var crown = Loft(
                16,
                (new(0, 0.036f, 0), 0.096f, 0.106f),
                (new(0, 0.078f, 0.004f), 0.122f, 0.128f),
                (new(0, 0.09f, 0.004f), 0.116f, 0.122f),
                (new(0, 0.094f, 0), 0, 0))
            .Warped(p => p + Vector3.Up * (p.Y - 0.036f) * (p.Z * 2.6f - p.X * p.X * 16))
            .Painted(ZorvikUniform.Oxblood);
        // v = 1 is the edge at the band and v = 0 the outer one, which dips 20 mm at the front.
        // The arc spans about 83 degrees to either side.
        var peak = Surface(10, 2, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi((0.5f - u) * 0.92f);
            return new Vector3(sin * 0.095f, 0.004f - 0.02f * (1 - v) * cos, cos * (0.104f + 0.056f * (1 - v)));
        });
        return Join(band, braid, crown, peak.Painted(ZorvikUniform.Black));
    }

    private static Shape Badge() => Join(
            Extrude(
                0.005f, (-0.02f, 0.02f), (-0.011f, 0.02f), (0, -0.006f), (0.011f, 0.02f), (0.02f, 0.02f), (0, -0.022f))
                .Turned(pitch: 12).At(0, 0.062f, 0.113f),
            Sphere(0.008f, 6).At(0.083f, 0.016f, 0.058f).Mirrored())
        .Painted(Color.Hex(0xD8B468));

    /// <summary>
    /// Cap and badge are modelled upright from the band's lower edge and tilted as one. Set at
    /// 0.084, the cap covers the mask's upper edge at 0.125.
    /// </summary>
    private static Shape Worn(Shape onCap) => onCap.Turned(pitch: 3, roll: -6).At(0, 0.084f, -0.004f);
}
