using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Finds colliders by place. One that is switched off keeps its leaf and is only passed over, because culling
/// switches whole rooms as the camera turns.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>The tree is replanted once it holds this many times fewer leaves than it has held.</summary>
    private const int SparseRatio = 32;

    private readonly List<ColliderProxy> stale = [];
    private readonly List<IDynamicTreeProxy> leaves = [];
    private readonly DynamicTree.RayCastFilterPre passesRayFilter;
    private DynamicTree tree = NewTree();
    private int mostLeaves;
    private QueryFilter rayFilter;

    public ColliderTree() => passesRayFilter = leaf => rayFilter.Accepts(((ColliderProxy)leaf).Collider);

    /// <summary>Whatever was moved, resized or switched since <see cref="ForgetChanges"/>.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public void Invalidate(ColliderProxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);

        if (!proxy.IsChanged)
            Changed.Add(proxy);

        (proxy.IsStale, proxy.IsChanged) = (true, true);
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Detach();
        if (proxy.SetIndex < 0)
            return;

        mostLeaves = Math.Max(mostLeaves, tree.Proxies.Count);
        tree.RemoveProxy(proxy);
        if (tree.Proxies.Count * SparseRatio < mostLeaves)
            Replant();
    }

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (!proxy.Collider.IsLive)
                continue;

            var before = proxy.Bounds;
            proxy.Read();
            if (proxy.SetIndex < 0)
                tree.AddProxy(proxy, active: false);
            else if (proxy.Bounds != before)
                tree.Update(proxy);
        }

        stale.Clear();
    }

    public void ForgetChanges()
    {
        foreach (var proxy in Changed)
            proxy.Settle();

        Changed.Clear();
    }

    /// <summary>Replaces the contents of <paramref name="found"/> by the colliders whose bounds reach these.</summary>
    public void Gather(Bounds bounds, QueryFilter filter, List<ColliderProxy> found)
    {
        Refresh();
        found.Clear();
        tree.Query(leaves, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var leaf in leaves)
        {
            var proxy = (ColliderProxy)leaf;
            if (filter.Accepts(proxy.Collider) && proxy.Bounds.Intersects(bounds))
                found.Add(proxy);
        }

        leaves.Clear();
    }

    public bool Raycast(Ray ray, float maxDistance, QueryFilter filter, out CastHit hit)
    {
        Refresh();
        rayFilter = filter;
        hit = default;
        var (from, along) = (ray.Origin, ray.Direction);
        if (along == Vector3.Zero || !tree.RayCast(
            from, along, maxDistance, passesRayFilter, null, out var leaf, out var normal, out var distance))
        {
            return false;
        }

        hit = new(((ColliderProxy)leaf!).Collider, ray.At(distance), ((Vector3)normal).Normalized, distance);
        return true;
    }

    private static DynamicTree NewTree() => new(static (_, _) => false);

    /// <summary>A tree never shrinks, and would stay as large as the largest level.</summary>
    private void Replant()
    {
        var old = tree;
        (tree, mostLeaves) = (NewTree(), 0);
        foreach (var leaf in old.Proxies.ToArray())
        {
            old.RemoveProxy(leaf);
            tree.AddProxy(leaf, active: false);
        }
    }
}
