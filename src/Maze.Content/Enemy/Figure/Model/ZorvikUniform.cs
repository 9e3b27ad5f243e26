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
        Limb(0.28f, 0.049f, 0.044f, 0.04f).Painted(Oxblood),
        Frayed(0.056f, 0.046f, -0.35f, -0.25f).Painted(Black),
        Lathe(10, (0.052f, -0.275f), (0.05f, -0.255f)).Painted(Gold),
        Bone(-ZorvikBuild.Forearm + 0.012f, -0.28f)).Scaled(side, 1, 1)));

    public static Mesh Thigh { get; } = Cut(Limb(ZorvikBuild.Thigh, 0.072f, 0.056f, 0.054f).Painted(Charcoal));

    public static Mesh Shin { get; } = Cut(Join(
        Limb(0.3f, 0.056f, 0.046f, 0.04f).Painted(Charcoal),
        Frayed(0.05f, 0.044f, -0.44f, -0.24f).Painted(Charcoal),
        Bone(-ZorvikBuild.Shin - 0.02f, -0.36f)));

    public static Mesh Shoe { get; } = Cut(Loft(
            8,
            (new(0, -0.065f, 0.045f), 0, 0),
            (new(0, -0.055f, 0.036f), 0.032f, 0.042f),
            (new(0, 0.02f, 0.028f), 0.036f, 0.052f),
            (new(0, 0.12f, 0.052f), 0.044f, 0.028f),
            (new(0, 0.22f, 0.062f), 0.028f, 0.017f),
            (new(0, 0.29f, 0.06f), 0, 0))
        .Turned(pitch: 90).Painted(Black));

    /// <summary>Wraps the cloth once around each piece, with its folds hanging down.</summary>
    internal static Mesh Cut(Shape cloth) => cloth
        .Mapped(c => c.Uv with { Y = (c.Position.Y + c.Position.Z * 0.3f) / ZorvikMaterials.ClothTile })
        .ToMesh();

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

    /// <summary>A rumpled tube, rounded at both joints so that no gap opens when it bends.</summary>
    private static Shape Limb(float length, float top, float middle, float bottom) => Lathe(
            8,
            (0, -length - bottom * 0.9f),
            (bottom, -length),
            (middle * 0.9f, -length * 0.84f),
            (middle * 1.08f, -length * 0.7f),
            (middle, -length * 0.4f),
            (top, 0),
            (top * 0.7f, top * 0.7f),
            (0, top * 0.95f))
        .Smoothed(90);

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
