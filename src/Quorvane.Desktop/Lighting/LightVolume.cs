using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Lighting;

/// <summary>
/// The baked light at every point of a level, packed for two solid textures. Whatever is drawn there, fixed or moving,
/// reads its light from the air just off its surface.
/// </summary>
internal sealed class LightVolume
{
    /// <summary>The brightest linear light that a cell can hold; the surface shader scales by the same.</summary>
    public const float MaxLight = 6;

    /// <summary>
    /// Scenery farther below or above all the lamps than this, such as a shaft, gets no cells of its own.
    /// </summary>
    private const float ReachDown = 3.2f, ReachUp = 1.2f;

    /// <summary>A cell's summed direction to the lamps, four halves, has room for two packed directions.</summary>
    private const int PackedStride = 2;

    private static readonly Pixel Dark = new(0, 0, 0), Aimless = new(128, 128, 128, 128);

    /// <summary>Outside the managed heap: as garbage, its megabytes would bring on a full collection in play.</summary>
    private Scratch<Pixel>? directions;

    private LightVolume(Occupancy occupancy)
    {
        Walls = new WallMap(occupancy);
        Amounts = new Pixel[Grid.Count];
        Array.Fill(Amounts, Dark);
    }

    /// <summary>No light and no shade anywhere.</summary>
    public static LightVolume Empty { get; } = Unlit(VoxelGrid.Covering(new(Vector3.Zero, Vector3.One)));

    /// <summary>Where the walls are, which is all that is kept of what stops the light.</summary>
    public WallMap Walls { get; }

    public VoxelGrid Grid => Walls.Grid;

    /// <summary>
    /// The square root of the light's colour, to keep dim light smooth; alpha is the cell's openness.
    /// </summary>
    public Pixel[] Amounts { get; }

    /// <summary>
    /// Where the light comes from, shorter the more it comes from all sides. Alpha is above a half by the share of
    /// faulty lamps in it, or below by that of flames. Only the device reads them, so they are let go once there.
    /// </summary>
    public ReadOnlySpan<Pixel> Directions => directions is { } held ? held.Span : [];

    public static LightVolume Bake(IReadOnlyList<Occluder> occluders, IReadOnlyList<Lamp> lamps)
    {
        if (occluders.Count == 0)
            return Empty;

        using var occupancy = new Occupancy(VoxelGrid.Covering(Extent(occluders, lamps)), occluders);
        var volume = new LightVolume(occupancy);

        // Each stage frees its working arrays before the next makes its own: this is when the process is largest.
        volume.BakeOpenness(occupancy);
        volume.BakeLight(occupancy, lamps);
        volume.FillSolids(occupancy);
        return volume;
    }

    /// <summary>Once they are on the device. Any thread may call it, once the bake is over.</summary>
    public void ReleaseDirections()
    {
        if (this != Empty)
            Interlocked.Exchange(ref directions, null)?.Dispose();
    }

    /// <summary>The linear light in the cell around a point, from all sides together.</summary>
    public Vector3 LightAt(Vector3 point) => Amounts[Grid.IndexOf(point)].ToColor().Linear * MaxLight;

    private static Bounds Extent(IReadOnlyList<Occluder> occluders, IReadOnlyList<Lamp> lamps)
    {
        var all = occluders.Aggregate(
            Bounds.Empty, (box, next) => box.Including(next.Mesh.Bounds.Transformed(next.Pose)));
        if (lamps.Count == 0)
            return all;

        var lit = lamps.Aggregate(Bounds.Empty, (box, lamp) => box.Including(lamp.Position));
        all = all.Including(lit);
        return new(
            all.Min with { Y = MathF.Max(all.Min.Y, lit.Min.Y - ReachDown) },
            all.Max with { Y = MathF.Min(all.Max.Y, lit.Max.Y + ReachUp) });
    }

    private static LightVolume Unlit(VoxelGrid grid)
    {
        using var occupancy = new Occupancy(grid, []);
        var aimless = new Scratch<Pixel>(grid.Count);
        aimless.Span.Fill(Aimless);
        return new(occupancy) { directions = aimless };
    }

    private void BakeOpenness(Occupancy occupancy)
    {
        using var openness = Openness.Measure(occupancy);
        for (var cell = 0; cell < Amounts.Length; cell++)
            Amounts[cell] = Pixel.From(Color.Grey(0, openness[cell]));
    }

    private void BakeLight(Occupancy occupancy, IReadOnlyList<Lamp> lamps)
    {
        using var direct = new DirectLight(occupancy, lamps);
        var bounced = BouncedLight.Spread(occupancy, direct);
        var packed = MemoryMarshal.Cast<HalfVector4, Pixel>(direct.Origins.Span);
        Parallel.For(0, Grid.Depth, z => Pack(z, direct, bounced));

        // Each cell's packed direction went into the first bytes of its own sum, which it no longer needs; drawn
        // together, they take half of that array, and the rest goes back to the system.
        for (var cell = 1; cell < Grid.Count; cell++)
            packed[cell] = packed[cell * PackedStride];

        directions = direct.Origins.Into<Pixel>(Grid.Count);
    }

    private void Pack(int z, DirectLight direct, Vector4[] bounced)
    {
        var packed = MemoryMarshal.Cast<HalfVector4, Pixel>(direct.Origins.Span);
        var (width, slab) = (Grid.Width, Grid.Slab);
        for (var i = 0; i < slab; i++)
        {
            var cell = z * slab + i;
            var origin = direct.Origins[cell].Value;
            var sum = new Vector4(direct.Colors[cell].Value, origin.W) + bounced[z * width + i % width];
            var light = sum.AsVector3();
            var lean = origin with { W = sum.W } / (light.Brightness + 1e-5f);

            // Scaled as a whole, so that light too bright to store keeps its hue.
            light /= MathF.Max(MaxLight, MathF.Max(light.X, MathF.Max(light.Y, light.Z)));
            Amounts[cell] = Pixel.From(Color.From(new(Vector3.SquareRoot(light), 0))) with { A = Amounts[cell].A };
            packed[cell * PackedStride] = Pixel.From(Color.From(lean * (127 / 255f) + new Vector4(128 / 255f)));
        }
    }

    /// <summary>
    /// Gives the cells inside things the light of the air beside them, or filtering would blot their surfaces.
    /// </summary>
    private void FillSolids(Occupancy occupancy)
    {
        int[] steps = [1, -1, Grid.Width, -Grid.Width, Grid.Slab, -Grid.Slab];
        using Scratch<bool> first = new(Grid.Count), second = new(Grid.Count);
        for (var cell = 0; cell < Grid.Count; cell++)
            first[cell] = occupancy.Cells[cell] < Occupancy.Solid;

        for (var (layer, before, after) = (0, first, second); layer < 3; layer++, (before, after) = (after, before))
        {
            before.Span.CopyTo(after.Span);
            Parallel.For(1, Grid.Depth - 1, z =>
            {
                for (var (cell, end) = (z * Grid.Slab, (z + 1) * Grid.Slab); cell < end; cell++)
                    after[cell] = before[cell] || CopyBrightestNeighbour(cell, steps, before);
            });
        }
    }

    private bool CopyBrightestNeighbour(int cell, int[] steps, Scratch<bool> known)
    {
        var brightest = -1;
        foreach (var step in steps)
        {
            if (known[cell + step] && Amounts[cell + step] is var light && light.R + light.G + light.B > brightest)
            {
                brightest = light.R + light.G + light.B;
                (Amounts[cell], directions![cell]) = (light, directions![cell + step]);
            }
        }

        return brightest >= 0;
    }
}
