using Maze.Content.Painting;
using Quorvane.Engine.Rendering.Modelling;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Enemy;

/// <summary>
/// The meshes of the night porter's uniform, which he outgrew long ago. Limbs hang along -y from their joints; those
/// of the left side are the right ones reflected.
/// </summary>
internal static class ZorvikUniform
{
    public static readonly Color Oxblood = Color.Hex(0x522422);
    public static readonly Color Gold = Color.Hex(0x9C8552);
    public static readonly Color Black = Color.Hex(0x1C1A1C);

    private static readonly Color Charcoal = Color.Hex(0x35343A);

    // For each height above the waist: half the width, half the depth, and how far forward the middle lies.
    private static readonly Func<float, Vector3> Trunk = Keys.Flowing(
        (-0.1f, new(0.1f, 0.075f, 0)),
        (0.04f, new(0.125f, 0.095f, 0)),
        (0.22f, new(0.16f, 0.125f, -0.025f)),
        (0.42f, new(0.19f, 0.155f, -0.025f)),
        (0.56f, new(0.235f, 0.14f, 0.025f)),
        (0.64f, new(0.19f, 0.105f, 0.07f)),
        (0.7f, new(0.02f, 0.02f, 0.12f)));

    // From heel to toe: half the width, and the height above the sole.
    private static readonly Func<float, Vector3> ShoeSection = Keys.Flowing(
        (0, new(0.034f, 0.075f, 0)),
        (0.3f, new(0.04f, 0.095f, 0)),
        (0.55f, new(0.046f, 0.064f, 0)),
        (0.75f, new(0.046f, 0.05f, 0)),
        (0.92f, new(0.03f, 0.038f, 0)),
        (1, new(0.012f, 0.02f, 0)));

    public static Mesh Waist { get; } = Cut(Join(
        Loft(
            14,
            (new(0, -0.1f, 0), 0.12f, 0.08f),
            (new(0, 0.03f, 0), 0.155f, 0.115f),
            (new(0, 0.16f, 0), 0.128f, 0.1f),
            (new(0, 0.27f, 0), 0.11f, 0.085f))
            .Painted(Oxblood),
        Loft(14, (new(0, 0.1f, 0), 0.147f, 0.113f), (new(0, 0.15f, 0), 0.136f, 0.108f)).Painted(Black)));

    public static Mesh Chest { get; } = Cut(Join(
        Surface(16, 10, (u, v) => OnCoat(180 - 360 * u, float.Lerp(-0.1f, 0.7f, v))).Painted(Oxblood)
            .Shaded(p => 0.6f + 1.1f * p.Y * p.Y),
        Many(5, row => Cord(ButtonHeight(row))),
        Collar(),
        Epaulette().Mirrored()));

    public static Mesh Buttons { get; } = Many(10, i => i == 3
        ? Shape.Empty
        : Sphere(0.015f, 6).Scaled(1, 1, 0.6f).At(OnCoat(i % 2 * 60 - 30, ButtonHeight(i / 2), 0.008f))).ToMesh();

    public static Mesh KeyRing { get; } = Join(
        Torus(0.055f, 0.004f, 12, 3).Turned(pitch: 90).At(0, -0.055f, 0),
        Many(5, i => Key(0.1f + 0.06f * Noise.Hash(i, 0)).Turned(yaw: i * 50).At(0, -0.055f, 0)
            .Turned(roll: i * 11 - 22).At((i - 2) * 0.004f, -0.052f, 0))).ToMesh();

    public static Sided Skirt { get; } = new(side => Cut(CoatTail(side)));

    public static Sided UpperArm { get; } = new(side => Cut(
        Limb(ZorvikBuild.UpperArm, 0.062f, 0.046f, 0.048f).Painted(Oxblood).Scaled(side, 1, 1)));

    public static Sided Sleeve { get; } = new(side => Cut(Join(
        Limb(0.28f, 0.049f, 0.044f, 0.04f, (-0.03f, 1.07f), (-0.05f, 0.95f), (-0.07f, 1.05f)).Painted(Oxblood),
        Frayed(0.056f, 0.046f, -0.35f, -0.25f).Painted(Black),
        Lathe(10, (0.052f, -0.275f), (0.05f, -0.255f)).Painted(Gold),
        Bone(-ZorvikBuild.Forearm + 0.012f, -0.28f)).Scaled(side, 1, 1)));

