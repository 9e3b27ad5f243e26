/*
 * Runs rigid bodies through a Jitter world and turns the contacts it reports into collision
 * messages. Step has each SolverBody read its owner, brings the solver's copies of changed
 * colliders in line, adds static copies of what lies near awake bodies, and only then steps the
 * world and writes the results back. Contacts that begin meanwhile queue up until ReportCollisions
 * sends them out. ColliderProxy.SolverShape links a collider to its copy, so it has to be set and
 * cleared together with the copy itself.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Moves the rigid bodies that aren't kinematic. The solver learns of any other collider only once such a body comes
/// near it, and isn't even made until there is one, so a level's scenery costs it nothing.
/// </summary>
internal sealed class Simulation(PhysicsWorld physics) : IBroadPhaseFilter, IDisposable
{
    public const float Friction = 0.6f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<ColliderProxy> nearby = [];
    private readonly List<(Collider Collider, Collision Collision)> collisions = [];
    private Jitter2.World? solver;

    public List<BallJoint> Joints { get; } = [];

    public void Add(RigidBody body)
    {
        // Parents first: writing a parent's pose carries its children along.
        var firstBelow = bodies.FindIndex(other => other.Owner.IsUnder(body.Owner));
        if (firstBelow < 0)
            firstBelow = bodies.Count;

        // Going in just before the first descendant also keeps the body behind its own ancestors,
        // since they already precede that descendant.
        bodies.Insert(firstBelow, body);
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        if (body.Solver is null)
            return;

        // Removing the body takes its shapes along, so each proxy must let go of its copy, or
        // Follow and AddObstacles would think it still in use.
        foreach (var shape in body.Solver.Body.Shapes)
            ((SolverShape)shape).Proxy.SolverShape = null;

        solver!.Remove(body.Solver.Body);
        body.Solver = null;
    }

    public void Step()
    {
        // Once there is a solver, changed colliders are followed even with no bodies left, because
        // static copies may remain in it.
        if (solver is null && bodies.Count == 0)
            return;

        solver ??= new Jitter2.World { BroadPhaseFilter = this, SubstepCount = 2 };
        physics.Colliders.Refresh();
        // Comes before Follow, which measures a collider against the solver body's pose, and that
        // pose is current only after Read.
        foreach (var body in bodies)
        {
            body.Solver ??= CreateSolverBody(body, solver);
            body.Solver.Read();
        }

        foreach (var proxy in physics.Colliders.Changed)
            Follow(proxy, solver);

        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
        {
            if (body.Solver!.IsAwake)
                AddObstacles(body.Solver.Reach, solver);
        }

        foreach (var joint in Joints)
            joint.Refresh(solver);

        solver.Gravity = physics.Gravity;
        solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            body.Solver!.Write();
    }

    /// <summary>
    /// Listeners must not step the simulation from here: a new contact would add to the list while
    /// it is being enumerated.
    /// </summary>
    public void ReportCollisions()
    {
        foreach (var (collider, collision) in collisions)
        {
            Tell(collider.Owner, collision);
            // A collider below its body tells both objects; one on the body's own object tells it
            // once.
            if (collider.AttachedBody is { } body && body.Owner != collider.Owner)
                Tell(body.Owner, collision);
        }

        collisions.Clear();

        static void Tell(SceneObject target, Collision collision) =>
            target.Tell(collision, static (ICollisionListener listener, Collision c) => listener.OnCollisionEnter(c));
    }

    /// <summary>
    /// Looking through one body's constraints is enough, as a joint between the two is listed with
    /// both. Jointed bodies pass through each other, whatever their layers say.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        foreach (var joint in a.RigidBody.Constraints)
        {
            if (joint.Body1 == b.RigidBody || joint.Body2 == b.RigidBody)
                return false;
        }

        return physics.CanTouch(a.Proxy, b.Proxy);
    }

    /// <summary>
    /// Drops the solver's copy of the collider, and with it the contacts that it already has: the filter is asked only
    /// when a pair first meets, so a crate resting on a floor that it has just been told to ignore would stay on it.
    /// The copy is made again at the next step.
    /// </summary>
    public void Forget(ColliderProxy? proxy)
    {
        if (solver is null || proxy?.SolverShape is null)
            return;

        Detach(proxy, solver);
        // A body asleep on the copy must wake to notice that it has gone. Being awake also makes
        // AddObstacles search around it, which is what brings a static copy back.
        WakeBodiesAt(proxy.Bounds);
    }

    public void Dispose() => solver?.Dispose();

    /// <summary>
    /// The contact's key holds the ids of both shapes in no assumed order, so the one that belongs
    /// to the given body is looked up.
    /// </summary>
    private static Collider ColliderIn(Arbiter contact, Jitter2.Dynamics.RigidBody body)
    {
        var key = contact.Handle.Data.Key;
        return ((SolverShape)body.Shapes.First(s => s.ShapeId == key.Key1 || s.ShapeId == key.Key2)).Proxy.Collider;
    }

    /// <summary>
    /// The proxy must have no copy yet, as its link is overwritten. Preserve keeps the mass and
    /// inertia that SolverBody set, rather than deriving them from the shapes.
    /// </summary>
    private static void Attach(ColliderProxy proxy, ColliderShape local, Jitter2.Dynamics.RigidBody body)
    {
        proxy.SolverShape = new SolverShape(proxy, local);
        body.AddShape(proxy.SolverShape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>
    /// A simulated body outlives its shapes, so only the shape leaves it. A static body, known by
    /// its null tag, was made for this one shape and goes with it. Without a copy this does
    /// nothing.
    /// </summary>
    private static void Detach(ColliderProxy proxy, Jitter2.World solver)
    {
        if (proxy.SolverShape?.RigidBody is { Tag: SolverBody } body)
            body.RemoveShape(proxy.SolverShape, MassInertiaUpdateMode.Preserve);
        else if (proxy.SolverShape is not null)
            solver.Remove(proxy.SolverShape.RigidBody);

        proxy.SolverShape = null;
    }

    /// <summary>
    /// An obstacle's pose is held by its static body, so the shape sits at the body's origin and a
    /// move needs no new shape.
    /// </summary>
    private static ColliderShape Centred(ColliderShape shape) =>
        shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };

    private SolverBody CreateSolverBody(RigidBody body, Jitter2.World solver)
    {
        var created = new SolverBody(body, solver);
        created.Body.BeginCollide += contact => NoteCollision(created, contact);
        return created;
    }

    /// <summary>Brings the solver's copy of a collider in line with the collider.</summary>
    private void Follow(ColliderProxy proxy, Jitter2.World solver)
    {
        // Taken before Detach can clear it, as the last test asks whether there was a copy.
        var copy = proxy.SolverShape;
        if (proxy.Collider.IsSolid && proxy.Body?.Solver?.Body is { } body)
        {
            var local = SolverShape.Relative(proxy.Shape, body.Position, body.Orientation);
            // A collider that moves along with its body keeps the same relative shape, so it isn't
            // attached anew and its contacts last.
            if (copy?.RigidBody != body || !copy.Matches(local))
            {
                Detach(proxy, solver);
                Attach(proxy, local, body);
            }

            return;
        }

        // Only a static copy of unchanged size can simply be moved. One that was resized,
        // disabled, made a trigger or taken off a simulated body is dropped, and AddObstacles
        // makes another if an awake body is near.
        if (proxy.Collider.IsSolid && copy is { RigidBody.Tag: null } && copy.Matches(Centred(proxy.Shape)))
            SolverBody.Place(copy.RigidBody, proxy.Shape.Center, proxy.Shape.Rotation);
        else
            Detach(proxy, solver);

        if (copy is not null || proxy.Collider.IsSolid)
            WakeBodiesAt(proxy.Bounds);
    }

    private void WakeBodiesAt(Bounds bounds)
    {
        foreach (var body in bodies)
        {
            if (!body.Solver!.IsAwake && body.Solver.Reach.Intersects(bounds))
                body.Solver.Wake();
        }
    }

    private void AddObstacles(Bounds bounds, Jitter2.World solver)
    {
        // Layers are left to Filter, which judges each pair; triggers are kept out here.
        physics.Colliders.Gather(bounds, new(LayerMask.All, HitTriggers: false), nearby);
        foreach (var proxy in nearby)
        {
            // A collider on a simulated body is attached by Follow, and must not become a static
            // obstacle as well.
            if (proxy.SolverShape is not null || proxy.Body?.Solver is not null)
                continue;

            var obstacle = solver.CreateRigidBody();
            obstacle.MotionType = MotionType.Static;
            obstacle.Friction = Friction;
            SolverBody.Place(obstacle, proxy.Shape.Center, proxy.Shape.Rotation);
            Attach(proxy, Centred(proxy.Shape), obstacle);
        }

        nearby.Clear();
    }

    private void NoteCollision(SolverBody body, Arbiter contact)
    {
        var isFirst = contact.Body1 == body.Body;
        var other = isFirst ? contact.Body2 : contact.Body1;
        var (mine, theirs) = (ColliderIn(contact, body.Body), ColliderIn(contact, other));
        ref var touch = ref contact.Handle.Data.Contact0;
        Vector3 point = other.Position + (isFirst ? touch.RelativePosition2 : touch.RelativePosition1);
        var normal = (Vector3)touch.Normal * (isFirst ? -1 : 1);
        // Velocities are those from before the step, as the impact may already have changed the
        // current ones. A body falling at (0, -5, 0) onto a static floor gets a relative velocity
        // of (0, 5, 0), and the floor gets (0, -5, 0).
        var relative = ((other.Tag as SolverBody)?.StartVelocity ?? Vector3.Zero) - body.StartVelocity;
        collisions.Add((mine, new(theirs, point, normal, body.StartVelocity, relative)));

        // A simulated partner is told by its own event.
        if (other.Tag is null)
            collisions.Add((theirs, new(mine, point, -normal, Vector3.Zero, -relative)));
    }
}
