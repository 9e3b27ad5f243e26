/*
 * Checks baked light by building small rooms from blocks, baking them and probing the volume at
 * chosen points. Tests reach the baker through Bake, which places a single lamp, or BakeAll, which
 * takes a list of lamps with their ranges; both turn the scenery into one mesh that stays where it
 * is modelled. Blocks stand on their base, centred in x and z, so heights run from 0 at the floor
 * to 2.7 at the ceiling.
 */
using Quorvane.Desktop.Lighting;
using Quorvane.Engine.Rendering.Modelling;

namespace Quorvane.Desktop.Tests.Lighting;

// Two rooms of 4 x 4 m side by side, parted at x = 0 by a wall 0.2 m thick; the lamp is in the one on the left.
public sealed class LightVolumeTests
{
    private static readonly Shape Shell = Shapes.Block(8, 2.7f, 4).Inverted();
    private static readonly Shape Wall = Shapes.Block(0.2f, 2.7f, 4);

    /// <summary>
    /// Two side pieces cover z from 0.7 to 2 on either hand and a lintel covers y from 2.15 to 2.7,
    /// which leaves an opening 1.4 m wide and 2.15 m high.
    /// </summary>
    private static readonly Shape WallWithDoorway =
        Shapes.Block(0.2f, 2.7f, 1.3f).At(0, 0, 1.35f) + Shapes.Block(0.2f, 2.7f, 1.3f).At(0, 0, -1.35f)
        + Shapes.Block(0.2f, 0.55f, 1.4f).At(0, 2.15f, 0);

    /// <summary>
    /// The second case puts the lamp 1 cm from the wall's face at x = -0.1; the third shifts the
    /// wall to span -0.04 to 0.16.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f)]
    [InlineData(-0.11f, 0f)]
    [InlineData(-0.3f, 0.06f)]
    public void No_light_passes_a_wall_however_near_the_lamp_or_off_the_grid_the_wall(float lampX, float wallX)
    {
        var volume = Bake(Shell + Wall.At(wallX, 0, 0), new(lampX, 2.2f, 0));

        Assert.True(volume.LightAt(new(-1, 1, 0)).X > 0.2f);
        // The probes stand 0.1 m behind the far face and must be exactly black, since even a faint
        // leak would show as a glow along the wall.
        for (var z = -1.9f; z < 2; z += 0.1f)
        {
            for (var y = 0.05f; y < 2.7f; y += 0.1f)
                Assert.Equal(Vector3.Zero, volume.LightAt(new(wallX + 0.2f, y, z)));
        }

        Assert.False(volume.Walls.IsClear(new(2, 1.5f, 1), new(-1, 2.2f, 0)));
    }

    [Fact]
    public void Light_falls_through_a_doorway_in_a_beam_and_a_little_spreads_beside_it()
    {
        var volume = Bake(Shell + WallWithDoorway, new(-2, 2.2f, 0));
        // The ray to the first point crosses x = 0 at z = 0, y = 1.07, inside the opening. The ray
        // to the second crosses at z = 1.36, behind a side piece, so only spread light can reach
        // it.
        var (inBeam, beside) = (volume.LightAt(new(1, 0.5f, 0)).X, volume.LightAt(new(0.5f, 0.5f, 1.7f)).X);

        Assert.InRange(beside, 0.001f, inBeam / 4);
        Assert.True(volume.Walls.IsClear(new(2, 1.5f, 0), new(-2, 2.2f, 0)));
    }

    [Fact]
    public void Furniture_casts_a_shadow_and_corners_are_less_open_than_the_middle_of_a_floor()
    {
        var wardrobe = Shapes.Block(0.5f, 2, 1).At(1, 0, 0);
        var volume = Bake(Shell + wardrobe, new(0, 2.2f, 0));

        // Both points are equally far from the lamp, so the wardrobe, 2 m high between x = 0.75
        // and 1.25, accounts for the difference.
        Assert.True(volume.LightAt(new(1.6f, 0.5f, 0)).X < volume.LightAt(new(-1.6f, 0.5f, 0)).X / 2);
        Assert.InRange(OpennessAt(new(-2, 0.1f, 0)), 235, 255);
        // This point is 5 cm from the wardrobe's side; the next is 5 cm from two walls.
        Assert.InRange(OpennessAt(new(0.7f, 0.1f, 0)), 40, 160);
        Assert.InRange(OpennessAt(new(-3.95f, 0.1f, 1.95f)), 20, 110);

        int OpennessAt(Vector3 point) => volume.Amounts[volume.Grid.IndexOf(point)].A;
    }

    [Fact]
    public void Every_cell_keeps_the_direction_to_the_lamp_and_lets_it_go_once_asked()
    {
        var lamp = new Vector3(0, 1.4f, 0);
        var volume = Bake(Shell, lamp);
        Vector3[] points = [new(-3.5f, 0.3f, -1.5f), new(3.5f, 2.4f, 1.5f), new(-0.8f, 1.4f, 1.7f), new(2, 0.2f, -1.8f)];

        foreach (var point in points)
        {
            var packed = volume.Directions[volume.Grid.IndexOf(point)];
            // Each channel stores a signed component around 128. A dot product above 0.9 allows
            // about 25 degrees of error.
            var lean = new Vector3(packed.R, packed.G, packed.B) - new Vector3(128);
            Assert.True(
                Vector3.Dot(Vector3.Normalize(lean), Vector3.Normalize(lamp - point)) > 0.9f, $"{point}: {packed}");
        }

        volume.ReleaseDirections();
        Assert.Equal(0, volume.Directions.Length);
    }

    [Fact]
    public void Lamps_of_many_reaches_baked_together_give_what_each_gives_alone_and_none_passes_the_wall()
    {
        // Dim enough that all together stay well below the brightest light a cell holds.
        const float Dim = 0.1f;
        // More lamps than workers, so that each worker's slabs go from a lamp of one reach to one of another.
        var lamps = Enumerable.Range(0, 24)
            .Select(i => (new Vector3(-3.6f + i % 6 * 0.6f, 0.6f + i / 6 * 0.5f, -1.5f + i % 5 * 0.7f), 1.5f + i % 4 * 1.8f))
            .ToArray();
        var scenery = Shell + Wall;
        var together = BakeAll(scenery, lamps, Dim);
        var alone = lamps.Select(lamp => BakeAll(scenery, [lamp], Dim)).ToArray();

        foreach (var point in (Vector3[])[new(-3.5f, 0.3f, -1.5f), new(-2, 1.2f, 0.4f), new(-0.5f, 2.4f, 1.6f)])
        {
            var sum = alone.Aggregate(Vector3.Zero, (light, volume) => light + volume.LightAt(point));
            // Light adds up, so the joint bake must match the sum of the single ones within a
            // tenth, plus 0.01 for points that are nearly dark.
            Assert.InRange(together.LightAt(point).X, sum.X * 0.9f - 0.01f, sum.X * 1.1f + 0.01f);
        }

        for (var z = -1.9f; z < 2; z += 0.3f)
            Assert.Equal(Vector3.Zero, together.LightAt(new(0.2f, 1, z)));
    }

    private static LightVolume Bake(Shape scenery, Vector3 lampPosition) => BakeAll(scenery, [(lampPosition, 7)], 2);

    private static LightVolume BakeAll(Shape scenery, (Vector3 Position, float Range)[] lamps, float intensity) => LightVolume.Bake(
        [new(scenery.ToMesh(), Matrix4x4.Identity)],
        [.. lamps.Select(lamp =>
            Lamp.Of(new SceneObject("Lamp", lamp.Position).Add(new Light { intensity = intensity, range = lamp.Range })))]);
}
