namespace Quorvane.Desktop.Lighting;

/// <summary>
/// The light that surfaces pass on. It varies so little with height that it is worked out on the floor plan: the
/// direct light, smeared along the ground in all directions as far as the walls allow.
/// </summary>
internal static class BouncedLight
{
    private const float Reflectance = 0.18f;

    /// <summary>Metres over which one smear fades to about a third.</summary>
    private const float Reach = 0.8f;

    /// <summary>One value for each column of cells, numbered along x, then z.</summary>
    public static Vector4[] Spread(Occupancy occupancy, DirectLight direct)
    {
        var grid = occupancy.Grid;
        var plan = new Vector4[grid.Width * grid.Depth];
        var walled = new bool[plan.Length];
        Parallel.For(0, plan.Length, column =>
        {
            var open = 0;
            for (var y = 0; y < grid.Height; y++)
            {
                var cell = grid.IndexOf(column % grid.Width, y, column / grid.Width);
                if (occupancy.Cells[cell] < Occupancy.Solid && direct.AmountAt(cell) is var light && light != Vector4.Zero)
                    (plan[column], open) = (plan[column] + light, open + 1);
            }

            plan[column] *= Reflectance / Math.Max(open, 1);
            walled[column] = TallestStack(occupancy, column) * grid.Cell.Y > 2.3f;
        });

        var carry = MathF.Exp(-grid.Cell.X / Reach);
        for (var pass = 0; pass < 3; pass++)
        {
            Parallel.For(0, grid.Depth, z => Smear(plan, walled, z * grid.Width, 1, grid.Width, carry));
            Parallel.For(0, grid.Width, x => Smear(plan, walled, x, grid.Width, grid.Depth, carry));
        }

        return plan;
    }

    private static int TallestStack(Occupancy occupancy, int column)
    {
        var (grid, tallest, stack) = (occupancy.Grid, 0, 0);
        for (var y = 0; y < grid.Height; y++)
        {
            var isSolid = occupancy.Cells[grid.IndexOf(column % grid.Width, y, column / grid.Width)] >= Occupancy.Solid;
            stack = isSolid ? stack + 1 : 0;
            tallest = Math.Max(tallest, stack);
        }

        return tallest;
    }

    private static void Smear(Vector4[] plan, bool[] walled, int first, int step, int count, float carry)
    {
        Run(first, step);
        Run(first + (count - 1) * step, -step);

        void Run(int at, int by)
        {
            for (var i = 1; i < count; i++, at += by)
            {
                if (!walled[at] && !walled[at + by])
                    plan[at + by] = Vector4.Lerp(plan[at + by], plan[at], carry);
            }
        }
    }
}
