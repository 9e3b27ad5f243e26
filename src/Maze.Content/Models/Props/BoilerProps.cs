/*
 * Models the machinery and fittings that Decor.Boiler takes as its floor and wall props. Each
 * entry of the two lists pairs a name with a method that returns a Shape, and the Prop calls that
 * method only when its mesh is first needed. Tank, Drum, Riser and Rivet make pieces that are used
 * several times over, and the commoner parts come from Parts. Sizes are in metres from an origin
 * on the floor, with the front towards +z. The height of 2.7 to which the pipes rise is written
 * out in each method, so a change of it must be made in all of them.
 */
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using static Maze.Content.Models.Parts;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Maze.Content.Models;

/// <summary>The plant of the boiler rooms.</summary>
public static class BoilerProps
{
    /// <summary>
    /// The furnace's light stands at z = 0.6, in front of the body, so the body may cast shadows
    /// without blotting it out. Its flame flicker is kept even in the faulty state, which replaces
    /// only Flicker.None.
    /// </summary>
    public static IReadOnlyList<Prop> Standing { get; } =
    [
        new("Furnace", Furnace, new Lamp(Fire, new(0, 0.6f, 0.6f), 0xFF6A20, intensity: 2, range: 3.6f)
        {
            Flicker = Flicker.Flame,
            Halo = 0,
            IsShadedByItsProp = true,
        }),
        new("Tanks", Tanks),
        new("Pump", Pump),
        new("Drums", Drums),
        new("Lockers", Lockers),
        new("Coal heap", CoalHeap),
        new("Control desk", ControlDesk),
    ];

    /// <summary>
    /// A glow is placed in the prop's own space, so the heights 1.6 and 1.75 here repeat those in
    /// Extractor and Bulkhead and must change with them. The entries with a lamp are the ones that
    /// Decor.WallLamps offers.
    /// </summary>
    public static IReadOnlyList<Prop> Hanging { get; } =
    [
        new("Risers", Risers),
        new("Manifold", Manifold),
        new("Extractor", Extractor, new Lamp(
            () => Disc(0.34f).Shining(0xD85C1C, 0x481004, Vector3.Zero, 0.36f).At(0, 1.6f, 0.012f),
            new(0, 1.55f, 0.45f), 0xFF5A20, intensity: 0.8f, range: 2.8f)
            { Flicker = Flicker.Flame, Halo = 0 }),
        new("Bulkhead lamp", Bulkhead, new Lamp(
            () => Sphere(0.085f, 8).Scaled(1.5f, 1, 1).Shining(0xC0E4FF).At(0, 1.75f, 0.03f), new(0, 1.72f, 0.32f),
            0x90C0F0, intensity: 0.55f, range: 2.4f)),
        new("Bypass", Bypass),
    ];

    /// <summary>
    /// The cross pipe's ends are buried in the tanks. It shows from about x = -0.12 to 0.10, which
    /// is why the valve sits at -0.01.
    /// </summary>
    private static Shape Tanks() => Join(
        Tank(0.28f, 1.7f, GreenPaint).At(0.36f, 0, 0),
        Tank(0.22f, 1.25f, Copper).At(-0.32f, 0, 0),
        Rod(new(-0.3f, 0.6f, 0.1f), new(0.3f, 0.6f, 0.1f), 0.04f).Of(Iron),
        Valve(0.09f).At(-0.01f, 0.6f, 0.12f));

    /// <summary>
    /// The drums stand 0.02 and 0.03 apart at their ribs, so there is hardly room to widen one
    /// without moving it.
    /// </summary>
    private static Shape Drums() => Join(
        Drum(RedPaint).At(0.45f, 0, 0),
        Drum(GreenPaint with { Rgb = 0x3C5468 }).Turned(yaw: 50).At(-0.12f, 0, 0),
        Drum(Iron).Scaled(0.55f).At(-0.58f, 0, 0.08f));

