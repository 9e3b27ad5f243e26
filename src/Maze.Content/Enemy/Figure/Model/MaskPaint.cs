/*
 * Computes the colour and relief of the face for any point of its texture. Glaze turns u and v
 * back into a bearing and a height on the mask, takes the point as seen from the front, and passes
 * the porcelain through MakeUp, Grimy and Broken in that order, so dirt lies over the paint and
 * cracks cut through both. Uv is the way in for the meshes, and must remain the exact inverse of
 * the first step in Glaze. Shapes are given in metres and borrow the eyes and lips of MaskForm, so
 * paint follows sculpture.
 */
using Maze.Content.Painting;
using static Maze.Content.Enemy.MaskForm;
using static Maze.Content.Painting.Figures;

namespace Maze.Content.Enemy;

/// <summary>
/// The glaze of the face: a doll's welcome, painted long ago, and everything that has happened to it since.
/// </summary>
internal static class MaskPaint
{
    private static readonly Texel Hollow = new(Color.Hex(0x020101));

    // The blow that broke it fell above his left eye.
    private static readonly Vector2[][] Breaks =
    [
        [new(-0.03f, 0.125f), new(-0.041f, 0.085f), new(-0.031f, 0.062f), new(-0.043f, 0.02f)],
        [new(-0.05f, -0.02f), new(-0.044f, -0.038f), new(-0.056f, -0.052f), new(-0.047f, -0.075f)],
        [new(-0.031f, 0.062f), new(-0.008f, 0.052f), new(0.003f, 0.03f), new(0.019f, 0.018f)],
        [new(-0.008f, 0.052f), new(0.012f, 0.074f), new(0.04f, 0.079f), new(0.052f, 0.11f)],
        [new(0.058f, -0.004f), new(0.07f, -0.022f), new(0.086f, -0.018f)],
        [new(0.016f, -0.115f), new(0.007f, -0.146f), new(0.016f, -0.166f), new(0.006f, -0.2f)],
    ];

    /// <summary>A spot of plain glaze, and one inside a socket, for parts that borrow the face's material.</summary>
    public static Vector2 Bare => Uv(12, 0.045f);

    /// <summary>
    /// At height 0 the mask is about 0.086 in half-width, and sin 27° of that is 0.039, close to
    /// the middle of the right socket at 0.038. If the sockets or the section move, this spot must
    /// move too.
    /// </summary>
    public static Vector2 Blackness => Uv(27, 0);

    /// <summary>
    /// The u axis runs from his right to his left: bearing 105 gives 0, the nose 0.5 and -105 gives
    /// 1. Height 0 gives v = 0.2 / 0.325, about 0.62.
    /// </summary>
    public static Vector2 Uv(float bearing, float y) =>
        new(Scalar.InverseLerp(Edge, -Edge, bearing), Scalar.InverseLerp(Chin, Brow, y));

    public static Texel Glaze(float u, float v)
    {
        var (bearing, y) = (float.Lerp(Edge, -Edge, u), float.Lerp(Chin, Brow, v));
        // Past 90 degrees the front view folds back, so bearings 75 and 105 share one x. Marks
        // that must tell them apart use the bearing instead.
        var point = Flat(bearing, y);
        var face = MakeUp(ZorvikMaterials.OldPorcelain(u, v), point, bearing, Noise.Clouds(u, v, 60, 24, 8, 3));
        return Broken(Grimy(face, point, bearing, u, v), point, u, v);
    }

    private static Texel MakeUp(Texel face, Vector2 point, float bearing, float chipped)
    {
        var half = point with { X = MathF.Abs(point.X) };
        // The brow peaks near 0.034 from the middle: 0.0592 high on his left and 0.0642 on his
        // right, which leaves one eyebrow raised.
        var arch = 0.066f - 0.2f * half.X - 14 * MathF.Pow(half.X - 0.034f, 2) + (point.X > 0 ? 0.005f : 0);
        var brows = Band(point.Y, arch, 0.0017f - half.X * 0.016f, 0.0006f) * Band(half.X, 0.042f, 0.027f);
        // The mound is centred on the point's own height, so only x counts: 7 mm at 8 mm from the
        // middle, 6.4 mm in the middle, and close to 2 mm at the corners.
        var lipWidth = 0.002f + 0.005f * Mound(half, 0.008f, half.Y, 0.022f, 1);
        // Beyond the corners both lips run together into one line, where FromMouth is still 0, so
        // without the limit on the bearing the lipstick would go on round the cheeks.
        var lips = Below(FromMouth(bearing, point.Y), lipWidth, 0.001f) * Below(MathF.Abs(bearing), MouthCorner + 2, 3);
        return face
            .Tinted(0xA8483E, 0.5f * Mound(half, 0.054f, -0.038f, 0.017f, 0.014f))
            .Tinted(0x1A1210, brows * 0.9f)
            .Under(new Texel(Color.Hex(0x34090A), 0.1f, 0.4f), lips * Below(chipped, 0.62f, 0.04f));
    }

