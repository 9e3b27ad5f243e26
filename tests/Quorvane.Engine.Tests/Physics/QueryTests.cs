/*
 * Checks the physics queries and the shape tests beneath them. The first tests place colliders in
 * a Yard without a floor and ask for rays, casts, overlaps and static solids, with distances
 * worked out by hand. The later ones skip the world and compare ColliderShape.Overlaps and GapTo
 * with an independent calculation on random shapes from CsCheck. That calculation treats a shape
 * as a core grown by a radius: a box in one test, a segment or point in the others, where
 * SegmentDistance measures between cores.
 */
using CsCheck;

namespace Quorvane.Engine.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void A_ray_finds_the_surface_of_each_kind_of_collider_as_it_is_scaled_and_turned()
    {
        (Collider Collider, float Distance)[] cases =
        [
            (new BoxCollider { Size = new(2, 1, 1) }, 8),
            (new SphereCollider { Radius = 0.25f, Center = new(1, 0, 0) }, 7.5f),
            (new CapsuleCollider { Radius = 0.2f, Height = 3, Axis = CapsuleAxis.X }, 7),
            (new CharacterController { Radius = 0.2f }, 9.6f),
        ];
        // The yaw of 90 lays the collider's x axis along the ray and the scale of 2 doubles its
        // sizes. The box reaches 2 towards the start, giving 10 - 2 = 8; the sphere's centre moves
        // to z = 8 and its radius becomes 0.5, giving 7.5.
        foreach (var (collider, distance) in cases)
        {
            using var yard = new Yard(floor: false);
            yard.Spawn(new SceneObject("Target", new(0, 0, 10), new(0, 90, 0), new Vector3(2)) { collider });

            // The direction has length 3, yet the distance expected is in metres, so the ray must
            // not measure in units of its direction.
            Assert.True(yard.Physics.Raycast(Vector3.Zero, Vector3.Forward * 3, out var hit));
            Near.Equal(distance, hit.Distance);
            Near.Equal(Vector3.Back, hit.Normal, 0.02f);
            // Ending 0.01 short of the surface must miss, which ties the line's length to the same
            // distance.
            Assert.False(yard.Physics.Linecast(Vector3.Zero, Vector3.Forward * (distance - 0.01f), out _));
        }
    }

    [Fact]
    public void A_sphere_cast_answers_the_nearest_of_the_walls_on_its_way()
    {
        using var yard = new Yard(floor: false);
        // Neither the first nor the last wall placed is the nearest, so an answer that depends on
        // the order of placing fails.
        foreach (var z in new[] { 6, 2, 8, 4 })
            yard.Box($"Wall {z}", new(0, 0, z), new(2, 2, 0.2f));

        Assert.True(yard.Physics.SphereCast(Vector3.Zero, 0.3f, Vector3.Forward, out var hit, 20));

        Assert.Equal("Wall 2", hit.Collider.Owner.Name);
        // The distance is what the centre travels: the near face at 1.9 less the radius of 0.3.
        Near.Equal(1.6f, hit.Distance);
    }

    [Fact]
    public void A_sphere_stays_round_under_uneven_scale_as_wide_as_its_widest()
    {
        using var yard = new Yard(floor: false);
        var ball = yard.Spawn(new SceneObject("Ball", new(0, 0, 10)) { new SphereCollider { Radius = 0.5f } });
        ball.Transform.LocalScale = new(1, 3, 1);

        Assert.True(yard.Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        // The largest scale, 3, applies in every direction: 10 - 0.5 * 3, although the ray runs
        // along an axis scaled by 1.
        Near.Equal(8.5f, hit.Distance);
    }

    [Fact]
    public void Casts_skip_what_they_start_in_and_obey_layers_and_the_trigger_switch()
    {
        using var yard = new Yard(floor: false);
        yard.Box("Around", Vector3.Zero, Vector3.One);
        yard.Character(Vector3.Down * 0.6f);
        yard.Box("Zone", new(0, 0, 2), Vector3.One).Owner.Layer = LayerMask.IgnoreRaysLayer;
        yard.Box("Trigger", new(0, 0, 4), Vector3.One, trigger: true);
        yard.Box("Wall", new(0, 0, 6), Vector3.One);

        // With null for the layers, Zone is passed over because of its layer; naming all layers
        // brings it back. Around and the character enclose the start and must not be returned in
        // any of the three calls.
        Assert.Equal("Trigger", First(null, true));
        Assert.Equal("Wall", First(null, false));
        Assert.Equal("Zone", First(LayerMask.All, true));

        string First(LayerMask? layers, bool triggers)
        {
            Assert.True(yard.Physics.Raycast(Vector3.Zero, Vector3.Forward, out var ray, 10, layers, triggers));
            Assert.True(
                yard.Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.Forward, out var ball, 10, layers, triggers));
            Assert.Same(ray.Collider, ball.Collider);
            // The faces are square to the path, so the ball touches exactly one radius sooner than
            // the ray.
            Near.Equal(ray.Distance - 0.2f, ball.Distance);
            return ray.Collider.Owner.Name;
        }
    }

    [Fact]
    public void Queries_see_moves_resizes_activations_and_destruction_at_once()
    {
        using var yard = new Yard(floor: false);
        var box = new BoxCollider();
        var room = yard.Spawn(new SceneObject("Room") { new SceneObject("Wall") { box } });
        var spot = new Vector3(20, 0, 0);
        Assert.False(Seen());

        // The move happens while the room is inactive, so switching it on must use the new place,
        // not the one it had when switched off.
        room.SetActive(false);
        room.Transform.Position = spot;
        Assert.False(Seen());
        room.SetActive(true);
        Assert.True(Seen());

        room.Transform.Position += Vector3.Up * 2;
        Assert.False(Seen());
        // The centre is now 2 above the spot, and a size of 4 brings the lower face down to it.
        box.Size = new Vector3(4);
        Assert.True(Seen());

        room.Destroy();
        Assert.False(Seen());
        // Nothing is asserted after this; the yard just has to keep running once the collider is
        // gone.
        yard.Run(0.1f);

        bool Seen() => yard.Physics.Overlap(ColliderShape.Sphere(spot, 0.1f)).Contains(box);
    }

    [Fact]
    public void Overlaps_go_by_shape_and_static_solids_leave_out_whatever_moves_or_is_a_trigger()
    {
        using var yard = new Yard(floor: false);
        var beam = yard.Box("Beam", Vector3.Zero, new(0.1f, 1, 6), new(0, 45, 0));
        yard.Box("Trigger", Vector3.Zero, Vector3.One, trigger: true);
        yard.Character(Vector3.Zero);
        yard.Body("Crate", Vector3.Zero, new BoxCollider());
        var shed = yard.Box("Shed", new(3, 0, 0), Vector3.One);
        shed.Owner.Layer = 3;

        // The turned beam runs towards +x and +z, ending near (2.12, 2.12). The second box, at z =
        // -2, lies inside the beam's axis-aligned bounds but off the beam itself, so testing
        // bounds alone would fail.
        Assert.Equal([beam], yard.Physics.OverlapBox(new(2, 0, 2), new Vector3(0.2f)));
        Assert.Empty(yard.Physics.OverlapBox(new(2, 0, -2), new Vector3(0.2f)));
        // Sorting by name keeps the check independent of the order in which the query returns its
        // results.
        Assert.Equal(
            [beam, shed], yard.Physics.StaticSolids(Bounds.Around(Vector3.Zero, new Vector3(10))).OrderBy(c => c.Owner.Name));
        Assert.Equal([shed], yard.Physics.StaticSolids(Bounds.Around(Vector3.Zero, new Vector3(10)), LayerMask.Of(3)));
    }

    [Fact]
    public void Two_rounded_boxes_overlap_when_their_boxes_come_within_their_radii_deep_or_barely()
    {
        var (size, radius) = (Gen.Float[0.05f, 1], Gen.Float[0, 1]);
        var place = Gen.Select(Gen.Float[-2, 2], Gen.Float[-2, 2], Gen.Float[-2, 2], (x, y, z) => new Vector3(x, y, z));
        var shape = Gen.Select(place, Gen.Select(size, size, size, (x, y, z) => new Vector3(x, y, z)), radius,
            (center, half, radius) => new ColliderShape(center, Quaternion.Identity, half, radius));
        Gen.Select(shape, shape).Sample((a, b) =>
        {
            // Per axis, the space left between the boxes, or 0 where they overlap. Centres 2 apart
            // on x with half sizes of 0.5 leave 1, and radii of 0.3 each bring the gap to 0.4.
            var apart = Vector3.Max(Vector3.Abs(a.Center - b.Center) - a.HalfExtents - b.HalfExtents, Vector3.Zero);
            var gap = apart.Length() - a.Radius - b.Radius;
            // Here <= binds tighter than ==, so the overlap is compared with the truth of gap <=
            // 0. Pairs within 0.001 of touching pass either way, as rounding could decide them.
            return MathF.Abs(gap) < 1e-3f || a.Overlaps(b) == gap <= 0;
        });
    }

    [Fact]
    public void Spheres_and_capsules_overlap_exactly_when_their_cores_come_within_their_radii()
    {
        // A point and a segment, a point and a point: cores that the distance search once said always meet.
        Assert.False(ColliderShape.Sphere(Vector3.Zero, 1).Overlaps(ColliderShape.Sphere(new(2.69f, 0, 0), 1)));
        // The segment ends at (0, 1, 0), so the cores are sqrt(1.1² + 1.8²) = 2.11 apart, more
        // than the radii's sum of 2. With 1.2 in the next line it is 1.63.
        Assert.False(Capsule(Vector3.Zero, Vector3.UnitY, 1).Overlaps(ColliderShape.Sphere(new(0, 2.1f, 1.8f), 1)));
        Assert.True(Capsule(Vector3.Zero, Vector3.UnitY, 1).Overlaps(ColliderShape.Sphere(new(0, 2.1f, 1.2f), 1)));
        // Crossing at a slant, a metre apart: the nearest points lie inside both segments, off their middles.
        var slant = Capsule(new(0.3f, 1, 0.3f), Vector3.Normalize(new(1, 0, 1)), 0.2f);
        // The cores are nearest at x = 0, z = 0, one above the other and 1 apart; the two radii of
        // 0.2 leave 0.6.
        Near.Equal(0.6f, Capsule(new(0.5f, 0, 0), Vector3.UnitX, 0.2f).GapTo(slant).Distance, 1e-3f);

        var place = Gen.Select(Gen.Float[-2, 2], Gen.Float[-2, 2], Gen.Float[-2, 2], (x, y, z) => new Vector3(x, y, z));
        var turn = Gen.Select(Gen.Float[0, 360], Gen.Float[0, 360], Gen.Float[0, 360], Quaternion.Euler);
        // A half length of 0 makes a sphere.
        var halfLength = Gen.Select(Gen.Float[0, 1.5f], Gen.Bool, (half, sphere) => sphere ? 0 : half);
        var shape = Gen.Select(place, turn, Gen.Int[0, 2], halfLength, Gen.Float[0.05f, 1],
            (center, rotation, axis, half, radius) =>
                new ColliderShape(center, rotation, Vector3.Zero.WithElement(axis, half), radius));
        Gen.Select(shape, shape).Sample((a, b) =>
        {
            var gap = SegmentDistance(a, b) - a.Radius - b.Radius;
            // Overlap is asked both ways round, since the answer must not depend on which shape
            // comes first.
            return MathF.Abs(gap) < 1e-3f || (a.Overlaps(b) == gap <= 0 && b.Overlaps(a) == gap <= 0 && Measured(a, b));

            // Cores apart are measured exactly, from a point on the other's surface, outwards from it.
            bool Measured(ColliderShape a, ColliderShape b)
            {
                var core = SegmentDistance(a, b);
                // Cores that meet have no clear direction between them, so point and normal are
                // not checked there.
                if (core < 1e-3f)
                    return true;
                // The point must lie b's radius from b's core, and going along the normal by the
                // distance must end a's radius from a's core. This also holds when the surfaces
                // overlap and the distance is negative. Spheres of radius 0 stand for the points.
                var measured = a.GapTo(b);
                return MathF.Abs(measured.Distance - gap) < 2e-3f
                    && MathF.Abs(SegmentDistance(ColliderShape.Sphere(measured.Point, 0), b) - b.Radius) < 2e-3f
                    && MathF.Abs(SegmentDistance(ColliderShape.Sphere(measured.Point + measured.Normal * measured.Distance, 0), a) - a.Radius) < 2e-3f;
            }
        });
    }

    // Side by side, end to end and in line: parallel cores, which have no single nearest pair of points.
    [Theory]
    [InlineData(0.9f, 0, false)]
    [InlineData(0.7f, 0, true)]
    [InlineData(0, 2.9f, false)]
    [InlineData(0, 2.7f, true)]
    [InlineData(0.3f, 2.5f, true)]
    public void Parallel_capsules_overlap_exactly_when_their_cores_come_within_their_radii(
        float across, float along, bool overlap)
    {
        // The radii add up to 0.8 and each core reaches 1 from its centre. Shifted 2.9 along, the
        // ends are 0.9 apart; shifted 0.3 across and 2.5 along, they are sqrt(0.3² + 0.5²) = 0.58
        // apart.
        var upright = Capsule(Vector3.Zero, Vector3.UnitY, 0.4f);
        var other = Capsule(new(across, along, 0), Vector3.UnitY, 0.4f);

        Assert.Equal(overlap, upright.Overlaps(other));
        Assert.Equal(overlap, other.Overlaps(upright));
    }

    /// <summary>
    /// The core is 2 long, as the half length is 1 on x before turning; along should have length 1.
    /// </summary>
    private static ColliderShape Capsule(Vector3 center, Vector3 along, float radius) =>
        new(center, Quaternion.FromTo(Vector3.UnitX, along), new(1, 0, 0), radius);

    /// <summary>
    /// The least distance between the two cores, by narrowing down the point of the first one whose distance to the
    /// second, a convex function along it, is least.
    /// </summary>
    private static float SegmentDistance(ColliderShape a, ColliderShape b)
    {
        // The turned half extents are the step from the centre to one end. This needs at most one
        // extent other than 0; with more, it would be a diagonal of the box.
        var (halfA, halfB) = (a.Rotation * a.HalfExtents, b.Rotation * b.HalfExtents);
        var (low, high) = (0d, 1d);
        // A round keeps two thirds of the range, so 200 rounds narrow it far beyond what a double
        // can tell apart.
        for (var i = 0; i < 200; i++)
        {
            var (left, right) = (low + (high - low) / 3, high - (high - low) / 3);
            // Dropping the third beyond the larger value cannot lose the minimum, because the
            // distance is convex. On a tie, as with parallel cores, the part kept still holds a
            // nearest point.
            if (ToSegment(At(left)) <= ToSegment(At(right)))
                high = right;
            else
                low = left;
        }

        return (float)ToSegment(At((low + high) / 2));

        Vector3 At(double s) => a.Center - halfA + halfA * (float)(2 * s);

        double ToSegment(Vector3 point)
        {
            var (start, along) = (b.Center - halfB, halfB * 2);
            var lengthSquared = along.LengthSquared();
            // Clamping keeps the foot of the perpendicular within the segment. A sphere's core has
            // length 0, and t = 0 then avoids dividing by zero and measures to its centre.
            var t = lengthSquared > 0 ? Math.Clamp(Vector3.Dot(point - start, along) / lengthSquared, 0, 1) : 0;
            return Vector3.Distance(point, start + along * t);
        }
    }
}
