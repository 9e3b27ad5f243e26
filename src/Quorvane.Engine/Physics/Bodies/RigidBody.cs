namespace Quorvane.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts for one physics step.</summary>
    Force,

    /// <summary>As <see cref="Force"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once.</summary>
    Impulse,

    /// <summary>As <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets physics move an object, with the solid colliders on and below it as its shape. While kinematic it is moved
/// only by its transform, and forces do nothing.
/// </summary>
public sealed class RigidBody : Component
{
    private const float MinSize = 0.05f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshSimulation();
        }
    }

    /// <summary>In kilograms. Read when the body begins to be simulated.</summary>
    public float Mass { get; set; } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Keeps a small, fast body from passing through thin walls.</summary>
    public bool HasContinuousCollision { get; set; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.5f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsSimulated { get; private set; }

    internal SolverBody? Solver { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += ToImpulse(force, mode) / Mass;
    }

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - MeasureMass().Center, ToImpulse(force, mode)), ForceMode.Impulse);
    }

    /// <summary>As <see cref="AddForce"/>, along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.TransformDirection(force), mode);

    /// <summary>As <see cref="AddTorque"/>, about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.TransformDirection(torque), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;

        var change = mode is ForceMode.Force or ForceMode.Acceleration ? torque * Clock.PhysicsStep : torque;
        AngularVelocity += mode is ForceMode.Force or ForceMode.Impulse
            ? Transform.TransformDirection(Transform.InverseTransformDirection(change) / MeasureMass().Inertia)
            : change;
    }

    /// <summary>
    /// Pushes the body away from the blast: fully at its centre, and not at all from the radius on. The push comes from
    /// <paramref name="lift"/> metres below the centre, which throws things upwards.
    /// </summary>
    public void AddExplosion(
        float force, Vector3 center, float radius, ForceMode mode = ForceMode.Force, float lift = 0)
    {
        var away = MeasureMass().Center - center;
        var strength = force * (1 - Scalar.InverseLerp(0, radius, away.Length()));
        away.Y += lift;
        AddForce((away == Vector3.Zero ? Vector3.Up : away.Normalized) * strength, mode);
    }

    /// <summary>
    /// The centre of mass, and the inertia about the body's own axes, of an even box around its colliders.
    /// </summary>
    internal (Vector3 Center, Vector3 Inertia) MeasureMass()
    {
        if (Solver is not null)
            return (Solver.CenterOfMass, Solver.Inertia);

        var box = Bounds.Empty;
        foreach (var collider in Owner.GetAllInChildren<Collider>())
        {
            var local = SolverShape.Relative(collider.Shape, Transform.Position, Transform.Rotation);
            if (collider.IsSolid && collider.AttachedBody == this)
                box = box.Including(local.Bounds);
        }

        box = box.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : box;
        var squared = Vector3.Max(box.Size * box.Size, new Vector3(MinSize * MinSize));
        var inertia = (new Vector3(Vector3.Sum(squared)) - squared) * Mass / 12;
        return (Transform.Position + Transform.Rotation * box.Center, inertia);
    }

    internal void InvalidateColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Proxy?.Invalidate();
    }

    // Colliders that were there first must learn whose they are now.
    protected override void OnCreate() => InvalidateColliders();

    protected override void OnEnable() => RefreshSimulation();

    protected override void OnDisable() => RefreshSimulation();

    protected override void OnDestroy() => InvalidateColliders();

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) => force * mode switch
    {
        ForceMode.Force => Clock.PhysicsStep,
        ForceMode.Acceleration => Clock.PhysicsStep * Mass,
        ForceMode.VelocityChange => Mass,
        _ => 1,
    };

    private void RefreshSimulation()
    {
        if (IsSimulated == (IsLive && !IsKinematic))
            return;

        IsSimulated = !IsSimulated;
        if (IsSimulated)
        {
            World.Physics.Simulation.Add(this);
        }
        else
        {
            World.Physics.Simulation.Remove(this);
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        InvalidateColliders();
    }
}