    private static Texel Grimy(Texel face, Vector2 point, float bearing, float u, float v)
    {
        var half = point with { X = MathF.Abs(point.X) };
        var blotchy = Noise.Clouds(u, v, 14, 14, 3);
        // The edges are given in falling order, so the dirt is full inside the socket and gone at
        // 1.9 radii; the blotches push that border in and out by up to 0.35.
        var sunken = Scalar.SmoothStep(1.9f, 0.9f, FromEye(point) + (blotchy - 0.5f) * 0.7f);
        var hollows = Mound(half, 0.08f, 0.04f, 0.016f, 0.035f) + Mound(half, 0.058f, -0.115f, 0.02f, 0.04f)
            + Mound(half, 0, -0.143f, 0.03f, 0.007f) * 0.6f + Mound(half, 0, -0.064f, 0.02f, 0.008f) * 1.1f;
        var besideNose = Stroke(half, new(0.013f, -0.02f), new(0.022f, -0.056f), 0, 0.008f);
        var folds = Stroke(half, new(0.021f, -0.052f), new(0.04f, -0.073f), 0.001f, 0.005f);
        var gums = Scalar.SmoothStep(0.018f, 0, FromMouth(bearing, point.Y)) * blotchy;
        return face
            .Soiled(0x3A2C2A, sunken * 0.9f)
            .Soiled(0x5C5248, hollows * 0.8f + folds * 0.7f + besideNose * 1.2f + gums)
            .Soiled(0x5C5248, Scalar.SmoothStep(55, Edge, MathF.Abs(bearing)))
            .Soiled(0x4A4038, Scalar.SmoothStep(0.06f, 0.11f, point.Y) * 0.7f)
            .Soiled(0x1C1210, Tears(point, u))
            .Soiled(0x38140F, Run(LowerLip(bearing) - point.Y, 0.07f, u, 9) * Below(half.X, 0.035f, 0.012f) * 0.8f);
    }

    private static Texel Broken(Texel face, Vector2 point, float u, float v)
    {
        var jitter = new Vector2(Noise.Clouds(u, v, 40, 40, 5, 2), Noise.Clouds(u, v, 40, 40, 6, 2));
        // Cracks, stains, shard and sockets are measured from this one shifted point, so their
        // ragged edges agree. The shift is at most 2 mm each way.
        var jagged = point + (jitter - new Vector2(0.5f)) * 0.004f;
        var (crack, stain) = (0f, 0f);
        foreach (var line in Breaks)
        {
            for (var i = 1; i < line.Length; i++)
            {
                // The crack thins from 0.9 mm on the first stretch to 0.5 mm on the third; a
                // seventh point in a line would bring the width below zero. Taking the maximum
                // keeps joints and forks from darkening twice.
                crack = MathF.Max(crack, Stroke(jagged, line[i - 1], line[i], 0.0011f - i * 0.0002f, 0.0005f));
                stain = MathF.Max(stain, Stroke(jagged, line[i - 1], line[i], 0, 0.006f));
            }
        }

        var shard = FromShard(jagged);
        var half = point with { X = MathF.Abs(point.X) };
        var nostrils = Stroke(half, new(0.005f, -0.0645f), new(0.014f, -0.0605f), 0.0007f, 0.0009f);
        // Later layers cover earlier ones: first the bare rim, up to 2 mm outside the shard, then
        // the hole itself, and the sockets last, since the shard's lower tip reaches into the left
        // one.
        return face
            .Soiled(0x6A5640, stain)
            .Under(Hollow with { Height = -0.6f }, crack)
            .Under(new Texel(Color.Hex(0x8C8270), -0.5f), Below(shard, 0.002f, 0.0004f))
            .Under(Hollow with { Height = -2 }, Below(shard, 0, 0.0004f))
            .Under(Hollow, MathF.Max(nostrils, Below(FromEye(jagged), 0.98f, 0.08f)));
    }

    /// <summary>Metres outside the wedge that has fallen out of the forehead, down into the socket.</summary>
    private static float FromShard(Vector2 point)
    {
        // Four straight edges, each positive on its outer side, so the largest is negative only
        // within all four. The offset's own origin gives -0.006.
        var offset = point - new Vector2(-0.056f, 0.045f);
        return MathF.Max(
            MathF.Max(offset.X * 0.97f - offset.Y * 0.12f - 0.011f, -offset.X * 0.9f - offset.Y * 0.42f - 0.006f),
            MathF.Max(offset.Y * 0.8f + offset.X * 0.6f - 0.017f, offset.Y * 0.7f - offset.X * 0.7f - 0.031f));
    }

    private static float Tears(Vector2 point, float u) =>
        Run(Eye(point.X).Y - 0.012f - point.Y, 0.085f, u, 4) * Band(point.X, Eye(point.X).X, 0.015f, 0.006f);

    /// <summary>Streaks that have run down from an edge, which lies that far above.</summary>
    private static float Run(float below, float reach, float u, int seed)
    {
        // The noise varies with u alone, so a column has one length from top to bottom and the
        // streak runs straight. Squaring favours short ones: 0.5 gives 0.45 of the reach.
        var length = reach * MathF.Pow(Noise.Clouds(u, 0, 64, 1, seed, 2), 2) * 1.8f;
        return below < 0 ? 0 : Scalar.SmoothStep(length + 0.004f, length * 0.3f, below);
    }

    /// <summary>
    /// Negative between the lips and positive above or below them.
    /// </summary>
    private static float FromMouth(float bearing, float y) => MathF.Max(y - UpperLip(bearing), LowerLip(bearing) - y);
}
