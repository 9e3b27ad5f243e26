using Maze.Content.Painting;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>Small things that many props are put together from. They stand on y = 0, or face +z from z = 0.</summary>
internal static class Parts
{
    /// <summary>Lays something that was turned on the lathe on its side, with its top towards +z.</summary>
    public static Shape Outwards(this Shape turned) => turned.Turned(pitch: 90);

    /// <summary>One at each corner of a rectangle on the floor.</summary>
    public static Shape AtCorners(this Shape part, float x, float z) =>
        (part.At(x, 0, z) + part.At(x, 0, -z)).Mirrored();

    /// <summary>A fixed random number from 0 to 1 for each item of a row, so that no row looks machine-made.</summary>
    public static float Odd(int item, int trait = 0) => Noise.Hash(item, trait, 77);

    /// <summary>A slab that lies against something behind it, with chamfered edges and no back.</summary>
    public static Shape Plate(float width, float height, float depth, float chamfer = 0.012f)
    {
        var (w, h) = (width - 2 * chamfer, height - 2 * chamfer);
        return Frame(w, h, (0, depth), (chamfer, MathF.Max(depth - chamfer, 0)), (chamfer, 0))
            + Quad(w, h).At(0, 0, depth);
    }

    /// <summary>A raised field in a moulded border, as on a door.</summary>
    public static Shape Panel(float width, float height, Stuff stuff) =>
        Frame(width - 0.12f, height - 0.12f, (0, 0.014f), (0.03f, 0.002f), (0.045f, 0.018f), (0.06f, 0)).Of(stuff)
            .Painted(c => c.Color * (c.Position.Z is > 0.001f and < 0.003f ? 0.4f : 1.1f))
        + Quad(width - 0.12f, height - 0.12f).At(0, 0, 0.014f).Of(stuff);

    public static Shape Disc(float radius, int sides = 14) => Lathe(sides, (radius, 0), (0, 0)).Outwards();

    public static Shape Knob(float radius = 0.02f) =>
        Lathe(5, (radius * 0.4f, 0), (radius, radius * 1.3f), (0, radius * 2)).Smoothed(100).Outwards();

    /// <summary>A loop to pull on, lying along x.</summary>
    public static Shape Handle(float width, float radius = 0.009f) => Tube(
        [new(-width / 2, 0, 0), new(-width * 0.4f, 0, 0.045f), new(width * 0.4f, 0, 0.045f), new(width / 2, 0, 0)],
        radius, 4);

    public static Shape TurnedLeg(float height, float radius) => Lathe(
        6, (radius * 0.45f, 0), (radius * 1.1f, height * 0.66f), (radius * 0.5f, height * 0.75f),
        (radius, height * 0.82f), (radius, height));

    public static Shape Bottle(float height) => Lathe(
        6, (height * 0.14f, 0), (height * 0.14f, height * 0.55f), (height * 0.045f, height * 0.75f),
        (height * 0.05f, height));

    public static Shape Jar(float radius, float height, Stuff stuff) =>
        Lathe(7, (radius, 0), (radius, height * 0.75f), (radius * 0.72f, height * 0.88f)).Of(stuff)
        + Lathe(7, (radius * 0.8f, height * 0.87f), (radius * 0.8f, height), (0, height)).Of(Iron);

    /// <summary>Jars and bottles of all sorts along x, with gaps.</summary>
    public static Shape Preserves(float width, int seed) => Many((int)(width / 0.19f), i =>
    {
        int[] contents = [0x8A5A22, 0x6A2018, 0x5A6430, 0xB0A078];
        var stuff = new Stuff(Swatch.Glazed, contents[(int)(Odd(i, seed + 1) * contents.Length)]);
        var item = Odd(i, seed) switch
        {
            < 0.22f => Shape.Empty,
            < 0.45f => Bottle(0.29f).Of(BottleGlass),
            var size => Jar(0.04f + 0.035f * size, 0.1f + 0.14f * Odd(i, seed + 2), stuff),
        };
        return item.At(0.1f - width / 2 + i * 0.19f + 0.04f * Odd(i, seed + 3), 0, 0);
    });

