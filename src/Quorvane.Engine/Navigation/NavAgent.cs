namespace Quorvane.Engine.Navigation;

/// <summary>
/// Carries its object, pivot at the feet, along a path. It never leaves the path, so no frame is long enough to take it
/// through a wall. Turning the body is left to its owner.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The longest move between two looks at the floor and at obstacles.</summary>
    private const float Stride = 0.1f;

    /// <summary>The top speed, in metres a second.</summary>
    public float speed = 3.5f;

    public float acceleration = 8;

    /// <summary>How briskly the owner should turn the body: the share of the remaining turn made in a second.</summary>
    public float angularSpeed = 8;

    /// <summary>It halts this far short of the end of its path.</summary>
    public float stoppingDistance;

    /// <summary>The body, as obstacles meet it. Walls are kept away by the bake's own radius.</summary>
    public float radius = 0.3f, height = 1.8f;

    /// <summary>When off, it waits at a link until <see cref="CompleteLink"/> is called.</summary>
    public bool crossesLinks = true;

    private readonly NavPath path = new();
    private NavMesh? mesh;
    private NavMesh? baked;
    private Vector3 position;
    private Vector3 bodyPosition;
    private bool placed;
    private int nextCorner;

    /// <summary>A stopped agent brakes, but keeps its path and accepts a new one.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When off, something else may move the object; the agent neither moves it nor follows it.</summary>
    public bool DrivesPosition { get; set; } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>The link that it has reached and not yet left.</summary>
    public LinkCrossing? CurrentLink { get; private set; }

    public bool IsOnLink => CurrentLink is not null;

    /// <summary>Live, and set down on the mesh; also while on a link.</summary>
    public bool IsOnMesh => IsLive && CatchUp();

    public bool HasPath => IsOnMesh && nextCorner < path.Corners.Count;

    /// <summary>The end of the last path; without one, where it stands.</summary>
    public Vector3 Destination => IsOnMesh && !path.IsEmpty ? path.Corners[^1] : Transform.Position;

    /// <summary>The next corner of the path; without one, where it stands.</summary>
    public Vector3 SteeringTarget => HasPath ? path.Corners[nextCorner] : Transform.Position;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance =>
        HasPath ? Vector3.Distance(position, path.Corners[nextCorner]) + path.LengthFrom(nextCorner) : 0;

    /// <summary>
    /// As <see cref="NavigationSystem.CalculatePath"/>, from where it stands; it does not take the path.
    /// </summary>
    public bool CalculatePath(Vector3 target, NavPath result)
    {
        result.Clear();
        return IsOnMesh && World.Navigation.CalculatePath(position, target, result);
    }

    /// <summary>Follows a copy of a path that starts where it stands. Refused off the mesh and on a link.</summary>
    public bool SetPath(NavPath newPath)
    {
        if (!IsOnMesh || IsOnLink)
            return false;

        path.CopyFrom(newPath);
        nextCorner = 1;
        return true;
    }

    public bool SetDestination(Vector3 target) => IsOnMesh && !IsOnLink && PlanTo(target);

    /// <summary>Jumps to a place and forgets its path. Tells whether there is mesh to stand on.</summary>
    public bool Warp(Vector3 target)
    {
        ForgetPath();
        (mesh, baked) = (World.Navigation.Mesh, World.Navigation.Baked);
        SetDown(target);
        MoveBody();
        return placed;
    }

    /// <summary>Comes out at the far end of the current link, and walks on.</summary>
    public void CompleteLink()
    {
        if (CurrentLink is not { } crossing)
            return;

        (position, CurrentLink) = (crossing.End, null);
        nextCorner++;
        MoveBody();
    }

    protected override void OnFrame()
    {
        if (!IsOnMesh || Clock.DeltaTime == 0)
            return;

        if (!HasPath || (IsOnLink && !crossesLinks))
        {
            Velocity = Vector3.Zero;
            return;
        }

        var pace = NextPace();
        var heading = Vector3.Zero;
        for (var left = pace * Clock.DeltaTime; left > 0 && nextCorner < path.Corners.Count;)
        {
            if (!Advance(ref left, ref heading))
                (pace, left) = (0, 0);
        }

        Velocity = heading * pace;
        MoveBody();
    }

    protected override void OnDisable()
    {
        ForgetPath();
        (mesh, baked, placed) = (null, null, false);
    }

    private float NextPace()
    {
        var room = MathF.Max(RemainingDistance - stoppingDistance, 0);
        var wanted = IsStopped ? 0 : MathF.Min(speed, MathF.Sqrt(2 * acceleration * room));

        // It keeps its pace round corners, but not when it is sent back the way it came.
        var alignment = Vector3.Dot(Velocity.Normalized, (SteeringTarget - position).Normalized);
        var pace = Velocity.Length() * Scalar.Clamp01(1 + alignment);
        return MathF.Min(Scalar.MoveTowards(pace, wanted, acceleration * Clock.DeltaTime), room / Clock.DeltaTime);
    }

    /// <summary>Spends some of the distance left for this frame; false if the way is barred.</summary>
    private bool Advance(ref float left, ref Vector3 heading)
    {
        if (IsOnLink && !crossesLinks)
            return false;

        var corner = path.Corners[nextCorner];
        var way = IsOnLink ? corner - position : (corner - position).Flat;
        var step = MathF.Min(MathF.Min(left, Stride), way.Length());
        var arrives = step >= way.Length() - 1e-4f;
        var next = arrives ? corner : position + way.Normalized * step;
        if (IsBarred(next))
            return false;

        position = IsOnLink ? next : mesh!.Grounded(next);
        heading = step > 1e-4f ? way.Normalized : heading;
        left -= step;
        if (arrives)
            PassCorner();

        return true;
    }

    private void PassCorner()
    {
        var corners = path.Corners;
        CurrentLink = path.LinkFrom(nextCorner) is { } link
            ? new LinkCrossing(link, corners[nextCorner], corners[nextCorner + 1])
            : null;
        nextCorner++;
    }

    private bool IsBarred(Vector3 next)
    {
        foreach (var obstacle in World.Navigation.Obstacles)
        {
            if (obstacle.Carves)
                continue;

            var distance = obstacle.DistanceTo(next, height);
            if (distance < radius && distance < obstacle.DistanceTo(position, height) - 1e-6f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Takes in a new mesh, or a move of the object by someone else. Tells whether it is on the mesh.
    /// </summary>
    private bool CatchUp()
    {
        var navigation = World.Navigation;
        if (baked != navigation.Baked)
        {
            ForgetPath();
            (mesh, baked) = (navigation.Mesh, navigation.Baked);
            SetDown(Transform.Position);
            return placed;
        }

        var wasMoved = DrivesPosition && Transform.Position != bodyPosition;
        if (IsOnLink || (!wasMoved && mesh == navigation.Mesh))
            return placed;

        mesh = navigation.Mesh;
        SetDown(wasMoved ? Transform.Position : position);
        if (nextCorner < path.Corners.Count)
            PlanTo(path.Corners[^1]);

        return placed;
    }

    private void SetDown(Vector3 place)
    {
        var found = mesh?.Locate(place, NavigationSystem.Reach);
        (position, placed, bodyPosition) = (found?.Position ?? place, found is not null, Transform.Position);
    }

    private bool PlanTo(Vector3 target)
    {
        nextCorner = 1;
        return World.Navigation.CalculatePath(position, target, path);
    }

    private void ForgetPath()
    {
        path.Clear();
        (CurrentLink, Velocity) = (null, Vector3.Zero);
    }

    private void MoveBody()
    {
        if (DrivesPosition)
            Transform.Position = position;

        bodyPosition = Transform.Position;
    }
}
