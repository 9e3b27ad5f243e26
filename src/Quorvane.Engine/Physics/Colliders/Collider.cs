namespace Quorvane.Engine.Physics;

/// <summary>
/// A volume that follows its transform: solid, or a trigger that reports what is in it. It takes part in physics
/// while it is live, and costs nothing a frame while it rests.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>In world space, as of now, live or not.</summary>
    public ColliderShape Shape => ShapeAt(Transform.TransformPoint(Center), Vector3.Abs(Transform.Scale));

    /// <summary>In world space, as of now, live or not.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The rigid body on this object or the nearest one above it.</summary>
    public RigidBody? AttachedBody => Owner.GetInParents<RigidBody>();

    /// <summary>Absent until the collider is first live.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    internal bool IsSolid => IsLive && !IsTrigger;

    protected override void OnEnable()
    {
        Proxy ??= new ColliderProxy(this, World.Physics.Colliders);
        Proxy.Invalidate();
    }

    protected override void OnDisable() => Proxy!.Rest();

    protected override void OnDestroy()
    {
        if (Proxy is not null)
            World.Physics.Remove(Proxy);
    }

    private protected abstract ColliderShape ShapeAt(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Proxy?.Invalidate();
    }
}