    /// <summary>
    /// The pipes get thinner from left to right, 0.06, 0.048 and 0.036, while their flanges start
    /// higher. The valve at 1.1 is midway between the first pipe's flanges at 0.5 and 1.7.
    /// </summary>
    private static Shape Risers() => Join(
        Many(3, i => Riser(0.06f - 0.012f * i, 0.5f + 0.3f * i, i == 1 ? Copper : Iron).At(-0.4f + i * 0.22f, 0, 0)),
        Valve(0.12f).At(-0.4f, 1.1f, 0.05f),
        Quad(0.3f, 0.3f).Showing(Swatch.Hazard).At(0.45f, 1.35f, 0.02f));

    /// <summary>
    /// The flanges are rolled by 90 to fit round the level run, and mirrored to sit on both sides
    /// of the valve.
    /// </summary>
    private static Shape Bypass() => Join(
        Pipe(0.06f, new(-0.6f, 0, 0.08f), new(-0.6f, 1.15f, 0.08f), new(0.55f, 1.15f, 0.08f), new(0.55f, 2.7f, 0.08f))
            .Of(RedPaint),
        Flange(0.06f).Turned(roll: 90).At(0.2f, 1.15f, 0.08f).Mirrored().Of(Iron),
        Valve(0.17f).At(0, 1.15f, 0.06f),
        Dial(0.1f, Swatch.Gauge, Brass).At(0.55f, 1.65f, 0.1f));

    /// <summary>
    /// The arch springs from y = 1 and is flattened by 0.8, so its top is at 1 + 0.62 * 0.8 =
    /// 1.496; the flue starts at 1.45 to hide its foot inside. The body's front face is at z =
    /// -0.27 + 0.46 = 0.19, and what is mounted on it starts there. The copper pipes reach x =
    /// 0.78, which makes 1.56 of the 1.6 m that Decor allows.
    /// </summary>
    private static Shape Furnace() => Join(
        Extrude(
            0.46f,
            [(0.62f, 0.1f), .. Outlines.Arc(0.62f, 0, 180, 8).Select(p => (p.X, 1 + p.Y * 0.8f)), (-0.62f, 0.1f)])
            .At(0, 0, -0.27f).Of(BlackIron),
        Moulding(
            [(-0.56f, 0.1f), .. Outlines.Arc(0.56f, 180, 0, 8).Select(p => (p.X, 1 + p.Y * 0.8f)), (0.56f, 0.1f)],
            false, (0, 0), (0.01f, 0.03f), (0.08f, 0.03f), (0.08f, -0.06f))
            .At(0, 0, 0.19f).Of(Iron),
        Join(Outlines.Arc(0.49f, 0, 180, 10).Select(p => Rivet().At(p.X, 1 + p.Y * 0.8f, 0.19f))).Of(Steel),
        Rivet().At(0.49f, 0.25f, 0.19f).Repeated(5, new(0, 0.15f, 0)).Mirrored().Of(Steel),
        Block(1.4f, 0.12f, 0.58f, 0.02f).Of(BlackIron),
        Frame(0.6f, 0.42f, (0, 0), (0, 0.07f), (0.07f, 0.07f), (0.09f, 0)).At(0, 0.56f, 0.19f).Of(Iron),
        Box(0.04f, 0.42f, 0.03f).At(-0.22f, 0.56f, 0.235f).Repeated(5, new(0.11f, 0, 0)).Of(Soot),
        Dial(0.09f, Swatch.Gauge, Brass).At(0.2f, 1.12f, 0.19f).Mirrored(),
        Lathe(10, (0.17f, 1.45f), (0.17f, 2.7f)).At(0, 0, -0.08f).Of(Iron),
        Flange(0.17f).At(0, 1.9f, -0.08f).Of(BlackIron),
        Pipe(0.04f, new(0.55f, 1.05f, -0.1f), new(0.74f, 1.05f, -0.1f), new(0.74f, 2.7f, -0.1f)).Mirrored().Of(Copper));

    private static Shape Rivet() => Lathe(5, (0.02f, 0), (0, 0.018f)).Outwards();

