namespace Maze.Content.Enemy;

/// <summary>
/// The sculpture of Zorvik's porcelain face, shared by its mesh and its paint. A point of it is given by a bearing,
/// in degrees to his right of the nose, and a height in metres above the eyes' line.
/// </summary>
internal static class MaskForm
{
    public const float Chin = -0.2f;
    public const float Brow = 0.125f;

    /// <summary>The bearing at which the mask ends, behind the cheeks.</summary>
    public const float Edge = 105;

    /// <summary>The bearing of the corners of the grin.</summary>
    public const float MouthCorner = 62;

    // For each height: half the width, half the depth, and how far forward the middle lies.
    private static readonly Func<float, Vector3> Section = Keys.Flowing(
        (Chin - 0.004f, new(0, 0, 0.066f)),
        (-0.192f, new(0.018f, 0.022f, 0.062f)),
        (-0.17f, new(0.034f, 0.045f, 0.047f)),
        (-0.12f, new(0.056f, 0.072f, 0.022f)),
        (-0.07f, new(0.073f, 0.088f, 0.008f)),
        (-0.025f, new(0.087f, 0.093f, 0)),
        (0.025f, new(0.084f, 0.095f, 0)),
        (0.075f, new(0.088f, 0.097f, 0)),
        (Brow + 0.02f, new(0.074f, 0.078f, 0)));

    /// <summary>The middle of a socket, on the side -1 or 1. They don't quite match.</summary>
    public static Vector2 Eye(float side) => side < 0 ? new(-0.039f, 0.001f) : new(0.038f, 0.005f);

    /// <summary>The height of the line along which the jaw parts from the face.</summary>
    public static float Grin(float bearing) => -0.099f + 0.056f * MathF.Pow(Across(bearing), 2.2f) + bearing * 6e-5f;

    public static float UpperLip(float bearing) => Grin(bearing) + 0.007f * Parting(bearing);

    public static float LowerLip(float bearing) => Grin(bearing) - 0.018f * Parting(bearing);

    /// <summary>The point as seen from the front.</summary>
    public static Vector2 Flat(float bearing, float y) => new(float.SinPi(bearing / 180) * Section(y).X, y);

    public static Vector3 At(float bearing, float y)
    {
        var (section, flat, facing) = (Section(y), Flat(bearing, y), float.CosPi(bearing / 180));
        return new Vector3(flat, section.Z + facing * section.Y + Features(flat) * Scalar.SmoothStep(0, 0.5f, facing));
    }

    /// <summary>0 in the middle of the nearer socket and 1 on its rim. The sockets droop outwards.</summary>
    public static float FromEye(Vector2 point) => MathF.Min(FromEye(point, -1) / 1.1f, FromEye(point, 1));

    /// <summary>1 at a centre, fading away over about the radii.</summary>
    public static float Mound(Vector2 point, float x, float y, float radiusX, float radiusY) =>
        MathF.Exp(-new Vector2((point.X - x) / radiusX, (point.Y - y) / radiusY).LengthSquared());

    private static float FromEye(Vector2 point, int side)
    {
        var offset = point - Eye(side);
        var outwards = offset.X * side;
        return new Vector2(outwards / 0.0235f, (offset.Y + outwards * 0.22f) / 0.0215f).Length();
    }

    private static float Across(float bearing) => MathF.Min(MathF.Abs(bearing) / MouthCorner, 1);

    private static float Parting(float bearing) => 1 - MathF.Pow(Across(bearing), 2.5f);

    private static float Features(Vector2 point)
    {
        var half = point with { X = MathF.Abs(point.X) };
        var sockets = -0.03f * Scalar.SmoothStep(1.3f, 0.6f, FromEye(point));
        var brows = 0.009f * Mound(half, 0.028f, 0.038f, 0.034f, 0.013f);
        var cheeks = 0.019f * Mound(half, 0.052f, -0.04f, 0.024f, 0.017f);
        var temples = -0.012f * Mound(half, 0.078f, 0.04f, 0.018f, 0.03f);
        var muzzle = 0.007f * Mound(half, 0, -0.095f, 0.035f, 0.03f);
        var chin = 0.012f * Mound(half, 0, -0.172f, 0.022f, 0.018f);
        return sockets + brows + cheeks + temples + muzzle + chin + Nose(half);
    }

    private static float Nose(Vector2 half)
    {
        var down = Scalar.InverseLerp(0.025f, -0.052f, half.Y);
        var ridge = 0.033f * down * Scalar.SmoothStep(-0.068f, -0.052f, half.Y);
        return ridge * Mound(half, 0, half.Y, 0.007f + 0.003f * down, 1)
            + 0.009f * Mound(half, 0.013f, -0.055f, 0.007f, 0.008f);
    }
}