    /// <summary>Spines along x, from x = 0, their backs at z = 0.</summary>
    public static Shape Books(int count, int seed) => Many(count, i =>
    {
        int[] bindings = [0x6A2420, 0x2E4434, 0x7A5A34, 0x28303E, 0x4A3424];
        var height = 0.19f + 0.08f * Odd(i, seed);
        return Block(0.058f, height, 0.16f + 0.03f * Odd(i, seed + 2))
            .Without((_, normal) => normal.Z < -0.5f || normal.Y < -0.5f)
            .Of(new Stuff(Swatch.Leather, bindings[(int)(Odd(i, seed + 1) * bindings.Length)]))
            .Turned(roll: i == count - 1 ? 18 : 0)
            .At(i * 0.062f + (i == count - 1 ? 0.07f : 0), 0, 0.09f);
    });

    public static Shape Suitcase(float width, float height, float depth, Stuff stuff) => Join(
        Block(width, height, depth, 0.022f).Of(stuff),
        Block(0.035f, height + 0.006f, depth + 0.008f).At(width * 0.28f, 0, 0).Mirrored()
            .Of(Hide with { Rgb = 0x2E2018 }),
        Quad(0.05f, 0.04f).At(width * 0.28f, height * 0.62f, depth / 2 + 0.007f).Mirrored().Of(Brass),
        Handle(0.13f).At(0, height * 0.5f, depth / 2 - 0.015f).Of(Brass));

    public static Shape Framed(Swatch picture, float width, float height, Stuff frame) =>
        Quad(width, height).Showing(picture).At(0, 0, 0.015f)
        + Frame(
            width, height, (0, 0.015f), (0.012f, 0.035f), (0.03f, 0.028f), (0.06f, 0.06f), (0.08f, 0.055f), (0.085f, 0))
            .Of(frame);

    /// <summary>A round instrument in a rim.</summary>
    public static Shape Dial(float radius, Swatch face, Stuff rim) =>
        Disc(radius, 12).Showing(face).At(0, 0, 0.035f)
        + Lathe(12, (radius * 1.2f, 0), (radius * 1.16f, 0.05f), (radius * 0.96f, 0.035f)).Outwards().Of(rim);

    /// <summary>A spoked wheel about the z axis.</summary>
    public static Shape Wheel(float radius, float thickness, int spokes = 4) =>
        (Torus(radius, thickness, 12, 4) + Rod(Vector3.Zero, new(radius, 0, 0), thickness * 0.7f, 3).Around(spokes))
            .Outwards();

    public static Shape Valve(float radius) =>
        Rod(Vector3.Zero, new(0, 0, 0.1f), 0.016f, 5).Of(Brass) + Wheel(radius, 0.013f).At(0, 0, 0.1f).Of(RedPaint);

    /// <summary>Straight runs with elbows between them.</summary>
    public static Shape Pipe(float radius, params Vector3[] corners) =>
        Tube(Outlines.Elbows(radius * 2, corners), radius, 7);

    /// <summary>A wire or a scroll, bent smoothly through the points.</summary>
    public static Shape Curl(float radius, params Vector3[] points) =>
        Tube(Outlines.Spline(3, points), radius, radius < 0.008f ? 3 : 4);

    /// <summary>The collar where two lengths of an upright pipe meet.</summary>
    public static Shape Flange(float radius) =>
        Lathe(7, (radius, -0.022f), (radius * 1.45f, -0.02f), (radius * 1.45f, 0.02f), (radius, 0.022f));

    public static Shape Board(float length, float width, Stuff stuff) =>
        Box(length, width, 0.025f).Of(stuff, across: true);

    /// <summary>Links that hang down from the origin.</summary>
    public static Shape Chain(int links) => Many(links, i => Torus(0.02f, 0.0055f, 4, 3)
        .Outwards().Turned(roll: 45).Scaled(1, 1.9f, 1).Turned(yaw: 25 + i % 2 * 90).At(0, -0.025f - i * 0.046f, 0));

    public static Shape Bulb(float radius) => Lathe(
        8,
        (0, -radius),
        (radius * 0.72f, -radius * 0.7f),
        (radius, 0),
        (radius * 0.7f, radius * 0.8f),
        (radius * 0.4f, radius * 1.6f)).Smoothed(90);
}