    /// <summary>
    /// Paint is worked out for each corner, so the quad is cut into 8 by 4 to give the flames a
    /// ragged edge. Each column has its own factor from 0.8 to 1.8: with an Odd of 0.5, a corner at
    /// Uv.Y = 0.5 is mixed 0.65 of the way to dark red. It lies 0.01 before the furnace's face,
    /// behind the bars.
    /// </summary>
    private static Shape Fire() => Quad(0.6f, 0.42f, 8, 4)
        .Painted(c => Color.Lerp(Color.Hex(0xFFC050), Color.Hex(0x701404), c.Uv.Y * (0.8f + Odd((int)(c.Uv.X * 8)))))
        .At(0, 0.56f, 0.2f);

    /// <summary>
    /// The bands are at 0.35 and height - 0.33, for instance 0.35 and 1.37 on a tank of 1.7, both
    /// on the straight part of the shell. A height of 0.68 would put them in one place, and one
    /// above 2.72 would turn the top pipe upside down.
    /// </summary>
    private static Shape Tank(float radius, float height, Stuff stuff) => Join(
        Lathe(
            12, (0, 0.12f), (radius * 0.75f, 0.16f), (radius, 0.28f), (radius, height - 0.2f),
            (radius * 0.7f, height - 0.06f), (0, height)).Of(stuff),
        Lathe(12, (radius + 0.008f, 0), (radius + 0.008f, 0.05f)).At(0, 0.35f, 0)
            .Repeated(2, new(0, height - 0.68f, 0)).Of(BlackIron),
        Rod(new(radius * 0.8f, 0, 0), new(radius * 0.8f, 0.25f, 0), 0.025f, 4).Around(4).Of(BlackIron),
        Rod(new(0, height - 0.02f, 0), new(0, 2.7f, 0), 0.035f).Of(Iron),
        Dial(0.07f, Swatch.Gauge, Brass).At(0, height * 0.68f, radius - 0.025f));

    /// <summary>
    /// The steel rod starts inside the barrel's domed end and meets the wheel 0.14 to the side of
    /// its centre and 0.12 above, as on a crank. Moving the wheel means moving the rod's last point
    /// and the stand too.
    /// </summary>
    private static Shape Pump() => Join(
        Block(1.4f, 0.14f, 0.5f, 0.02f).Of(Marble with { Swatch = Swatch.Matt, Rgb = 0x6A665C }),
        (Wheel(0.42f, 0.045f, 6) + Cylinder(0.07f, 0.26f, 8).Outwards().At(0, 0, -0.18f))
            .At(0.26f, 0.64f, 0.12f).Of(RedPaint),
        Extrude(0.1f, (-0.26f, 0), (0.26f, 0), (0.07f, 0.58f), (-0.07f, 0.58f)).At(0.26f, 0.14f, -0.12f).Of(GreenPaint),
        Lathe(10, (0, 0), (0.2f, 0), (0.2f, 0.04f), (0.16f, 0.04f), (0.16f, 0.34f), (0.2f, 0.34f), (0, 0.42f))
            .Turned(roll: -90).At(-0.68f, 0.5f, 0).Of(GreenPaint),
        Block(0.28f, 0.25f, 0.24f).At(-0.49f, 0.14f, 0).Of(GreenPaint),
        Tube([new(-0.3f, 0.5f, 0.05f), new(-0.1f, 0.5f, 0.19f), new(0.4f, 0.76f, 0.19f)], 0.02f, 5).Of(Steel),
        Pipe(0.05f, new(-0.49f, 0.6f, 0), new(-0.49f, 1.3f, 0), new(-0.49f, 1.3f, -0.3f)).Of(Copper),
        Dial(0.07f, Swatch.Gauge, Brass).At(-0.49f, 1, 0.03f));

    /// <summary>
    /// The profile turns in at the rim and drops to 0.78, which leaves the lid sunk by 0.02. Twelve
    /// sides meet at 30 degrees, so smoothing at 33 rounds the shell and keeps the rim sharp.
    /// </summary>
    private static Shape Drum(Stuff stuff) => Lathe(
        12, (0.26f, 0), (0.26f, 0.24f), (0.275f, 0.26f), (0.26f, 0.28f), (0.26f, 0.52f), (0.275f, 0.54f),
        (0.26f, 0.56f), (0.265f, 0.8f), (0.245f, 0.8f), (0.245f, 0.78f), (0, 0.78f))
        .Smoothed(33).Of(stuff);

