namespace Quorvane.Desktop.Lighting;

/// <summary>
/// How far each cell is from being in a corner, from 0 to 1. Each axis is crowded by the nearest solids along it; the
/// most crowded axis is left out, since that is only the surface that the cell lies on.
/// </summary>
internal static class Openness
{
    /// <summary>Metres over which a solid's nearness fades to about a third.</summary>
    private const float Reach = 0.3f;

    private const float Strength = 2.2f;

    public static Scratch<float> Measure(Occupancy occupancy)
    {
        var grid = occupancy.Grid;
        var sum = new Scratch<float>(grid.Count);
        using var most = new Scratch<float>(grid.Count);
        var fade = Vector3.Exp(-grid.Cell / Reach);
        AlongEachLine(grid, (axis, first, step, count) =>
            Crowd(occupancy.Cells, sum, most, fade[axis], first, step, count));
        for (var i = 0; i < grid.Count; i++)
            sum[i] = 1 / (1 + Strength * (sum[i] - most[i]));

        // Rounds off the shade at the corners of furniture, which no axis sees.
        AlongEachLine(grid, (axis, first, step, count) =>
            Soften(occupancy.Cells, sum, first, step, axis == 1 ? 0 : count));
        return sum;
    }

    private static void AlongEachLine(VoxelGrid grid, Action<int, int, int, int> visit)
    {
        Parallel.For(0, grid.Height * grid.Depth, line => visit(0, line * grid.Width, 1, grid.Width));
        Parallel.For(0, grid.Depth, z =>
        {
            for (var x = 0; x < grid.Width; x++)
                visit(1, z * grid.Slab + x, grid.Width, grid.Height);
        });
        Parallel.For(0, grid.Slab, line => visit(2, line, grid.Slab, grid.Depth));
    }

    private static void Crowd(
        Scratch<byte> cells, Scratch<float> sum, Scratch<float> most, float fade, int first, int step, int count)
    {
        var fromBehind = count <= 1024 ? stackalloc float[count] : new float[count];
        var nearness = 0f;
        for (var i = 0; i < count; i++)
        {
            fromBehind[i] = nearness;
            nearness = Onward(nearness, first + i * step);
        }

        nearness = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            var at = first + i * step;
            sum[at] += fromBehind[i] + nearness;
            most[at] = MathF.Max(most[at], MathF.Max(fromBehind[i], nearness));
            nearness = Onward(nearness, at);
        }

        // Cut off early: fading on would end in subnormal numbers, which are slow.
        float Onward(float near, int at) => MathF.Max(near < 1e-3f ? 0 : near * fade, cells[at] / 255f);
    }

    private static void Soften(Scratch<byte> cells, Scratch<float> values, int first, int step, int count)
    {
        var previous = values[first];
        for (int i = 1, at = first + step; i < count - 1; i++, at += step)
        {
            var own = values[at];
            var behind = cells[at - step] < Occupancy.Solid ? previous : own;
            var ahead = cells[at + step] < Occupancy.Solid ? values[at + step] : own;
            (values[at], previous) = ((behind + own + ahead) / 3, own);
        }
    }
}
