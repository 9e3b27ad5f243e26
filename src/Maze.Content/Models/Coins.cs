using Maze.Content.Painting;
using Quorvane.Engine.Rendering.Modelling;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>
/// The hotel's own gold tokens, struck with its initial. Both meshes are centred, to be spun about y.
/// </summary>
public static class Coins
{
    private const float Radius = 0.13f;

    /// <summary>It glows a little, so that a coin can be made out in a dark corner.</summary>
    public static Material Gold { get; } =
        Paint.Material("Gold", 128, 128, 2 * Radius, Die) with { Metallic = 1, Emission = Color.Grey(0.58f) };

    public static Mesh Single { get; } = Coin(20).ToMesh();

    /// <summary>Three stacks, with one coin standing on the tallest.</summary>
    public static Mesh Pack { get; } = Join(
        Many(3, i => Stack(3 + i * 2).At(0.105f, -0.17f, 0).Turned(yaw: i * 120 + 120)),
        Coin(12).Scaled(0.8f).At(0.1f, 0.13f, 0)).ToMesh();

    private static Shape Stack(int count) => Many(count, i => Struck(Cylinder(Radius, 0.034f, 10).Outwards())
        .Shaded(p => p.Z > 0.01f ? 1 : 0.55f)
        .Turned(pitch: -90).Scaled(0.72f, 0.8f, 0.72f)
        .At(0.02f * Parts.Odd(i, count), i * 0.028f, 0.02f * Parts.Odd(i)));

    private static Shape Coin(int sides) =>
        Struck(
            Lathe(sides, (Radius, 0), (Radius, 0.012f), (Radius * 0.9f, 0.018f), (Radius * 0.84f, 0.01f), (0, 0.01f))
                .Outwards())
            .Painted(
                c => Color.Grey(0.55f + 0.35f * c.Normal.Z + 0.25f * c.Normal.Y + 1.2f * (c.Position.Y + c.Position.X)))
            .Around(2);

    private static Shape Struck(Shape blank) =>
        blank.Mapped(c => new Vector2(-c.Position.X, c.Position.Y) / (2.04f * Radius) + new Vector2(0.5f));

    private static Texel Die(float u, float v)
    {
        var p = new Vector2(MathF.Abs(u - 0.5f), v - 0.5f);
        var beads = Figures.Band(p.Length(), 0.35f, 0.014f, 0.008f)
            * Figures.Above(MathF.Cos(MathF.Atan2(p.X, p.Y) * 28), 0, 0.4f);
        var initial = Figures.Stroke(p, new(0, -0.19f), new(0.14f, 0.16f), 0.036f, 0.012f)
            + Figures.Stroke(p, new(0.08f, 0.17f), new(0.2f, 0.17f), 0.018f, 0.012f);
        var raised = Scalar.Clamp01(initial + beads + Figures.Above(p.Length(), 0.41f, 0.01f));
        return new Texel(Color.Lerp(Color.Hex(0xB07414), Color.Hex(0xFFCC48), raised), raised * 3, 0.9f);
    }
}
