/*
 * Searches a mesh for a walk between two points and writes it into a path as corners and links.
 * Find runs three steps in order: Prepare places the links on the mesh and readies the buffers,
 * Search expands nodes until the goal is dequeued or the frontier runs dry, and Trace follows the
 * parents back to the start and feeds the portals to the straightener. The steps share the node,
 * jump, mesh and goal fields, so one finder can serve only one search at a time.
 */
namespace Quorvane.Engine.Navigation;

/// <summary>An A* search over a mesh's portals and links. It keeps its buffers, so a search makes no garbage.</summary>
internal sealed class PathFinder
{
    private const int None = -1;

    // Nodes are numbered: the start, the goal, the portals, then the ways through links.
    private const int StartNode = 0;
    private const int GoalNode = 1;
    private const int FirstPortalNode = 2;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Jump> jumps = [];
    private readonly Stack<int> route = new();
    private readonly PathStraightener straightener = new();
    private Node[] nodes = [];
    private int search;
    private NavMesh mesh = null!;
    private MeshPoint goal;

    /// <summary>
    /// Reads the mesh, so it works only during a search. With 10 portals, nodes 2 to 11 are portals
    /// and the jumps start at 12.
    /// </summary>
    private int FirstJumpNode => FirstPortalNode + mesh.Portals.Length;

    /// <summary>
    /// Only appends to the path, which the caller must have cleared.
    /// </summary>
    public void Find(NavMesh onMesh, List<NavLink> links, MeshPoint start, MeshPoint to, NavPath path)
    {
        (mesh, goal) = (onMesh, to);
        Prepare(links);
        var (last, end) = Search(start);
        Trace(start, last, end, path);
        path.IsComplete = end == goal;

        // The finder outlasts the level, and its mesh is megabytes.
        mesh = null!;
    }

    private void Prepare(List<NavLink> links)
    {
        jumps.Clear();
        foreach (var link in links)
        {
            if (link.area == NavLink.NotWalkableArea)
                continue;

            // Links are placed afresh for each search, because carving may have changed the
            // patches; one with an end out of reach is left out.
            var start = mesh.Locate(link.WorldStart, NavLink.Reach);
            if (start is null)
                continue;

            var end = mesh.Locate(link.WorldEnd, NavLink.Reach);
            if (end is null)
                continue;

            jumps.Add(new Jump(link, start.Value, end.Value));
            if (link.isTwoWay)
                jumps.Add(new Jump(link, end.Value, start.Value));
        }

        // Growing drops the old nodes, which is harmless here because nothing has been offered
        // yet.
        if (nodes.Length < FirstJumpNode + jumps.Count)
            nodes = new Node[FirstJumpNode + jumps.Count];

        // A search that reached its goal leaves entries behind.
        frontier.Clear();
        search++;
    }

    /// <summary>Returns where the walk ends, and the last node on the way there.</summary>
    private (int Last, MeshPoint End) Search(MeshPoint start)
    {
        var (last, end) = (StartNode, start);
        Offer(StartNode, None, start, 0);
        while (frontier.TryDequeue(out var index, out _))
        {
            if (index == GoalNode)
                return (nodes[index].Parent, goal);

            // A node offered again at a better estimate is queued twice, and its later entry is
            // stale.
            if (nodes[index].IsSettled)
                continue;

            nodes[index].IsSettled = true;
            // Tracks the closest approach to the goal, which becomes the end of the walk if the
            // goal is never reached.
            var nearest = mesh.Clamp(goal.Position, nodes[index].Point.Patch);
            if (DistanceToGoal(nearest) < DistanceToGoal(end))
                (last, end) = (index, nearest);

            Expand(index);
        }

        return (last, end);
    }

    private void Expand(int index)
    {
        var ((position, patch), cost) = (nodes[index].Point, nodes[index].Cost);
        if (patch == goal.Patch)
            Offer(GoalNode, index, goal, cost + Vector3.Distance(position, goal.Position));

        var (_, firstPortal, endPortal) = mesh.PatchAt(patch);
        for (var i = firstPortal; i < endPortal; i++)
        {
            ref readonly var portal = ref mesh.Portals[i];
            // Going straight back to the patch just left gains nothing. The start has no parent to
            // look up.
            if (nodes[index].Parent != None && portal.To == nodes[nodes[index].Parent].Point.Patch)
                continue;

            var crossing = portal.BestCrossing(position.XZ, goal.Position.XZ);
            Offer(FirstPortalNode + i, index, new(crossing, portal.To), cost + Vector3.Distance(position, crossing));
        }

        for (var i = 0; i < jumps.Count; i++)
        {
            var (_, from, to) = jumps[i];
            // At cost 5, with 3 to walk to a link that spans 4, its far end costs 12.
            var length = Vector3.Distance(position, from.Position) + Vector3.Distance(from.Position, to.Position);
            if (from.Patch == patch)
                Offer(FirstJumpNode + i, index, to, cost + length);
        }
    }

    private void Offer(int index, int parent, MeshPoint point, float cost)
    {
        ref var node = ref nodes[index];
        var estimate = cost + DistanceToGoal(point);
        // Compares estimates, not costs, since a portal's crossing point differs with where it is
        // approached from.
        if (node.Search == search && (node.IsSettled || node.Estimate <= estimate))
            return;

        node = new Node(search, parent, point, cost, estimate);
        frontier.Enqueue(index, estimate);
    }

    private float DistanceToGoal(MeshPoint point) => Vector3.Distance(point.Position, goal.Position);

    private void Trace(MeshPoint start, int last, MeshPoint end, NavPath path)
    {
        for (var index = last; index != StartNode; index = nodes[index].Parent)
            route.Push(index);

        straightener.Begin(start);
        while (route.TryPop(out var index))
        {
            if (index < FirstJumpNode)
            {
                straightener.Pass(mesh.Portals[index - FirstPortalNode]);
                continue;
            }

            var jump = jumps[index - FirstJumpNode];
            // The straightener must write the take-off corner first, as the path ties a link to
            // its last corner.
            straightener.Finish(mesh, jump.From, path);
            path.AddLink(jump.Link);
            straightener.Begin(jump.To);
        }

        straightener.Finish(mesh, end, path);
    }

    private readonly record struct Jump(NavLink Link, MeshPoint From, MeshPoint To);

    /// <summary>Valid only in the search whose number it carries, which saves clearing them all.</summary>
    private record struct Node(int Search, int Parent, MeshPoint Point, float Cost, float Estimate)
    {
        public bool IsSettled { get; set; }
    }
}
