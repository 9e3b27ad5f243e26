using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine.Scenes;

/// <summary>
/// A named node of the scene: a pose, components and children. Templates write one as a collection initialiser,
/// <c>new SceneObject("Coin") { new SphereCollider(), new SceneObject("Model") { ... } }</c>; it does nothing until
/// it is spawned.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only to allow collection initialisers.")]
public sealed partial class SceneObject : IEnumerable
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private World? world;
    private bool awake;

    /// <summary>The pose is local to the parent; <paramref name="euler"/> is pitch, yaw and roll in degrees.</summary>
    public SceneObject(
        string name,
        Vector3 position = default,
        Vector3 euler = default,
        Vector3? scale = null,
        string tag = "",
        int layer = 0,
        bool active = true)
    {
        Name = name;
        Tag = tag;
        Layer = layer;
        IsActive = active;
        Transform = new Transform(this, position, Quaternion.Euler(euler), scale ?? Vector3.One);
    }

    public string Name { get; set; }

    public string Tag { get; set; }

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that the object won't move, which lets it be drawn more cheaply.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public World World => world ?? throw new InvalidOperationException($"{Path} has not been spawned.");

    public bool IsSpawned => world is not null;

    /// <summary>The object's own flag; an inactive ancestor overrides it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Spawned, not destroyed, and active along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A lasting root survives scene loads, and so does whatever is unparented from under it.</summary>
    public bool IsLasting { get; set; }

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// Adds a component. On a spawned object it is injected, created and enabled before this returns.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (world is not null)
        {
            world.Scene.HoldingHooks(() => world.Container.Inject(component));
            world.Scene.Refresh([component]);
        }

        return component;
    }

    /// <summary>Adds a freshly built tree as the last child, spawning it if this object is spawned.</summary>
    public SceneObject Add(SceneObject child)
    {
        if (world is not null)
            return world.Scene.Spawn(child, this);

        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && (parent.world != world || parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        IsLasting = parent is null && Root.IsLasting;
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.Scale = scale;
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Ends the object and all below it, at once. Destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = GetAllInChildren<Component>(includeInactive: true);
        MarkDestroyed();

        // Out of every search before any hook runs; the hooks still see their own tree and its parent.
        Unlink();
        doomed.ForEach(component => component.MarkDestroyed());
        doomed.ForEach(component => component.RefreshLive());
        doomed.ForEach(component => component.FinishDestroy());
    }

    /// <summary>Destroys the object after that much game time.</summary>
    public void Destroy(float delay)
    {
        DestroyLater().Forget();

        async Task DestroyLater()
        {
            await World.Clock.Delay(delay);
            Destroy();
        }
    }

    public override string ToString() => Path;

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    internal void Join(World newWorld, SceneObject? parent)
    {
        Enter(newWorld);
        Link(parent);
    }

    /// <summary>Lets an injected tree become active, and gathers the components that this concerns.</summary>
    internal void Wake(List<Component> affected)
    {
        MarkAwake();
        UpdateActiveInHierarchy(affected);
    }

    // The walks below run no hooks, so they need no copy of the tree, which a level's thousands of spawns would
    // otherwise make each time.
    private void Enter(World newWorld)
    {
        world = newWorld;
        foreach (var child in children)
            child.Enter(newWorld);
    }

    private void MarkAwake()
    {
        awake = true;
        foreach (var child in children)
            child.MarkAwake();
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsActiveInHierarchy) = (true, false);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
            world?.Scene.AddRoot(this);
        else
            parent.children.Add(this);

        Transform.Invalidate();
    }

    private void Unlink()
    {
        if (Parent is null)
            world?.Scene.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }

    private bool ShouldBeActive() => awake && IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);

    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        var affected = World.Scene.RentComponentList();
        UpdateActiveInHierarchy(affected);
        World.Scene.Refresh(affected);
        World.Scene.Return(affected);
    }

    private void UpdateActiveInHierarchy(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateActiveInHierarchy(affected);
    }
}
