/*
 * Turns the open cells of a floor into numbered rectangles, and records in one shared array which
 * rectangle owns each cell. Build drives it in three passes. Grow claims cells for every block,
 * then Connect walks the four edges of each block and reads the finished claims to find what lies
 * beyond, and last AssignMargins hands closed cells to a patch. Blocks and patches share their
 * order, so a claim made in the first pass is a valid patch index.
 */
namespace Quorvane.Engine.Navigation;

/// <summary>
/// The last stage of a bake: gathers the open cells into as few rectangles as a greedy sweep finds, and joins those by
/// portals. Carving repeats only this stage.
/// </summary>
/// <param name="patchOf">One for each cell, which the mesh keeps; whatever it holds is overwritten.</param>
internal sealed class PatchBuilder(FloorField floor, bool[] open, int[] patchOf)
{
    private const int None = FloorField.None;

    private readonly List<Block> blocks = [];
    private readonly List<Portal> portals = [];

    public NavMesh Build()
    {
        Array.Fill(patchOf, None);
        for (var column = 0; column < floor.Grid.Count; column++)
        {
            var (from, to) = floor.CellsOf(column);
            for (var cell = from; cell < to; cell++)
            {
                if (IsFree(cell))
                    blocks.Add(Grow(cell, column % floor.Grid.Width, column / floor.Grid.Width));
            }
        }

        // Spreading into an array runs Connect on each block in turn, so the portal list is full
        // before the next lines read it.
        Patch[] patches = [.. blocks.Select(Connect)];
        // Must follow Connect: once closed cells have a patch, edges along a margin would gain
        // portals.
        AssignMargins();
        return new NavMesh(floor, patches, [.. portals], patchOf);
    }

    /// <summary>
    /// None is tested first, as it would be out of range as an index.
    /// </summary>
    private bool IsFree(int cell) => cell != None && open[cell] && patchOf[cell] == None;

    private Block Grow(int first, int x, int z)
    {
        var width = 0;
        for (var cell = first; IsFree(cell); cell = floor.Neighbour(cell, Side.East))
            width++;

        var (depth, low, high) = (0, float.MaxValue, float.MinValue);
        for (var row = first; IsFreeRow(row, width); row = floor.Neighbour(row, Side.North), depth++)
        {
            for (int i = 0, cell = row; i < width; i++, cell = floor.Neighbour(cell, Side.East))
            {
                // The block is added only after this method returns, so the count is its index.
                // The claim also keeps later blocks off the cell.
                patchOf[cell] = blocks.Count;
                (low, high) = (MathF.Min(low, floor.Height(cell)), MathF.Max(high, floor.Height(cell)));
            }
        }

        return new Block(first, x, z, width, depth, low, high);
    }

    /// <summary>
    /// Missing neighbours come back as None and fail IsFree, so a row with a gap ends the block.
    /// With 5 cells in the first row and 3 free in the next, the depth stays 1.
    /// </summary>
    private bool IsFreeRow(int cell, int width)
    {
        for (; width > 0 && IsFree(cell); width--)
            cell = floor.Neighbour(cell, Side.East);

        return width == 0;
    }

    private Patch Connect(Block block)
    {
        var (first, x, z, width, depth, low, high) = block;
        var (min, max) = (floor.Grid.Corner(x, z), floor.Grid.Corner(x + width, z + depth));
        // A patch's portals lie side by side in the list, from here up to the count after its
        // fourth edge.
        var firstPortal = portals.Count;
        var southEast = AddPortals(first, Side.South, Side.East, width, min);
        var northWest = AddPortals(first, Side.West, Side.North, depth, min);
        AddPortals(southEast, Side.East, Side.North, depth, new Vector2(max.X, min.Y));
        AddPortals(northWest, Side.North, Side.East, width, new Vector2(min.X, max.Y));
        return new Patch(new Bounds(new(min.X, low, min.Y), new(max.X, high, max.Y)), firstPortal, portals.Count);
    }

    /// <summary>Walks one edge, opens a portal to each patch beyond it, and returns the edge's last cell.</summary>
    private int AddPortals(int cell, Side edge, Side along, int length, Vector2 corner)
    {
        var step = (along == Side.East ? Vector2.UnitX : Vector2.UnitY) * floor.Grid.CellSize;
        var (runStart, runCell) = (0, cell);
        for (var i = 1; ; i++)
        {
            var next = i < length ? floor.Neighbour(cell, along) : None;
            var beyond = Beyond(cell);
            // A run ends where the patch beyond changes. For 2, 2, None, 7, 7 this gives portals
            // over 0 to 2 and 3 to 5.
            if (next == None || Beyond(next) != beyond)
            {
                if (beyond != None)
                    portals.Add(Portal.Across(edge, Point(runStart, runCell), Point(i, cell), beyond));

                (runStart, runCell) = (i, next);
            }

            if (next == None)
                return cell;

            cell = next;
        }

        int Beyond(int at) => floor.Neighbour(at, edge) is var other and not None ? patchOf[other] : None;

        Vector3 Point(int i, int at) => new(corner.X + step.X * i, floor.Height(at), corner.Y + step.Y * i);
    }

    /// <summary>Gives each closed cell the patch nearest on foot, which is never one behind a wall.</summary>
    private void AssignMargins()
    {
        var frontier = new Queue<int>();
        for (var cell = 0; cell < floor.Count; cell++)
        {
            if (open[cell])
                Spread(cell);
        }

        while (frontier.TryDequeue(out var cell))
            Spread(cell);

        void Spread(int cell)
        {
            for (var side = Side.West; side <= Side.North; side++)
            {
                // An owned cell is never taken again, so each is queued at most once. Closed cells
                // with no linked way to an open one keep None.
                if (floor.Neighbour(cell, side) is var next and not None && patchOf[next] == None)
                {
                    patchOf[next] = patchOf[cell];
                    frontier.Enqueue(next);
                }
            }
        }
    }

    private readonly record struct Block(int FirstCell, int X, int Z, int Width, int Depth, float Low, float High);
}