    private static Shape Lockers()
    {
        // Moved by half its width at the end, so that its left edge is on x = 0 and a yaw swings
        // it as on a hinge.
        var door = Join(
            Box(0.36f, 1.5f, 0.016f).Of(GreenPaint),
            Quad(0.22f, 0.016f).At(0, 0.45f, 0.01f).Repeated(4, new(0, 0.045f, 0)).Of(Soot),
            Handle(0.12f).Turned(roll: 90).At(0.12f, 0, 0).Of(Steel)).At(0.18f, 0.88f, 0);
        // The cabinet is solid: a dark sheet 0.002 before its front passes for the inside behind
        // the middle door, which stands ajar.
        return Join(
            Block(1.22f, 1.7f, 0.38f, 0.012f).At(0, 0, -0.1f).Of(GreenPaint),
            Quad(1.15f, 1.52f).At(0, 0.88f, 0.092f).Of(Soot),
            Many(3, i => door.Turned(yaw: i == 1 ? -26 : 0).At(-0.565f + i * 0.385f, 0, 0.1f)),
            Lathe(8, (0.1f, 0), (0.13f, 0.24f)).TwoSided().At(0.3f, 1.7f, -0.08f).Of(Iron));
    }

    private static Shape CoalHeap() => Join(
        Lathe(9, (0.62f, 0), (0.35f, 0.28f), (0, 0.46f)).Scaled(1, 1, 0.36f).Of(Soot),
        Many(60, i =>
        {
            // The root spreads the lumps evenly over the area. Without it, half of them would
            // crowd into the inner quarter, where reach is below 0.5.
            var reach = MathF.Sqrt(Odd(i));
            // Steps of 137 degrees keep successive lumps from lining up in spokes. The circle is
            // then squashed to the oval of the heap.
            var place = (Quaternion.Euler(0, i * 137, 0) * new Vector3(reach, 0, 0)) * new Vector3(0.62f, 1, 0.21f);
            // An octahedron, left unsmoothed so that its facets show. Its height falls from 0.5 in
            // the middle to 0.05 at the rim, which follows the cone beneath.
            return Lathe(4, (0, -1), (1, 0), (0, 1)).Scaled(0.08f + 0.05f * Odd(i, 1)).Smoothed(0)
                .Turned(i * 50, i * 70).At(place with { Y = 0.5f - 0.45f * reach });
        }).Of(Hide with { Rgb = 0x202028 }),
        (Rod(new(0, 0.2f, 0), new(0, 0.95f, 0), 0.017f, 5).Of(Pine)
            + Torus(0.06f, 0.012f, 5, 3).Outwards().At(0, 1, 0).Of(Iron)
            + Extrude(0.01f, (-0.12f, -0.05f), (0.12f, -0.05f), (0.12f, 0.2f), (0, 0.28f), (-0.12f, 0.2f))
                .Of(Iron)).Turned(pitch: -10, roll: -16).At(0.25f, 0.36f, 0.1f));

    /// <summary>
    /// The outline is the desk seen from the side: its x becomes depth once the length has been
    /// centred and turned by -90. The dials therefore sit at z = -0.08, the face of the upright
    /// part, and the levers' feet just under the sloping top.
    /// </summary>
    private static Shape ControlDesk() => Join(
        Extrude(
            1.2f, (-0.26f, 0), (0.18f, 0), (0.18f, 0.5f), (0.28f, 0.6f), (0.28f, 0.66f), (-0.08f, 0.8f),
            (-0.08f, 1.45f), (-0.26f, 1.45f))
            .At(0, 0, -0.6f).Turned(yaw: -90).Of(GreenPaint with { Rgb = 0x62706C }),
        Many(3, i =>
            Dial(i == 1 ? 0.14f : 0.09f, Swatch.Gauge, Brass).Turned(roll: i * 35 - 35)
                .At(-0.38f + i * 0.38f, 1.18f, -0.08f)),
        Knob(0.025f).At(-0.45f, 0.92f, -0.08f).Repeated(7, new(0.15f, 0, 0)).Of(Soot),
        Many(4, i =>
            (Rod(Vector3.Zero, new(0, 0.2f, 0), 0.009f, 4).Of(Steel) + Sphere(0.028f, 6).At(0, 0.2f, 0).Of(RedPaint))
            .Turned(pitch: i == 2 ? -10 : 40).At(-0.4f + i * 0.15f, 0.71f, 0.12f)),
        Quad(0.26f, 0.26f).Showing(Swatch.Hazard).At(0.25f, 0.3f, 0.185f));

