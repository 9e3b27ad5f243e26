namespace Quorvane.Engine.Scenes;

/// <summary>
/// One trait of a scene object. Its life, in order:
/// <list type="number">
/// <item>A template constructs it and sets its public fields. It has no world yet.</item>
/// <item>Spawning fills its <see cref="InjectAttribute"/> members, whether or not its object is active.</item>
/// <item><see cref="OnCreate"/>, once, as soon as its object is active, even if the component is disabled.</item>
/// <item><see cref="OnEnable"/>, each time it becomes live: enabled, on an object active in the hierarchy.</item>
/// <item><see cref="OnStart"/>, once, before its first frame; parents before children, in component order.</item>
/// <item>While live: <see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/>.</item>
/// <item><see cref="OnDisable"/>, each time it stops being live. Its handlers, waits, tweens and sounds go on.</item>
/// <item><see cref="OnDestroy"/>, once, active or not; then whatever was given to <see cref="WhenDestroyed"/>.</item>
/// </list>
/// An exception in a hook is logged with the object's path, and the frame goes on.
/// </summary>
public abstract class Component : IComponent
{
    private SceneObject? owner;
    private List<Action>? cleanUps;
    private CancellationTokenSource? lifetime;
    private bool created;
    private bool finished;

    public SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");

    public Transform Transform => Owner.Transform;

    public World World => Owner.World;

    /// <summary>The component's own switch; see <see cref="IsLive"/>.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>Enabled, not destroyed, and on a spawned object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed: for waits that must not outlive it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal bool HasStarted { get; private set; }

    protected Clock Clock => World.Clock;

    protected Log Log => World.Log;

    protected TweenRunner Tweens => World.Tweens;

    /// <summary>Ends a subscription with this component: <c>WhenDestroyed(() => door.OnOpen -= Creak)</c>.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        if (IsDestroyed)
            cleanUp();
        else
            (cleanUps ??= []).Add(cleanUp);
    }

    /// <summary>
    /// Subscribes now and unsubscribes when this component is destroyed, whether or not it ever woke:
    /// <c>Listen(() => door.OnOpen += Creak, () => door.OnOpen -= Creak)</c>.
    /// </summary>
    public void Listen(Action subscribe, Action unsubscribe)
    {
        if (IsDestroyed)
            return;

        subscribe();
        (cleanUps ??= []).Add(unsubscribe);
    }

    /// <summary>The same, to a source that may be missing, in which case nothing is subscribed.</summary>
    public void Listen<TSource>(TSource? source, Action<TSource> subscribe, Action<TSource> unsubscribe)
        where TSource : class
    {
        if (source is not null)
            Listen(() => subscribe(source), () => unsubscribe(source));
    }

    /// <summary>The same, to the part on this component's object, or else on the nearest one above it.</summary>
    public void ListenTo<TSource>(Action<TSource> subscribe, Action<TSource> unsubscribe)
        where TSource : class => Listen(Owner.GetInParents<TSource>(), subscribe, unsubscribe);

    /// <summary>Takes this one component off its object.</summary>
    public void DestroyComponent()
    {
        MarkDestroyed();
        RefreshLive();
        FinishDestroy();
        Owner.Remove(this);
    }

    /// <summary>Logs an exception that escaped from a call which the engine made on this component.</summary>
    public void ReportFailure(Exception exception) => Log.Error(ToString(), exception);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second object.");

        owner = newOwner;
    }

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || !Owner.IsActiveInHierarchy)
            return;

        created = true;
        Call(static c => c.OnCreate());
    }

    internal void RefreshLive()
    {
        var live = created && IsEnabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            World.Scene.Schedule(this);
            Call(static c => c.OnEnable());
        }
        else
        {
            World.Scene.Unschedule(this);
            Call(static c => c.OnDisable());
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsLive)
            return;

        HasStarted = true;
        World.Scene.Schedule(this);
        Call(static c => c.OnStart());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void FinishDestroy()
    {
        if (finished || !Owner.IsSpawned)
            return;

        finished = true;
        Call(static c => c.OnDestroy());
        cleanUps?.ForEach(cleanUp => Call(_ => cleanUp()));
        Call(static c => c.lifetime?.Cancel());
        cleanUps = null;
    }

    internal void RunPhysicsStep() => Call(static c => c.OnPhysicsStep());

    internal void RunFrame() => Call(static c => c.OnFrame());

    internal void RunLateFrame() => Call(static c => c.OnLateFrame());

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before each physics step, which lasts <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame, also while the game is paused, when <see cref="Clock.DeltaTime"/> is 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after waits, tweens and animation have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }
}
