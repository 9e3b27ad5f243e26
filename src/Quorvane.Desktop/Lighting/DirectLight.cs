namespace Quorvane.Desktop.Lighting;

/// <summary>
/// The light that reaches each cell straight from the lamps. Sight spreads outwards from a lamp cell by cell, each
/// taking its share from its three neighbours on the lamp's side: that never crosses a wall, and softens shadows with
/// distance, for the price of one visit to each cell.
/// </summary>
internal sealed class DirectLight : IDisposable
{
    /// <summary>Small things this near a lamp are its own fittings, and cast no shadow.</summary>
    private const float FittingRadius = 0.45f;

    private readonly Occupancy occupancy;
    private readonly VoxelGrid grid;
    private readonly Lock[] slabLocks;

    public DirectLight(Occupancy occupancy, IEnumerable<Lamp> lamps)
    {
        (this.occupancy, grid) = (occupancy, occupancy.Grid);
        (Colors, Origins) = (new(grid.Count), new(grid.Count));
        slabLocks = [.. Enumerable.Range(0, grid.Depth).Select(_ => new Lock())];

        // Each worker keeps its slabs from lamp to lamp: made anew for each of hundreds of lamps, they came to tens of
        // megabytes of garbage while the bake was the process's highest point.
        Parallel.ForEach(
            lamps,
            () => new Slabs(grid.Slab),
            (lamp, _, slabs) =>
            {
                Shine(lamp, slabs);
                return slabs;
            },
            _ => { });
    }

    /// <summary>The linear colour of the light.</summary>
    public Scratch<PackedColor> Colors { get; }

    /// <summary>
    /// The directions to the lamps, each times its brightness here, summed; w is the brightness from faulty lamps less
    /// that from flames. Packed floats take 16 bytes a cell rather than 28, at the process's highest point.
    /// </summary>
    public Scratch<HalfVector4> Origins { get; }

    /// <summary>Linear colour; w is the brightness from faulty lamps less that from flames.</summary>
    public Vector4 AmountAt(int cell) => new(Colors[cell].Value, (float)Origins[cell].W);

    public void Dispose()
    {
        Colors.Dispose();
        Origins.Dispose();
    }

    /// <summary>
    /// Every cell that a slab reads has been written earlier in the same lamp's pass, so the slabs need no clearing.
    /// </summary>
    private void Shine(Lamp lamp, Slabs slabs)
    {
        var source = OpenCellNear(lamp.Position);
        var reach = new Vector3(lamp.Range);
        var (min, max) = (grid.CellOf(lamp.Position - reach), grid.CellOf(lamp.Position + reach));
        var (sight, before, first) = (slabs.Sight, slabs.Before, slabs.First);
        ShineOnSlab(lamp, source, source.Z, (min.X, max.X), before, first);
        foreach (var (step, last) in (ReadOnlySpan<(int, int)>)[(1, max.Z), (-1, min.Z)])
        {
            first.CopyTo(before, 0);
            for (var z = source.Z + step; (last - z) * step >= 0; z += step)
            {
                if (!ShineOnSlab(lamp, source, z, (min.X, max.X), before, sight))
                    break;

                (sight, before) = (before, sight);
            }
        }
    }

    /// <summary>Fills in the sight that leaves each cell of a slab, and says whether any does.</summary>
    private bool ShineOnSlab(
        in Lamp lamp, (int X, int Y, int Z) source, int z, (int Min, int Max) span, float[] before, float[] sight)
    {
        var anyLit = false;
        var awayZ = Math.Abs(z - source.Z);
        using var turn = slabLocks[z].EnterScope();
        for (var row = 0; row < grid.Height; row++)
        {
            var y = Outward(row, source.Y, grid.Height - 1);
            var (awayY, backY) = (Math.Abs(y - source.Y), Math.Sign(source.Y - y) * grid.Width);
            for (var column = 0; column <= span.Max - span.Min; column++)
            {
                var x = Outward(column, source.X, span.Max);
                var (at, awayX) = (y * grid.Width + x, Math.Abs(x - source.X));
                var away = awayX + awayY + awayZ;
                var sum = sight[at + Math.Sign(source.X - x)] * awayX + sight[at + backY] * awayY + before[at] * awayZ;
                var seen = away == 0 ? 1 : sum / away;
                sight[at] = seen < 0.004f ? 0 : Receive(lamp, grid.CenterOf(x, y, z), z * grid.Slab + at, seen);
                anyLit |= sight[at] > 0;
            }
        }

        return anyLit;
    }

    /// <summary>Counts from the source up to the last, then from just below the source down.</summary>
    private static int Outward(int turn, int source, int last) => source + turn <= last ? source + turn : last - turn;

    /// <summary>Adds the lamp's light to a cell, and returns the sight that passes through it.</summary>
    private float Receive(in Lamp lamp, Vector3 center, int cell, float seen)
    {
        var toLamp = lamp.Position - center;
        var distanceSquared = toLamp.LengthSquared();
        toLamp /= MathF.Sqrt(distanceSquared + 0.01f);
        var light = lamp.Radiance * (seen * lamp.FalloffAt(distanceSquared) * lamp.ConeAt(-toLamp));
        var brightness = light.Brightness;
        var wavering = lamp.Flicker switch { Flicker.Faulty => brightness, Flicker.Flame => -brightness, _ => 0 };
        ref var color = ref Colors[cell];
        color = PackedColor.From(color.Value + light);
        ref var origin = ref Origins[cell];
        origin = HalfVector4.From(origin.Value + new Vector4(toLamp * brightness, wavering));

        var cover = occupancy.Cells[cell];
        var isFitting = cover != Occupancy.Wall && distanceSquared < FittingRadius * FittingRadius;
        return isFitting ? seen : seen * (1 - cover / 255f);
    }

    /// <summary>A lamp that touches a wall or the ceiling shines from the nearest cell that doesn't.</summary>
    private (int X, int Y, int Z) OpenCellNear(Vector3 position)
    {
        var (best, bestDistance) = (grid.CellOf(position), float.MaxValue);
        for (var i = 0; i < 27; i++)
        {
            var cell = grid.CellOf(position + grid.Cell * new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1));
            var distance = Vector3.Distance(grid.CenterOf(cell.X, cell.Y, cell.Z), position);
            if (distance < bestDistance && occupancy.Cells[grid.IndexOf(cell.X, cell.Y, cell.Z)] != Occupancy.Wall)
                (best, bestDistance) = (cell, distance);
        }

        return best;
    }

    /// <summary>The sight that leaves each cell of a slab, of the slab before it, and of the lamp's own.</summary>
    private sealed class Slabs(int cells)
    {
        public float[] Sight { get; } = new float[cells];

        public float[] Before { get; } = new float[cells];

        public float[] First { get; } = new float[cells];
    }
}
