/*
 * Models the fixtures on the guest floors' walls, with the wall at z = 0, the floor at y = 0 and z
 * growing into the room. The pictures go through Hung, which adds cords and a nail, while the
 * other props are assembled in place from thin layers at rising z. The sconce and window also
 * carry a Lamp, whose glowing part repeats coordinates from the body. All collects the props and
 * depends on their having been created first.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>What hangs on the walls of the guest floors.</summary>
public static class GuestFixtures
{
    public static Prop Widow { get; } = new("Widow's portrait", () => Hung(Swatch.Widow, 0.66f, 0.8f, 0));

    public static Prop Founder { get; } = new("Founder's portrait", () => Hung(Swatch.Founder, 0.7f, 0.84f, -5));

    /// <summary>
    /// Hung has already set the height, so the larger picture is only moved sideways; the small one
    /// is framed without cords and needs its own height.
    /// </summary>
    public static Prop Child { get; } = new("Child's portrait", () =>
        Hung(Swatch.Child, 0.52f, 0.62f, 3).At(0.3f, 0, 0)
            + Framed(Swatch.Moor, 0.3f, 0.22f, Ebony).Turned(roll: -7).At(-0.45f, 1.3f, 0));

    public static Prop Moor { get; } = new("Landscape", () => Hung(Swatch.Moor, 1.1f, 0.7f, 2));

    /// <summary>
    /// The shades stand on the cups: 1.55 for the bracket, 0.02 for the cup's offset and 0.04 for
    /// its height make 1.61. One light in the middle serves both.
    /// </summary>
    public static Prop Sconce { get; } = new(
        "Sconce",
        () => Join(
            Lathe(8, (0.06f, 0), (0.04f, 0.02f), (0, 0.035f)).Outwards().Scaled(1, 2.2f, 1),
            Curl(
                0.009f, new(0, 0, 0.02f), new(0.07f, -0.09f, 0.07f), new(0.15f, -0.07f, 0.09f),
                new(0.17f, 0.03f, 0.09f)).Mirrored(),
            Lathe(6, (0.01f, 0), (0.04f, 0.04f)).At(0.17f, 0.02f, 0.09f).Mirrored()).At(0, 1.55f, 0).Of(Brass),
        new Lamp(
            () => Lathe(8, (0.03f, 0), (0.058f, 0.045f), (0.048f, 0.11f), (0.066f, 0.16f)).TwoSided()
                .Shining(0xFFE8B0, 0xA05820, new(0, 0.05f, 0), 0.14f).At(0.17f, 1.61f, 0.09f).Mirrored(),
            new(0, 1.7f, 0.3f), 0xFFB870, intensity: 0.8f, range: 2.4f));

    /// <summary>
    /// Depth keeps the layers apart: the door is at 0.04, the moulding rises to 0.075, the boards
    /// are at 0.09 and the notice at 0.105.
    /// </summary>
    public static Prop SealedDoor { get; } = new("Sealed door", () => Join(
        Quad(0.86f, 1.95f).At(0, 0.975f, 0.04f).Of(Mahogany),
        Moulding(
            [(-0.43f, 0), (-0.43f, 1.95f), (0.43f, 1.95f), (0.43f, 0)], false, (0, 0.04f), (0.01f, 0.065f),
            (0.08f, 0.075f), (0.11f, 0.065f), (0.11f, 0)).Of(Walnut),
        (Panel(0.3f, 0.92f, Mahogany).At(0.185f, 1.35f, 0.04f) + Panel(0.3f, 0.56f, Mahogany).At(0.185f, 0.43f, 0.04f))
            .Mirrored(),
        (Plate(0.05f, 0.17f, 0.008f) + Knob(0.03f).At(0, 0.03f, 0)).At(-0.37f, 0.8f, 0.04f).Of(Brass),
        Board(1.25f, 0.14f, Pine).Turned(roll: 14).At(0, 1.45f, 0.09f),
        Board(1.2f, 0.12f, OldOak).Turned(roll: -9).At(0, 1.08f, 0.09f),
        Board(1.25f, 0.15f, Pine).Turned(roll: 5).At(0, 0.52f, 0.09f),
        Quad(0.17f, 0.23f).Showing(Swatch.Notice).Turned(roll: 6).At(0.08f, 1.1f, 0.105f)));

    /// <summary>
    /// The frame and the lit pane share a size and a centre at 1.55. The pane lies at 0.012, within
    /// the depth of the glazing bars, which stand out in front of it.
    /// </summary>
    public static Prop Window { get; } = new(
        "Curtained window",
        () => Join(
            Frame(0.8f, 1.2f, (0, 0), (0.01f, 0.05f), (0.07f, 0.05f), (0.07f, 0)).At(0, 1.55f, 0).Of(Walnut),
            (Box(0.03f, 1.2f, 0.03f) + Box(0.8f, 0.03f, 0.03f).At(0, -0.2f, 0).Repeated(2, new(0, 0.4f, 0)))
                .At(0, 1.55f, 0.025f).Of(Ebony),
            Box(1, 0.04f, 0.12f).At(0, 0.88f, 0.06f).Of(Walnut, across: true),
            Curtain().Mirrored(),
            (Rod(new(0, 0, 0), new(0.74f, 0, 0), 0.016f) + Sphere(0.032f, 6).At(0.76f, 0, 0))
                .At(0, 2.3f, 0.1f).Mirrored().Of(Brass)),
        new Lamp(
            () => Quad(0.8f, 1.2f, 4, 6).Shining(0x7C9CC0, 0x142030, new(-0.2f, 0.3f, 0), 0.9f).At(0, 1.55f, 0.012f),
            new(0, 1.6f, 0.45f), 0x7CA4E8, intensity: 0.7f, range: 3.4f)
        { Halo = 0 });

    public static Prop Mirror { get; } = new("Mirror and radiator", () =>
        Framed(Swatch.Mirror, 0.55f, 0.8f, Brass).At(0, 1.5f, 0)
        + Join(
            Lathe(5, (0, 0.1f), (0.03f, 0.14f), (0.03f, 0.64f), (0, 0.68f)).Scaled(1, 1, 1.7f)
                .At(-0.36f, 0, 0).Repeated(10, new(0.08f, 0, 0)),
            Pipe(0.018f, new(-0.46f, 0, 0), new(-0.46f, 0.2f, 0), new(0.46f, 0.2f, 0), new(0.46f, 0, 0)))
                .At(0, 0, 0.09f).Of(Enamel with { Rgb = 0x8C8670 }));

    /// <summary>
    /// Static initialisers run in the order they are written, so this list must stay below the
    /// props it names; above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Prop> All { get; } = [Widow, Sconce, SealedDoor, Founder, Window, Child, Mirror, Moor];

    /// <summary>
    /// Only the framed picture is tilted; the cords and nail stay upright. They are placed from the
    /// height, so a picture 0.8 tall has its nail at 1.5 + 0.4 + 0.3 = 2.2.
    /// </summary>
    private static Shape Hung(Swatch picture, float width, float height, float askew) => Join(
        Framed(picture, width, height, Brass with { Rgb = 0x9A7A38 }).Turned(roll: askew),
        Rod(new(width * 0.3f, height / 2, 0.01f), new(0, height / 2 + 0.3f, 0.01f), 0.004f, 3).Mirrored().Of(Sacking),
        Knob(0.014f).At(0, height / 2 + 0.3f, 0).Of(Brass)).At(0, 1.5f, 0);

    // Drawn aside and tied back at the height of the sill.
    private static Shape Curtain() => Surface(12, 6, (u, v) =>
    {
        // With v from hem to rod, the width is 0.29 at the hem, 0.19 at the tie and 0.55 at the
        // top. This needs InverseLerp to stay within 0 and 1, since a negative value under the
        // root would give NaN.
        var width =
            0.19f + 0.36f * MathF.Sqrt(Scalar.InverseLerp(0.34f, 1, v)) + 0.1f * Scalar.InverseLerp(0.33f, 0, v);
        // The outer edge stays at 0.72 while the inner one moves with the width, and the top
        // reaches 0.12 + 2.18 = 2.3, the height of the rod. The cosine makes three folds, which
        // the 12 columns sample four times each; the shading then darkens those further back.
        return new Vector3(0.72f - u * width, 0.12f + v * 2.18f, 0.1f + 0.035f * MathF.Cos(u * 6 * MathF.PI));
    }, 120).Of(Velvet).Shaded(p => 0.1f + p.Z * 8);
}
