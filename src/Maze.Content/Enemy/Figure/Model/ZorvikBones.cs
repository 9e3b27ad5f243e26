/*
 * Models the neck and hands as meshes that are built once, when the class is first used. The hand
 * comes in three parts, palm, fingers and fingertips, each with its origin at the joint where it
 * turns, so that they can bend separately. Everything is shaped for the right side, and scaling x
 * by the side, -1 or 1, mirrors it for the left. Knuckle places the tendons and both finger parts,
 * which keeps them in line.
 */
using Quorvane.Engine.Rendering.Modelling;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Enemy;

/// <summary>
/// The porcelain that shows beyond the uniform: a neck of stacked rings, and hands jointed like a doll's. A hand hangs
/// along -y with its palm towards +z.
/// </summary>
internal static class ZorvikBones
{
    /// <summary>
    /// Static initialisers run in the order they are written, so Joint and TipLengths must stay
    /// above the meshes that use them.
    /// </summary>
    private static readonly Color Joint = Color.Hex(0x2A221C);
    private static readonly float[] TipLengths = [0.145f, 0.17f, 0.155f, 0.115f];

    /// <summary>
    /// A ring is 0.041 high and repeats at 0.045, so a gap of 4 mm shows the dark core between
    /// them.
    /// </summary>
    public static Mesh Neck { get; } = Fired(Join(
        Lathe(6, (0.024f, -0.03f), (0.024f, ZorvikBuild.Neck)).Painted(Joint * 0.4f),
        Lathe(8, (0.022f, 0), (0.038f, 0.006f), (0.03f, 0.022f), (0.036f, 0.036f), (0.022f, 0.041f))
            .Repeated(5, new Vector3(0, 0.045f, 0)).Painted(Color.Grey(0.6f))));

    public static Sided Palm { get; } = new(side => Fired(Join(
        Sphere(0.02f, 8).Painted(Joint),
        Loft(
            12,
            (new(0, -ZorvikBuild.Palm, 0), 0.042f, 0.008f),
            (new(0, -0.07f, 0), 0.036f, 0.013f),
            (new(0, -0.012f, 0), 0.018f, 0.013f))
            .Shaded(p => 0.4f + 10 * MathF.Abs(p.X)),
        Many(4, Tendon),
        Phalanx(new(0.022f, -0.04f, 0.004f), new(0.066f, -0.09f, 0.022f), 0.0105f),
        Claw(new(0.066f, -0.09f, 0.022f), new(0.088f, -0.145f, 0.04f), new(0.088f, -0.195f, 0.066f)))
            .Scaled(side, 1, 1)));

    /// <summary>
    /// The fingers end at 1.7 times the knuckle's x, exactly where the fingertips begin; change
    /// both together.
    /// </summary>
    public static Sided Fingers { get; } = new(side => Fired(Many(4, i => Phalanx(
        new(Knuckle(i), 0, 0), new(Knuckle(i) * 1.7f, -ZorvikBuild.Finger, 0), 0.0095f)).Scaled(side, 1, 1)));

    public static Sided Fingertips { get; } = new(side => Fired(Many(4, i => Claw(
        new(Knuckle(i) * 1.7f, 0, 0),
        new(Knuckle(i) * 2.15f, -TipLengths[i] * 0.52f, 0.004f * i),
        new(Knuckle(i) * 2.4f, -TipLengths[i], 0.026f + 0.007f * i))).Scaled(side, 1, 1)));

    private static Mesh Fired(Shape clay) => clay.BoxMapped(ZorvikMaterials.PorcelainTile).ToMesh();

    /// <summary>
    /// Gives 0.033, 0.011, -0.011 and -0.033, evenly about the middle, with finger 0 on the thumb's
    /// side.
    /// </summary>
    private static float Knuckle(int finger) => 0.033f - finger * 0.022f;

    private static Shape Tendon(int finger) =>
        Rod(new(Knuckle(finger) * 0.3f, -0.02f, -0.009f), new(Knuckle(finger), -ZorvikBuild.Palm, -0.004f), 0.006f, 3);

    /// <summary>One bone, with the dark ball on which it turns.</summary>
    private static Shape Phalanx(Vector3 from, Vector3 to, float radius) => Join(
        Sphere(radius * 1.2f, 6).Smoothed(130).Painted(Joint).At(from),
        Tube(
            [.. ((float[])[0.06f, 0.28f, 0.5f, 0.72f, 0.95f]).Select(along => Vector3.Lerp(from, to, along))],
            t => radius * (1.05f - 0.15f * t - 0.28f * float.SinPi(t)),
            9).Shaded(p => 0.5f + 0.5f * float.SinPi(Vector3.Distance(p, from) / Vector3.Distance(to, from))));

    /// <summary>The last two bones of a finger, ground to a blackened point.</summary>
    private static Shape Claw(Vector3 root, Vector3 bend, Vector3 tip) => Join(
        Phalanx(root, bend, 0.008f),
        Tube([bend, Vector3.Lerp(bend, tip, 0.5f), tip], t => 0.0082f * (1 - t * t * 0.5f - t * 0.5f), 8)
            .Shaded(p => 0.06f + 0.75f * MathF.Pow(Vector3.Distance(p, tip) / Vector3.Distance(bend, tip), 1.5f)));
}
