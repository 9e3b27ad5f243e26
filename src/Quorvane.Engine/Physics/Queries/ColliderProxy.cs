using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics;

/// <summary>A collider's entry in the <see cref="ColliderTree"/>, with what was last read of it.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy, IRayCastable
{
    private readonly ColliderTree tree;
    private bool settled;
    private bool hasMoved;

    public ColliderProxy(Collider collider, ColliderTree tree)
    {
        Collider = collider;
        this.tree = tree;
        collider.Transform.Moved += OnMoved;
    }

    public Collider Collider { get; }

    public ColliderShape Shape { get; private set; }

    public Bounds Bounds { get; private set; }

    public RigidBody? Body { get; private set; }

    /// <summary>Triggers take no notice of scenery: one side of a contact must be a thing that moves.</summary>
    public bool IsMobile => hasMoved || Body is not null || Collider is CharacterController;

    /// <summary>Must be read again before the next query.</summary>
    public bool IsStale { get; set; }

    /// <summary>Was moved, resized or switched since the last physics step.</summary>
    public bool IsChanged { get; set; }

    /// <summary>Present only while the collider belongs to a simulated body or stands in the way of one.</summary>
    public SolverShape? SolverShape { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void Invalidate() => tree.Invalidate(this);

    public void Read()
    {
        Shape = Collider.Shape;
        Bounds = Shape.Bounds;
        Body = Collider.AttachedBody;
    }

    /// <summary>From here on a move is motion, no longer the placing of a new object.</summary>
    public void Settle() => (settled, IsChanged) = (Collider.IsLive, false);

    public void Rest()
    {
        (settled, hasMoved) = (false, false);
        if (SolverShape is not null)
            Invalidate();
    }

    public void Detach() => Collider.Transform.Moved -= OnMoved;

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = Shape.Raycast(new Ray(origin, direction), out lambda, out var outward);
        normal = outward;
        return hit;
    }

    private void OnMoved()
    {
        hasMoved |= settled && !Collider.Owner.IsStatic;
        if (Collider.IsLive)
            Invalidate();
    }
}
