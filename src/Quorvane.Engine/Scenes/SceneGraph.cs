namespace Quorvane.Engine.Scenes;

/// <summary>All the objects of a world: it spawns them, finds them and keeps the lists of who is called when.</summary>
public sealed class SceneGraph
{
    private const int UsualStarts = 4096;

    private readonly World world;
    private readonly List<SceneObject> roots = [];
    private readonly Queue<Component> awaitingStart = new();
    private readonly List<SceneObject> awaitingWake = [];
    private readonly Stack<List<Component>> spareLists = new();
    private int injectionDepth;

    internal SceneGraph(World world) => this.world = world;

    public IReadOnlyList<SceneObject> Roots => roots;

    internal FrameCalls PhysicsSteps { get; } = new("OnPhysicsStep", static c => c.RunPhysicsStep());

    internal FrameCalls Frames { get; } = new("OnFrame", static c => c.RunFrame());

    internal FrameCalls LateFrames { get; } = new("OnLateFrame", static c => c.RunLateFrame());

    /// <summary>
    /// Brings a freshly built tree to life: all of it is injected, then created and enabled, before this returns.
    /// Its authored pose is taken as local to <paramref name="parent"/>.
    /// </summary>
    public SceneObject Spawn(SceneObject tree, SceneObject? parent = null)
    {
        Place(tree, parent);
        InjectThenWake([tree]);
        return tree;
    }

    public SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template.Build(), parent);

    /// <summary>Spawns at a world pose, which the create hooks already see.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var tree = template.Build();
        Place(tree, parent);
        tree.Transform.SetPose(position, rotation);
        InjectThenWake([tree]);
        return tree;
    }

    /// <summary>The first component of that class or interface in the world, in hierarchy order.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            if (root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Find"/>, where a missing component is an authoring fault.</summary>
    public T Require<T>(bool includeInactive = false) where T : class =>
        Find<T>(includeInactive) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        roots.SelectMany(root => root.Tree(includeInactive));

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Place(SceneObject tree, SceneObject? parent)
    {
        if (tree.IsSpawned || tree.Parent is not null)
            throw new InvalidOperationException($"{tree.Path} is already in a scene or in another tree.");

        tree.Join(world, parent);
    }

    /// <summary>
    /// Injection may spawn further services. No hook runs until the outermost injection is over, so a cycle of
    /// services never shows a hook a half-injected partner.
    /// </summary>
    internal void InjectThenWake(IReadOnlyList<SceneObject> trees, Action? first = null) => HoldingHooks(() =>
    {
        first?.Invoke();
        var components = RentComponentList();
        foreach (var tree in trees)
        {
            tree.GatherInChildren(components, includeInactive: true);
            foreach (var component in components)
                world.Container.Inject(component);

            components.Clear();
            awaitingWake.Add(tree);
        }

        Return(components);
    });

    internal void HoldingHooks(Action inject)
    {
        injectionDepth++;
        try
        {
            inject();
        }
        finally
        {
            injectionDepth--;
        }

        if (injectionDepth > 0)
            return;

        SceneObject[] trees = [.. awaitingWake];
        awaitingWake.Clear();
        var components = RentComponentList();
        foreach (var tree in trees)
            tree.Wake(components);

        Refresh(components);
        Return(components);
    }

    /// <summary>Runs the hooks that these components are due after their objects went active or inactive.</summary>
    internal void Refresh(List<Component> components)
    {
        // Queued first, so that a child spawned by a create hook still starts after its parent.
        foreach (var component in components)
        {
            if (!component.HasStarted)
                awaitingStart.Enqueue(component);
        }

        foreach (var component in components)
            component.CreateIfDue();

        foreach (var component in components)
            component.RefreshLive();
    }

    /// <summary>Culling switches whole rooms on and off as the camera turns, which must make no garbage.</summary>
    internal List<Component> RentComponentList() => spareLists.TryPop(out var list) ? list : [];

    internal void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            awaitingStart.Enqueue(component);
            return;
        }

        PhysicsSteps.Add(component);
        Frames.Add(component);
        LateFrames.Add(component);
    }

    internal void Unschedule(Component component)
    {
        PhysicsSteps.Remove(component);
        Frames.Remove(component);
        LateFrames.Remove(component);
    }

    internal void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
            component.StartIfDue();

        // A new level queues tens of thousands at once.
        if (awaitingStart.Capacity > UsualStarts)
            awaitingStart.TrimExcess(UsualStarts);
    }

    internal void DestroyAll()
    {
        // Newest first: services outlive the objects that use them.
        while (roots.Count > 0)
            roots[^1].Destroy();
    }
}
