using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorvane.Engine.Physics;

/// <summary>
/// A turned box, thickened all round by a radius. That covers every collider: a box has no radius, a sphere no
/// extents, and a capsule extends along one axis only.
/// </summary>
public readonly record struct ColliderShape(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius = 0)
{
    private static readonly BoxShape UnitBox = new(2);

    public Bounds Bounds => Bounds.Around(Vector3.Zero, HalfExtents * 2)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
        .Grown(Radius);

    internal ShapeSupport Support => new(HalfExtents, Radius);

    public static ColliderShape Sphere(Vector3 center, float radius) =>
        new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The surface counts as inside.</summary>
    public bool Contains(Vector3 point) => FromCore(point).LengthSquared() <= Radius * Radius;

    // As GapTo's distance would say, without the depth of an overlap, which only the costlier test finds.
    public bool Overlaps(in ColliderShape other) =>
        !CoresApart(other, out _, out _, out var between) || between - Radius - other.Radius <= 0;

    /// <summary>A ray that starts inside misses.</summary>
    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Quaternion.Conjugate(Rotation) * ray.Direction);
        var half = Vector3.Max(HalfExtents, new Vector3(1e-5f));
        var hit = Radius == 0
            ? UnitBox.LocalRayCast(origin / half, direction / half, out var localNormal, out distance)
            : NarrowPhase.RayCast(Support, origin, direction, out distance, out localNormal);
        normal = Rotation * (Vector3)localNormal;
        return hit && !Contains(ray.Origin);
    }

    /// <summary>
    /// Measured between the two boxes, with the radii taken off afterwards: flat faces then give exact normals, which
    /// keeps a slide along a wall straight.
    /// </summary>
    internal Gap GapTo(in ColliderShape other)
    {
        if (CoresApart(other, out var onOther, out var outward, out var between))
            return other.GapAt(onOther + outward * other.Radius, outward, between - Radius - other.Radius);

        JQuaternion turn = Quaternion.Conjugate(other.Rotation) * Rotation;
        JVector offset = other.ToLocal(Center);
        var overlap = NarrowPhase.MprEpa(
            other.Support, Support, turn, offset, out var point, out _, out var normal, out var depth);
        return overlap ? other.GapAt(point, normal, -MathF.Abs(depth)) : other.GapAt(offset, Vector3.Up, 0);
    }

    /// <summary>
    /// How much of <paramref name="motion"/> this shape can make before it touches the other. Merely grazing it is no
    /// hit, so the seam between two flush boxes stops nothing.
    /// </summary>
    internal bool Sweep(Vector3 motion, in ColliderShape other, out float fraction, out Gap touch)
    {
        const float Touching = 2e-5f;
        const float Graze = 2e-4f;
        const int MaxAdvances = 16;

        fraction = 0;
        for (var advances = 0; ; advances++)
        {
            // The gap between convex shapes never closes faster than it does now, so this advance can't overshoot.
            touch = (this with { Center = Center + motion * fraction }).GapTo(other);
            var closing = -Vector3.Dot(motion, touch.Normal);
            if (closing * (1 - fraction) <= MathF.Max(touch.Distance + Graze, 1e-6f))
                return false;

            if (touch.Distance <= Touching || advances == MaxAdvances)
                return true;

            fraction += touch.Distance / closing;
        }
    }

    /// <summary>
    /// Whether the two boxes without their radii stand apart, and if so the nearest point of the other's box, in its own
    /// space, the way out from it and the distance between them.
    /// </summary>
    private bool CoresApart(in ColliderShape other, out Vector3 onOther, out Vector3 outward, out float distance)
    {
        // The distance search can't tell two points or segments apart and answers that they meet, so spheres and
        // capsules are measured here; only a core with breadth goes to it.
        if (IsSegment(HalfExtents) && IsSegment(other.HalfExtents))
            return SegmentsApart(other, out onOther, out outward, out distance);

        JQuaternion turn = Quaternion.Conjugate(other.Rotation) * Rotation;
        JVector offset = other.ToLocal(Center);
        var (core, otherCore) = (new ShapeSupport(HalfExtents, 0), new ShapeSupport(other.HalfExtents, 0));
        if (NarrowPhase.Distance(otherCore, core, turn, offset, out _, out var nearest, out _, out _))
        {
            onOther = Vector3.Clamp(nearest, -other.HalfExtents, other.HalfExtents);
            var between = (Vector3)nearest - onOther;
            if (between.Length() is var length and > 1e-4f)
            {
                (outward, distance) = (between / length, length);
                return true;
            }
        }

        (onOther, outward, distance) = (default, default, 0);
        return false;
    }

    /// <summary>Whether the core is a point or runs along one axis, as a sphere's and a capsule's do.</summary>
    private static bool IsSegment(Vector3 halfExtents) =>
        (halfExtents.X > 0 ? 1 : 0) + (halfExtents.Y > 0 ? 1 : 0) + (halfExtents.Z > 0 ? 1 : 0) <= 1;

    private bool SegmentsApart(in ColliderShape other, out Vector3 onOther, out Vector3 outward, out float distance)
    {
        var (mine, theirs) = (Rotation * HalfExtents, other.Rotation * other.HalfExtents);
        var (nearMine, nearTheirs) = NearestPoints(Center - mine, mine * 2, other.Center - theirs, theirs * 2);
        var between = nearMine - nearTheirs;
        if (between.Length() is var length and > 1e-4f)
        {
            onOther = other.ToLocal(nearTheirs);
            (outward, distance) = (Quaternion.Conjugate(other.Rotation) * (between / length), length);
            return true;
        }

        (onOther, outward, distance) = (default, default, 0);
        return false;
    }

    /// <summary>
    /// The nearest points of the segments from <paramref name="a"/> along <paramref name="alongA"/> and from
    /// <paramref name="b"/> along <paramref name="alongB"/>; either may be a point.
    /// </summary>
    private static (Vector3 OnA, Vector3 OnB) NearestPoints(Vector3 a, Vector3 alongA, Vector3 b, Vector3 alongB)
    {
        var (lengthA, lengthB) = (alongA.LengthSquared(), alongB.LengthSquared());
        var fromB = a - b;
        var (towardsA, towardsB) = (Vector3.Dot(alongA, fromB), Vector3.Dot(alongB, fromB));
        float s, t;
        if (lengthA <= 1e-12f && lengthB <= 1e-12f)
        {
            (s, t) = (0, 0);
        }
        else if (lengthA <= 1e-12f)
        {
            (s, t) = (0, Math.Clamp(towardsB / lengthB, 0, 1));
        }
        else if (lengthB <= 1e-12f)
        {
            (s, t) = (Math.Clamp(-towardsA / lengthA, 0, 1), 0);
        }
        else
        {
            var across = Vector3.Dot(alongA, alongB);
            var denominator = lengthA * lengthB - across * across;
            // Parallel segments have no single nearest pair: any point of A will do, its partner found from it.
            s = denominator > 1e-12f ? Math.Clamp((across * towardsB - towardsA * lengthB) / denominator, 0, 1) : 0;
            t = (across * s + towardsB) / lengthB;
            if (t < 0)
                (s, t) = (Math.Clamp(-towardsA / lengthA, 0, 1), 0);
            else if (t > 1)
                (s, t) = (Math.Clamp((across - towardsA) / lengthA, 0, 1), 1);
        }

        return (a + alongA * s, b + alongB * t);
    }

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    private Vector3 FromCore(Vector3 point)
    {
        var local = ToLocal(point);
        return Rotation * (local - Vector3.Clamp(local, -HalfExtents, HalfExtents));
    }

    private Gap GapAt(Vector3 localPoint, Vector3 localNormal, float distance) =>
        new(Center + Rotation * localPoint, Rotation * localNormal, distance);
}

/// <summary>
/// The nearest point of another shape, its outward normal there, and the distance, negative in overlap.
/// </summary>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance);
