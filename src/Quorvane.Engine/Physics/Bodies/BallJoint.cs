using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Pins this object's rigid body to another, as a limb to its socket. The two don't collide. The limits count from
/// the pose in which the body starts to be simulated.
/// </summary>
public sealed class BallJoint : Component
{
    /// <summary>Without one, the body hangs from the nearest rigid body above it, or else from a fixed point.</summary>
    public RigidBody? connectedBody;

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 anchor;

    /// <summary>The direction of the limb, in the object's own space.</summary>
    public Vector3 axis = Vector3.Down;

    /// <summary>How far the limb swings away from its axis, in degrees.</summary>
    public float swingLimit = 45;

    /// <summary>How far it twists about its axis either way, in degrees.</summary>
    public float twistLimit = 20;

    private readonly List<Constraint> constraints = [];
    private Jitter2.Dynamics.RigidBody? fixedSocket;

    /// <summary>Brings the constraints in line with whichever of the two bodies are being simulated.</summary>
    internal void Refresh(Jitter2.World solver)
    {
        if (Owner.Get<RigidBody>()?.Solver?.Body is not { } limb)
        {
            Release();
            return;
        }

        var connected = connectedBody ?? Owner.Parent?.GetInParents<RigidBody>();
        var socket = connected?.Solver?.Body ?? FixedSocket(solver, connected);
        if (constraints is [{ IsValid: true } pin, ..] && pin.Body1 == socket)
            return;

        RemoveConstraints(solver);
        var direction = Transform.TransformDirection(axis).Normalized;
        Add<BallSocket>().Initialize(Transform.TransformPoint(anchor));
        Add<ConeLimit>().Initialize(direction, AngularLimit.FromDegree(0, swingLimit));
        Add<TwistAngle>().Initialize(direction, direction, AngularLimit.FromDegree(-twistLimit, twistLimit));

        T Add<T>() where T : Constraint, new()
        {
            var constraint = solver.CreateConstraint<T>(socket, limb);
            constraints.Add(constraint);
            return constraint;
        }
    }

    protected override void OnEnable() => World.Physics.Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Simulation.Joints.Remove(this);
        Release();
    }

    private Jitter2.Dynamics.RigidBody FixedSocket(Jitter2.World solver, RigidBody? follows)
    {
        if (fixedSocket is null)
        {
            fixedSocket = solver.CreateRigidBody();
            fixedSocket.MotionType = MotionType.Static;
        }

        if (follows is not null)
            SolverBody.Place(fixedSocket, follows.Transform.Position, follows.Transform.Rotation);

        return fixedSocket;
    }

    private void RemoveConstraints(Jitter2.World solver)
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                solver.Remove(constraint);
        }

        constraints.Clear();
    }

    private void Release()
    {
        if (constraints.Count > 0)
            RemoveConstraints(constraints[0].Body1.World);

        fixedSocket?.World.Remove(fixedSocket);
        fixedSocket = null;
    }
}