    public static Mesh Thigh { get; } = Cut(Limb(ZorvikBuild.Thigh, 0.072f, 0.056f, 0.054f).Painted(Charcoal));

    /// <summary>
    /// The trouser leg breaks below the knee, where it bends, darkens towards the floor, and falls in rags onto the
    /// shoe over a black sock.
    /// </summary>
    public static Mesh Shin { get; } = Cut(Join(
        Limb(0.46f, 0.056f, 0.048f, 0.046f, (-0.035f, 1.08f), (-0.06f, 0.93f), (-0.085f, 1.07f), (-0.115f, 0.96f))
            .Painted(Charcoal).Shaded(p => 1 + 0.6f * p.Y),
        Frayed(0.058f, 0.048f, -ZorvikBuild.Shin + 0.005f, -0.42f).Painted(Charcoal * 0.68f),
        Lathe(8, (0.029f, -ZorvikBuild.Shin - 0.02f), (0.026f, -0.4f)).Painted(Black)));

    /// <summary>
    /// A long black shoe, gone at the seams: a flat sole, a heel under it, and a pointed toe. From the ankle.
    /// </summary>
    public static Mesh Shoe { get; } = Cut(Join(
        Surface(16, 14, Upper).Smoothed(75).Painted(Black).Shaded(p => 0.55f + 5 * (p.Y - SoleLevel)),
        Box(0.066f, 0.026f, 0.08f, bevel: 0.006f).At(0, SoleLevel + 0.013f, -0.035f).Painted(Black * 0.6f),
        Lathe(10, (0.047f, -0.03f), (0.044f, 0.002f)).Scaled(0.95f, 1, 1.1f).At(0, 0, 0.012f).Painted(Black * 1.3f)));
    /// <summary>Wraps the cloth once around each piece, with its folds hanging down.</summary>
    internal static Mesh Cut(Shape cloth) => cloth
        .Mapped(c => c.Uv with { Y = (c.Position.Y + c.Position.Z * 0.3f) / ZorvikMaterials.ClothTile })
        .ToMesh();

    /// <summary>Of the sole under the ball of the foot, from the ankle.</summary>
    private const float SoleLevel = -0.08f;

