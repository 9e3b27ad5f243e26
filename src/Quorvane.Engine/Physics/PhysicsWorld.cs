namespace Quorvane.Engine.Physics;

/// <summary>
/// A world's colliders and rigid bodies, and the questions that can be asked of them. Queries see the moves and
/// activations of the same frame. Casts hit triggers unless told not to, and skip any collider that they start in.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];
    private readonly List<ColliderProxy> nearby = [];
    private readonly TriggerContacts triggers;

    internal PhysicsWorld()
    {
        triggers = new TriggerContacts(this);
        Simulation = new Simulation(this);
    }

    /// <summary>What a query sees when it names no layers.</summary>
    public static LayerMask DefaultLayers => LayerMask.All.Without(LayerMask.IgnoreRaysLayer);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public CollisionMatrix Matrix { get; } = new();

    internal ColliderTree Colliders { get; } = new();

    internal Simulation Simulation { get; }

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float maxDistance = float.MaxValue,
        LayerMask? layers = null,
        bool hitTriggers = true) =>
        Colliders.Raycast(new Ray(origin, direction), maxDistance, Filter(layers, hitTriggers), out hit);

    /// <summary>The first collider on the way from one point to the other.</summary>
    public bool Linecast(
        Vector3 from, Vector3 to, out CastHit hit, LayerMask? layers = null, bool hitTriggers = true) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layers, hitTriggers);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float maxDistance,
        LayerMask? layers = null,
        bool hitTriggers = true)
    {
        var sphere = ColliderShape.Sphere(origin, radius);
        var motion = direction.Normalized * maxDistance;
        var path = sphere.Bounds.Including(ColliderShape.Sphere(origin + motion, radius).Bounds);
        Colliders.Gather(path, Filter(layers, hitTriggers), nearby);

        CastHit? first = null;
        foreach (var other in nearby)
        {
            if (!sphere.Overlaps(other.Shape) && sphere.Sweep(motion, other.Shape, out var fraction, out var touch)
                && fraction * maxDistance < (first?.Distance ?? float.MaxValue))
            {
                first = new(other.Collider, touch.Point, touch.Normal, fraction * maxDistance);
            }
        }

        hit = first.GetValueOrDefault();
        return first.HasValue;
    }

    public List<Collider> Overlap(ColliderShape shape, LayerMask? layers = null, bool hitTriggers = true)
    {
        Colliders.Gather(shape.Bounds, Filter(layers, hitTriggers), nearby);
        return [.. nearby.Where(other => shape.Overlaps(other.Shape)).Select(other => other.Collider)];
    }

    public List<Collider> OverlapBox(
        Vector3 center, Vector3 halfExtents, LayerMask? layers = null, bool hitTriggers = true) =>
        Overlap(new ColliderShape(center, Quaternion.Identity, halfExtents), layers, hitTriggers);

    /// <summary>The live scenery that reaches into the bounds: no triggers, characters or rigid bodies.</summary>
    public List<Collider> StaticSolids(Bounds bounds, LayerMask? layers = null)
    {
        Colliders.Gather(bounds, new(layers ?? LayerMask.All, HitTriggers: false), nearby);
        var solids = nearby.Select(other => other.Collider);
        return [.. solids.Where(solid => solid is not CharacterController && solid.AttachedBody is null)];
    }

    /// <summary>Lets two colliders pass through each other unnoticed, or makes them touch again.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
            ignoredPairs.UnionWith([(a, b), (b, a)]);
        else
            ignoredPairs.ExceptWith([(a, b), (b, a)]);

        Simulation.Forget(a.Proxy);
        Simulation.Forget(b.Proxy);
        a.Proxy?.Invalidate();
        b.Proxy?.Invalidate();
    }

    public void Dispose() => Simulation.Dispose();

    internal void Step()
    {
        Simulation.Step();
        triggers.Detect();
        Colliders.ForgetChanges();

        triggers.Report();
        Simulation.ReportCollisions();
    }

    internal bool CanTouch(ColliderProxy a, ColliderProxy b) =>
        a.Collider.Owner != b.Collider.Owner
        && (a.Body is null || a.Body != b.Body)
        && Matrix[a.Collider.Owner.Layer].Contains(b.Collider.Owner.Layer)
        && (ignoredPairs.Count == 0 || !ignoredPairs.Contains((a.Collider, b.Collider)));

    internal void Remove(ColliderProxy proxy)
    {
        // What the last query found would keep a whole destroyed level in memory.
        nearby.Clear();
        Colliders.Remove(proxy);
        if (ignoredPairs.Count > 0)
            ignoredPairs.RemoveWhere(pair => pair.Item1 == proxy.Collider || pair.Item2 == proxy.Collider);
    }

    private static QueryFilter Filter(LayerMask? layers, bool hitTriggers) => new(layers ?? DefaultLayers, hitTriggers);
}
