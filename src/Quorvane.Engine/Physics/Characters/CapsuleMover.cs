namespace Quorvane.Engine.Physics;

/// <summary>
/// Works out a character's move. A long one is cut into strides of half a radius, so that the frame rate doesn't
/// change the path; each stride goes sideways first and then up or down, so that gravity never drags it along a slope.
/// </summary>
internal sealed class CapsuleMover(CharacterController character)
{
    private const int MaxStrides = 32;
    private const int MaxSlides = 4;
    private const float Negligible = 1e-5f;
    private const float OverlapAllowance = 1e-3f;

    private readonly List<ColliderProxy> nearby = [];
    private readonly List<ColliderProxy> obstacles = [];
    private ColliderShape capsule;
    private float minGroundNormalY;
    private float lastHalfHeight = float.MaxValue;

    /// <summary>What the last move touched, each collider once, the floor last.</summary>
    public List<ControllerHit> Hits { get; } = [];

    public bool IsGrounded { get; private set; }

    /// <summary>Returns the way out of whatever the capsule stood in, and the way it went from there.</summary>
    public (Vector3 Recovery, Vector3 Travel) Move(Vector3 motion)
    {
        var shape = character.Shape;
        capsule = shape with { Radius = shape.Radius + character.SkinWidth };
        minGroundNormalY = MathF.Cos(character.SlopeLimit * Scalar.DegreesToRadians) - 1e-4f;
        Hits.Clear();
        GatherObstacles(motion);

        var start = Recover(GrowOffTheFloor());
        var position = start;
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Flat.Length() / (shape.Radius / 2)), 1, MaxStrides);
        for (var i = 0; i < strides; i++)
        {
            IsGrounded = false;
            position = Walk(position, motion.Flat / strides);
            position = RiseOrFall(position, motion.Y / strides);
        }

        // What was near would otherwise outlive its level.
        nearby.Clear();
        obstacles.Clear();
        return (start - capsule.Center, position - start);
    }

    private void GatherObstacles(Vector3 motion)
    {
        var physics = character.World.Physics;
        var reach = capsule.Bounds.Grown(motion.Length() + character.StepOffset + capsule.Radius);
        physics.Colliders.Gather(reach, new(LayerMask.All, HitTriggers: false), nearby);
        foreach (var other in nearby)
        {
            if (physics.CanTouch(character.Proxy!, other) && !other.Collider.Owner.IsUnder(character.Owner))
                obstacles.Add(other);
        }
    }

    /// <summary>
    /// Lifts a capsule by as much as it has grown into the floor. Left to <see cref="Recover"/>, a deep one would take
    /// the shortest way out, which at a seam between two floors is sideways, and then fall through both.
    /// </summary>
    private Vector3 GrowOffTheFloor()
    {
        var (grown, growth) = (capsule, capsule.HalfExtents.Y - lastHalfHeight);
        var (position, lowered) = (grown.Center, grown.Center);
        if (growth > 0)
        {
            capsule = grown with { HalfExtents = grown.HalfExtents with { Y = lastHalfHeight } };
            if (Advance(ref lowered, Vector3.Down * growth, out var lacking, out _))
                Advance(ref position, -lacking, out _, out _);
        }

        (capsule, lastHalfHeight) = (grown, grown.HalfExtents.Y);
        return position;
    }

    /// <summary>
    /// Leaves whatever has grown or moved into the capsule, without being pushed through anything else.
    /// </summary>
    private Vector3 Recover(Vector3 position)
    {
        foreach (var obstacle in obstacles)
        {
            // A loose body is the one that gives way.
            var here = capsule with { Center = position };
            if (obstacle.Body is { IsKinematic: false } || !obstacle.Bounds.Intersects(here.Bounds))
                continue;

            var gap = here.GapTo(obstacle.Shape);
            if (gap.Distance < -OverlapAllowance)
                Advance(ref position, gap.Normal * -gap.Distance, out _, out _);
        }

        return position;
    }

    private Vector3 Walk(Vector3 from, Vector3 stride)
    {
        var hitsBefore = Hits.Count;
        var (level, blocked) = Slide(from, stride, report: true);
        if (!blocked || StepUp(from, stride) is not var (stepped, ground)
            || Vector3.Dot(stepped - level, stride.Normalized) <= Negligible)
        {
            return level;
        }

        Hits.RemoveRange(hitsBefore, Hits.Count - hitsBefore);
        Land(ground);
        return stepped;
    }

    /// <summary>Moves on the level, taking everything that it meets for an upright wall.</summary>
    private (Vector3 End, bool Blocked) Slide(Vector3 position, Vector3 stride, bool report)
    {
        var (left, lastWall, blocked) = (stride, Vector3.Zero, false);
        for (var i = 0; i < MaxSlides && left.Length() > Negligible; i++)
        {
            if (!Advance(ref position, left, out left, out var hit))
                break;

            blocked = true;
            if (report && !HasTouched(hit.Collider))
                Hits.Add(hit);

            var wall = hit.Normal.Flat.Normalized;
            left = left.ProjectOnPlane(wall);

            // In a corner, sliding along one wall only leads into the other.
            if (Vector3.Dot(left, lastWall) < -Negligible || Vector3.Dot(left, stride) <= 0)
                break;

            lastWall = wall;
        }

        return (position, blocked);
    }

    /// <summary>
    /// Tries the stride again from higher up. It counts if it comes down on ground that isn't too high.
    /// </summary>
    private (Vector3 End, ControllerHit Ground)? StepUp(Vector3 from, Vector3 stride)
    {
        var slopeRise = stride.Length() * MathF.Tan(MathF.Min(character.SlopeLimit, 80) * Scalar.DegreesToRadians);
        var lift = MathF.Max(character.StepOffset, slopeRise + capsule.Radius * (1 - minGroundNormalY));
        var position = from;
        Advance(ref position, Vector3.Up * lift, out _, out _);
        position = Slide(position, stride, report: false).End;

        var drop = position.Y - from.Y + OverlapAllowance;
        var sole = from.Y - capsule.HalfExtents.Y - capsule.Radius;
        return Advance(ref position, Vector3.Down * drop, out _, out var ground)
            && ground.Point.Y - sole <= lift + OverlapAllowance && IsGround(ground)
            ? (position, ground)
            : null;
    }

    private Vector3 RiseOrFall(Vector3 position, float height)
    {
        var left = Vector3.Up * height;
        for (var i = 0; i < MaxSlides && left.Length() > Negligible; i++)
        {
            if (!Advance(ref position, left, out left, out var hit))
                break;

            if (height < 0 && IsGround(hit))
            {
                Land(hit);
                break;
            }

            if (!HasTouched(hit.Collider))
                Hits.Add(hit);

            left = left.ProjectOnPlane(hit.Normal);
            if (height > 0 || left.Y >= 0)
                break;
        }

        return position;
    }

    /// <summary>Gentle ground, or the edge of some: on a stair's nose it is the tread that counts.</summary>
    private bool IsGround(ControllerHit hit)
    {
        const float ProbeOffset = 0.005f;

        var probe =
            new Ray(hit.Point - hit.Normal.Flat.Normalized * ProbeOffset + Vector3.Up * capsule.Radius, Vector3.Down);
        return hit.Normal.Y >= minGroundNormalY || (hit.Normal.Y > 0
            && hit.Collider.Proxy!.Shape.Raycast(probe, out _, out var tread) && tread.Y >= minGroundNormalY);
    }

    /// <summary>Goes as far along the motion as it can, and tells whether something stopped it.</summary>
    private bool Advance(ref Vector3 position, Vector3 motion, out Vector3 left, out ControllerHit hit)
    {
        var here = capsule with { Center = position };
        var path = here.Bounds.Including((here with { Center = position + motion }).Bounds);
        var reached = 1f;
        hit = default;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bounds.Intersects(path)
                && here.Sweep(motion, obstacle.Shape, out var fraction, out var touch) && fraction < reached)
            {
                (reached, hit) = (fraction, new(obstacle.Collider, touch.Point, touch.Normal));
            }
        }

        position += motion * reached;
        left = motion * (1 - reached);
        return reached < 1;
    }

    private void Land(ControllerHit ground)
    {
        IsGrounded = true;
        if (IndexOfHit(ground.Collider) is var earlier and >= 0)
            Hits.RemoveAt(earlier);

        Hits.Add(ground);
    }

    private bool HasTouched(Collider collider) => IndexOfHit(collider) >= 0;

    private int IndexOfHit(Collider collider)
    {
        var index = Hits.Count - 1;
        while (index >= 0 && Hits[index].Collider != collider)
            index--;

        return index;
    }
}