    /// <summary>
    /// The leather, by the way round it and the length from heel to toe. The heel stands on its own block, the arch
    /// rises between, and the toe runs out long and thin.
    /// </summary>
    private static Vector3 Upper(float around, float along)
    {
        var z = float.Lerp(-0.085f, 0.31f, along);
        var rounding = MathF.Sqrt(Scalar.SmoothStep(0, 0.1f, along))
            * MathF.Sqrt(MathF.Max(1 - MathF.Pow(Scalar.InverseLerp(0.72f, 1, along), 2), 0));
        var section = ShoeSection(along);
        var bottom = SoleLevel + 0.026f * Scalar.SmoothStep(0.5f, 0.28f, along);
        var (sin, cos) = MathF.SinCos(MathF.Tau * around);
        var side = MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.7f), cos) * section.X * rounding;
        var rise = sin > 0 ? MathF.Pow(sin, 0.8f) * section.Y * rounding : sin * 0.006f;
        return new Vector3(side, bottom + rise, z);
    }

    private static float ButtonHeight(int row) => 0.08f + row * 0.105f;

    /// <summary>A point of the coat, by degrees to the right of its front and height, or that far off it.</summary>
    private static Vector3 OnCoat(float bearing, float y, float off = 0)
    {
        var (section, (sin, cos)) = (Trunk(y), float.SinCosPi(bearing / 180));
        var spine = cos < -0.98f ? 0.02f : 0;
        return new Vector3(sin * (section.X + off), y, section.Z + cos * (section.Y + off + spine));
    }

    /// <summary>The braid that sags across the chest from button to button, like ribs.</summary>
    private static Shape Cord(float y) =>
        Tube([.. Enumerable.Range(-3, 7).Select(i => OnCoat(i * 14, y + i * i * 0.003f - 0.014f, 0.004f))], 0.0045f, 3)
            .Painted(Gold);

    private static Shape Collar() => Join(
            Lathe(10, (0.075f, -0.04f), (0.06f, 0.02f), (0.068f, 0.07f)).Painted(Black),
            Lathe(10, (0.069f, 0.058f), (0.072f, 0.074f)).Painted(Gold))
        .Turned(pitch: 48).At(ZorvikBuild.NeckBase);

    private static Shape Epaulette() => Join(
            Sphere(0.07f, 8).Scaled(1.2f, 0.28f, 0.85f),
            Many(9, i => Fringe(0.05f + 0.07f * Noise.Hash(i, 7)).Turned(yaw: i * 21 - 84).Scaled(1, 1, 0.82f)))
        .Painted(Gold * 0.8f).Turned(pitch: -22, roll: -14)
        .At(ZorvikBuild.Shoulder + new Vector3(-0.004f, 0.062f, -0.018f));

    private static Shape Fringe(float length) =>
        Tube([new(0.072f, 0, 0), new(0.084f, -0.02f, 0), new(0.084f, -length, 0)], t => 0.006f - 0.003f * t, 3);

    /// <summary>Half of the coat below the belt: cut away in front, longest behind, and eaten into tatters.</summary>
    private static Shape CoatTail(int side) => Surface(14, 5, (u, v) =>
        {
            var column = Scalar.RoundToInt(u * 14);
            var eaten = column % 2 * 0.07f + 0.12f * Noise.Hash(column, side);
            var drop = (1 - v) * (0.56f + 0.24f * u - eaten * (1 - v));
            var (sin, cos) = float.SinCosPi(float.Lerp(0.02f + 0.3f * drop, 1.04f, u));
            var flare = 0.02f * MathF.Sqrt(drop) + drop * (0.09f + 0.03f * MathF.Sin(column * 2.1f));
            return new Vector3(side * sin * (0.158f + flare), -drop, cos * (0.118f + flare * 1.3f));
        })
        .Painted(Oxblood).Shaded(p => 0.85f + 0.55f * p.Y);

    /// <summary>
    /// A rumpled tube, rounded at both joints so that no gap opens when it bends. Each fold swells or pinches the
    /// cloth at a depth below the joint, and a pinch lies in shadow.
    /// </summary>
    private static Shape Limb(float length, float top, float middle, float bottom, params (float Y, float Swell)[] folds)
    {
        (float Radius, float Y)[] profile =
        [
            (0, -length - bottom * 0.9f),
            (bottom, -length),
            (middle * 0.9f, -length * 0.84f),
            (middle * 1.08f, -length * 0.7f),
            (middle, -length * 0.4f),
            .. folds.Select(fold => (top * fold.Swell, fold.Y)),
            (top, 0),
            (top * 0.7f, top * 0.7f),
            (0, top * 0.95f),
        ];
        return Lathe(12, [.. profile.OrderBy(ring => ring.Y)]).Smoothed(90)
            .Shaded(p => 1 - folds.Sum(fold => MathF.Max(1 - fold.Swell, 0) * 4 * Bump(p.Y - fold.Y)));

        static float Bump(float offset) => MathF.Exp(-offset * offset / 0.0002f);
    }

    /// <summary>The wrist or ankle, in grey wrappings, that a sleeve or a trouser leg is too short to hide.</summary>
    private static Shape Bone(float end, float top) =>
        Lathe(6, (0.021f, end), (0.015f, float.Lerp(end, top, 0.3f)), (0.026f, top))
            .Painted(Color.Hex(0xFFF6E0)).Shaded(p => 1 - 0.7f * Scalar.InverseLerp(end, top, p.Y));

    private static Shape Frayed(float hemRadius, float radius, float hem, float top) => Surface(12, 1, (u, v) =>
    {
        var column = Scalar.RoundToInt(u * 12) % 12;
        var (sin, cos) = float.SinCosPi(column / 6f);
        var ragged = hem + column % 2 * 0.02f + 0.025f * Noise.Hash(column, 9);
        return new Vector3(sin, 0, -cos) * float.Lerp(hemRadius, radius, v) + Vector3.Up * float.Lerp(ragged, top, v);
    });

    private static Shape Key(float length) => Join(
        Torus(0.013f, 0.003f, 5, 3).Turned(pitch: 90),
        Rod(new(0, -0.013f, 0), new(0, -length, 0), 0.0035f, 3),
        Box(0.02f, 0.02f, 0.003f).At(0.01f, 0.013f - length, 0));
}
