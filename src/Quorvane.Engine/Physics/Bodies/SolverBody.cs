/*
 * Pairs a RigidBody with its Jitter body and carries poses and velocities between them. Read has
 * to run before the solver steps and Write after it, for the pose that Write remembers is how the
 * next Read tells a move by the game from the solver's own. Jitter places a body by its center of
 * mass, so poses pass through centerOffset in both directions.
 */
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics;

/// <summary>Carries a simulated rigid body's state to the solver before each step, and back after it.</summary>
internal sealed class SolverBody
{
    private readonly RigidBody owner;
    private readonly Vector3 centerOffset;
    /// <summary>
    /// Null until the first Write, so the first Read counts as a move and places the new body.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? writtenPose;
    /// <summary>
    /// Lasts from Wake until Write, so that a woken body gets its obstacles before the coming step.
    /// </summary>
    private bool woken;

    public SolverBody(RigidBody owner, Jitter2.World solver)
    {
        this.owner = owner;
        (var center, Inertia) = owner.MeasureMass();
        // Kept in the owner's space so that it turns with it: (1, 0, 0) after a half turn about Y
        // puts the center at the position minus (1, 0, 0).
        centerOffset = owner.Transform.InverseTransformDirection(center - owner.Transform.Position);
        Body = solver.CreateRigidBody();
        Body.Tag = this;
        Body.Friction = Simulation.Friction;
        Body.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, owner.Mass);
    }

    public Jitter2.Dynamics.RigidBody Body { get; }

    public Vector3 Inertia { get; }

    public bool IsAwake => woken || Body.IsActive;

    public Vector3 CenterOfMass => owner.Transform.Position + owner.Transform.Rotation * centerOffset;

    /// <summary>As it was when the current step began.</summary>
    public Vector3 StartVelocity { get; private set; }

    /// <summary>All that the body can touch in the coming step.</summary>
    public Bounds Reach
    {
        get
        {
            const float Margin = 0.25f;

            var bounds = new Bounds(Body.Position, Body.Position);
            foreach (var shape in Body.Shapes)
                bounds = bounds.Including(((SolverShape)shape).Proxy.Bounds);

            // At a speed of 10, a step of 0.02 seconds would give 0.2 + 0.25 = 0.45 on every side.
            return bounds.Grown(StartVelocity.Length() * Clock.PhysicsStep + Margin);
        }
    }

    /// <summary>Placing a body discards its contacts, so one that is in place already is left alone.</summary>
    public static void Place(Jitter2.Dynamics.RigidBody body, Vector3 position, Quaternion rotation)
    {
        if ((Vector3)body.Position != position || (Quaternion)body.Orientation != rotation)
            (body.Position, body.Orientation) = (position, rotation);
    }

    /// <summary>Takes over what the game did to the body since the last step.</summary>
    public void Read()
    {
        var moved = writtenPose != (owner.Transform.Position, owner.Transform.Rotation);
        // Write left both sides equal, so a difference now comes from outside the solver.
        var pushed = owner.Velocity != (Vector3)Body.Velocity || owner.AngularVelocity != (Vector3)Body.AngularVelocity;
        if (moved)
            Place(Body, CenterOfMass, owner.Transform.Rotation);

        if (pushed)
            (Body.Velocity, Body.AngularVelocity) = (owner.Velocity, owner.AngularVelocity);

        StartVelocity = owner.Velocity;
        Body.AffectedByGravity = owner.UsesGravity;
        Body.EnableCcd = owner.HasContinuousCollision;
        Body.Damping =
            (Scalar.Clamp01(owner.Drag * Clock.PhysicsStep), Scalar.Clamp01(owner.AngularDrag * Clock.PhysicsStep));
        if (moved || pushed)
            Wake();
    }

    public void Wake()
    {
        woken = true;
        Body.SetActivationState(true);
    }

    public void Write()
    {
        var transform = owner.Transform;
        Quaternion rotation = Body.Orientation;
        // A sleeping body's transform is left alone unless something moved it, such as its
        // parent's Write just before; then it is put back where the solver has it.
        if (Body.IsActive || writtenPose != (transform.Position, transform.Rotation))
            transform.SetPose((Vector3)Body.Position - rotation * centerOffset, rotation);

        woken = false;
        // Read back from the transform, so that rounding in SetPose isn't taken for a move.
        writtenPose = (transform.Position, transform.Rotation);
        (owner.Velocity, owner.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
    }
}