    /// <summary>
    /// The second flange is 1.2 above the first, so flangeAt must stay below 1.5 to keep it on the
    /// pipe.
    /// </summary>
    private static Shape Riser(float radius, float flangeAt, Stuff stuff) =>
        (Rod(Vector3.Zero, new(0, 2.7f, 0), radius, 7) + Flange(radius).At(0, flangeAt, 0).Repeated(2, new(0, 1.2f, 0)))
            .At(0, 0, 0.08f).Of(stuff);

    /// <summary>
    /// Stem and dial take the same i % 2 * 0.16, which lifts the middle gauge; changing one alone
    /// would part them.
    /// </summary>
    private static Shape Manifold() => Join(
        Pipe(0.045f, new(-0.7f, 2.7f, 0.08f), new(-0.7f, 1.05f, 0.08f), new(0.7f, 1.05f, 0.08f), new(0.7f, 0, 0.08f))
            .Of(Iron),
        Many(3, i => (Rod(Vector3.Zero, new(0, 0.28f + i % 2 * 0.16f, 0), 0.013f, 5).Of(Brass)
            + Dial(0.095f, Swatch.Gauge, Brass).Turned(roll: i * 50 - 30)
                .At(0, 0.38f + i % 2 * 0.16f, -0.025f)).At(-0.3f + i * 0.33f, 1.05f, 0.08f)),
        Valve(0.08f).At(0.7f, 0.65f, 0.05f));

    /// <summary>
    /// Modelled lying flat and then turned to face +z. The order in depth matters: the glow at
    /// 0.012, the blades from 0.02 to 0.08, then the guard at 0.125, clear of the hub.
    /// </summary>
    private static Shape Extractor() => Join(
        Lathe(14, (0.42f, 0), (0.42f, 0.12f), (0.35f, 0.13f), (0.33f, 0)).Outwards().Of(Iron),
        Join(
            Face(new(0.03f, 0.03f, 0), new(0.26f, 0.02f, 0.17f), new(0.32f, 0.06f, 0), new(0.28f, 0.08f, -0.1f))
                .TwoSided().Around(5),
            Cylinder(0.06f, 0.1f, 8))
            .Outwards().Of(Soot),
        Rod(Vector3.Zero, new(0.36f, 0, 0), 0.008f, 3).Around(4).Outwards().At(0, 0, 0.125f).Of(BlackIron))
            .At(0, 1.6f, 0);

    /// <summary>
    /// In the hoops the arc's x becomes height and its y the distance from the wall, which bends
    /// them over the glass. The notice is added after Of, so that it keeps its own look and is not
    /// turned to iron.
    /// </summary>
    private static Shape Bulkhead() => Join(
        Lathe(10, (0.115f, 0), (0.11f, 0.04f), (0.08f, 0.045f)).Outwards().Scaled(1.45f, 1, 1).At(0, 1.75f, 0),
        Tube([.. Outlines.Arc(0.1f, 0, 180, 5).Select(p => new Vector3(-0.05f, 1.75f + p.X, 0.025f + p.Y))], 0.006f, 3)
            .Repeated(3, new(0.05f, 0, 0)),
        Rod(new(0, 1.85f, 0.03f), new(0, 2.7f, 0.03f), 0.014f, 5)).Of(BlackIron)
        + Quad(0.3f, 0.4f).Showing(Swatch.Notice).At(0, 1.25f, 0.006f);
}
