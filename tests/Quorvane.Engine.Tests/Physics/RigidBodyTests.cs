/*
 * Simulates bodies that fall, collide, get pushed or hang from joints, and compares the outcome
 * with positions and speeds worked out by hand. Each test builds its own Yard, with a floor at
 * height 0 unless it asks for none, places bodies and fixed boxes, and moves time on with Run.
 * Impacts are read from the Listener that Listen attaches, which has to be in place before the Run
 * that causes them. Pushes are often checked with no Run in between, so that gravity plays no
 * part.
 */
namespace Quorvane.Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void A_dropped_box_reports_its_impact_rests_and_falls_on_when_its_shelf_goes()
    {
        using var yard = new Yard();
        var shelf = yard.Box("Shelf", new(0, 0.5f, 0), new(2, 1, 2));
        // The collider's centre is half its height above the owner's origin, so the origin marks
        // the crate's underside. It starts at 3 and the shelf's top is at 1, which makes a drop of
        // 2 m.
        var crate = yard.Body("Crate", new(0, 3, 0), new BoxCollider { Size = new(0.4f), Center = new(0, 0.2f, 0) });
        var (own, shelfs) = (yard.Listen(crate.Owner), yard.Listen(shelf.Owner));

        yard.Run(4);

        var impact = own.Collisions[0];
        Assert.Same(shelf, impact.Other);
        // A fall from rest gives √(2gh) = √(2 × 9.81 × 2) ≈ 6.26 m/s.
        Near.Equal(MathF.Sqrt(2 * 9.81f * 2), impact.Speed, 0.3f);
        Near.Equal(Vector3.Up, impact.Normal, 0.01f);
        Near.Equal(1, impact.Point.Y, 0.1f);
        Near.Equal(impact.Speed, shelfs.Collisions[0].RelativeVelocity.Length());
        // Seen from the shelf, the crate approaches downwards, so the shelf's relative velocity
        // and normal both point down.
        Near.Equal(Vector3.Down * impact.Speed, shelfs.Collisions[0].RelativeVelocity, 0.3f);
        Near.Equal(Vector3.Down, shelfs.Collisions[0].Normal, 0.01f);
        Near.Equal(Vector3.Up, crate.Transform.Position, 0.05f);

        shelf.Owner.Destroy();
        yard.Run(2);
        Near.Equal(0, crate.Transform.Position.Y, 0.02f);
    }

    // The crate has long gone to sleep on a shelf that reaches just beyond it on one side.
    [Theory]
    [InlineData("slid away")]
    [InlineData("turned on end")]
    [InlineData("switched off")]
    [InlineData("made a trigger")]
    [InlineData("shut on it")]
    public void A_sleeping_crate_wakes_when_the_scenery_around_it_changes(string change)
    {
        using var yard = new Yard();
        // The shelf spans x from -0.1 to 0.9 with its top at 1.1. The crate's middle is just 0.1 m
        // in from the edge, and its half-height of 0.2 brings it to rest at 1.3.
        var shelf = yard.Box("Shelf", new(0.4f, 1, 0), new(1, 0.2f, 1));
        var door = yard.Box("Door", new(10, 2, 0), new(0.8f, 1, 1));
        var crate = yard.Body("Crate", new(0, 1.31f, 0), new BoxCollider { Size = new(0.4f) });
        yard.Run(4);
        Near.Equal(new Vector3(0, 1.3f, 0), crate.Transform.Position, 0.02f);

        var expected = new Vector3(0, 0.2f, 0);
        switch (change)
        {
            case "slid away":
                shelf.Transform.Position += Vector3.Right * 3;
                break;
            case "turned on end":
                shelf.Transform.EulerAngles = new(0, 0, 90);
                break;
            case "switched off":
                shelf.Owner.SetActive(false);
                break;
            case "made a trigger":
                shelf.IsTrigger = true;
                break;
            default:
                // The door now reaches x = -0.1 and overlaps the crate, whose left side is at
                // -0.2. The crate has to be pushed 0.1 to the right, yet stays on the shelf.
                door.Transform.Position = new(-0.5f, 1.6f, 0);
                expected = new(0.1f, 1.3f, 0);
                break;
        }

        yard.Run(2);

        Near.Equal(expected, crate.Transform.Position, 0.05f);
    }

    /// <summary>
    /// Both shapes go from a half-height of 0.5 to 0.2, which leaves a resting body 0.3 m up in the
    /// air until it drops.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_settles_on_its_collider_as_it_shrinks(bool round)
    {
        using var yard = new Yard();
        Collider shape = round ? new SphereCollider { Radius = 0.5f } : new BoxCollider { Size = new(1) };
        var body = yard.Body("Body", new(0, 0.5f, 0), shape);
        yard.Run(1);

        if (shape is SphereCollider sphere)
            sphere.Radius = 0.2f;
        else
            ((BoxCollider)shape).Size = new(0.4f);

        yard.Run(1);
        Near.Equal(0.2f, body.Transform.Position.Y, 0.02f);
    }

    /// <summary>
    /// The walls' inner faces are 0.2 m apart and the plank is 0.1 thick, so it fits if its real
    /// angle counts. Its bounds along the world's axes would be (2 + 0.1) × cos 45° ≈ 1.48 m wide
    /// and would catch.
    /// </summary>
    [Fact]
    public void A_turned_plank_drops_through_a_slot_turned_the_same_way()
    {
        using var yard = new Yard();
        var turn = Quaternion.Euler(0, 45, 0);
        foreach (var side in new[] { -0.2f, 0.2f })
            yard.Box("Slot", turn * new Vector3(0, 0.5f, side), new(4, 1, 0.2f), new(0, 45, 0));

        var plank = yard.Spawn(new SceneObject("Plank", new(0, 1.5f, 0), new(0, 45, 0))
        {
            new BoxCollider { Size = new(2, 0.1f, 0.1f) },
            new RigidBody(),
        }).Require<RigidBody>();

        yard.Run(1.5f);

        Near.Equal(0.05f, plank.Transform.Position.Y, 0.02f);
    }

    /// <summary>
    /// The collider is on the child and the RigidBody on its parent. Assert.Single also fails if
    /// the one landing is reported twice to either.
    /// </summary>
    [Fact]
    public void A_body_whose_shape_is_on_a_child_hears_the_childs_impacts()
    {
        using var yard = new Yard();
        var body = yard.Spawn(new SceneObject("Body", Vector3.Up)
        {
            new RigidBody(),
            new SceneObject("Shape") { new SphereCollider { Radius = 0.2f } },
        });
        var (own, child) = (yard.Listen(body), yard.Listen(body.Children[0]));

        yard.Run(1);

        Assert.Equal("Floor", Assert.Single(own.Collisions).Other.Owner.Name);
        Assert.Single(child.Collisions);
    }

    /// <summary>
    /// Drag works as a rate: 2 × e^(-0.5) ≈ 1.21 after a second. Simply halving the speed would
    /// give 1, outside the tolerance.
    /// </summary>
    [Fact]
    public void Drag_takes_about_its_share_of_a_bodys_speed_each_second()
    {
        using var yard = new Yard(floor: false);
        var body = yard.Body("Ball", Vector3.Zero, new SphereCollider());
        (body.UsesGravity, body.Drag, body.Velocity) = (false, 0.5f, Vector3.Right * 2);

        yard.Run(1);

        Near.Equal(2 * MathF.Exp(-0.5f), body.Velocity.X, 0.05f);
    }

    [Fact]
    public void A_destroyed_body_holds_nothing_up_and_one_made_kinematic_in_the_air_stays_there()
    {
        using var yard = new Yard();
        var lower = yard.Body("Lower", new(0, 0.2f, 0), new BoxCollider { Size = new(0.4f) });
        var upper = yard.Body("Upper", new(0, 0.61f, 0), new BoxCollider { Size = new(0.4f) });
        var held = yard.Body("Held", new(3, 2, 0), new BoxCollider { Size = new(0.4f) });
        yard.Run(0.5f);

        // Half a second of free fall takes the held box down about 1.2 m, still clear of the
        // floor. Put back at its start, it would land within the next 2 s if gravity still moved
        // it.
        held.IsKinematic = true;
        held.Transform.Position = new(3, 2, 0);
        lower.Owner.Destroy();
        yard.Run(2);

        Near.Equal(new Vector3(0, 0.2f, 0), upper.Transform.Position, 0.02f);
        Near.Equal(new Vector3(3, 2, 0), held.Transform.Position);
    }

    // Two simulated bodies are each told of the other once, with the normal pointing towards themselves and the other's
    // velocity relative to their own.
    [Fact]
    public void Two_balls_that_meet_each_hear_of_the_other_from_their_own_side()
    {
        using var yard = new Yard(floor: false);
        // The surfaces start 1.5 m apart and close at 3 m/s, so they meet after 0.5 s, with the
        // centres at x = 0 and x = 0.5. That puts the contact at 0.25, well within the 0.8 s run.
        var (left, right) = (Ball("Left", -1, 2), Ball("Right", 1, -1));
        var (heardLeft, heardRight) = (yard.Listen(left.Owner), yard.Listen(right.Owner));

        yard.Run(0.8f);

        var (toLeft, toRight) = (Assert.Single(heardLeft.Collisions), Assert.Single(heardRight.Collisions));
        Assert.Same(right.Owner.Require<Collider>(), toLeft.Other);
        Assert.Same(left.Owner.Require<Collider>(), toRight.Other);
        Near.Equal(Vector3.Left, toLeft.Normal, 0.01f);
        Near.Equal(Vector3.Right, toRight.Normal, 0.01f);
        // Velocity is the listener's own from before the impact, and RelativeVelocity is the
        // other's minus that: -1 - 2 = -3 for the left ball.
        Near.Equal(new Vector3(2, 0, 0), toLeft.Velocity, 0.05f);
        Near.Equal(new Vector3(-1, 0, 0), toRight.Velocity, 0.05f);
        Near.Equal(new Vector3(-3, 0, 0), toLeft.RelativeVelocity, 0.05f);
        Near.Equal(new Vector3(3, 0, 0), toRight.RelativeVelocity, 0.05f);
        Near.Equal(toLeft.Point, toRight.Point, 0.08f);
        Near.Equal(0.25f, toLeft.Point.X, 0.1f);

        RigidBody Ball(string name, float x, float speed)
        {
            var ball = yard.Body(name, new(x, 0, 0), new SphereCollider { Radius = 0.25f });
            (ball.UsesGravity, ball.Velocity) = (false, new(speed, 0, 0));
            return ball;
        }
    }

    /// <summary>
    /// With a mass of 2 and a push of 10, Force gives 10 / 2 × 0.02 = 0.1, where 0.02 s is one
    /// step. Acceleration leaves out the mass, Impulse the time, and VelocityChange both. One
    /// second of free travel turns that speed into the same number of metres.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void Forces_move_a_body_unless_it_is_kinematic(ForceMode mode, float speed)
    {
        using var yard = new Yard(floor: false);
        var body = yard.Body("Ball", Vector3.Zero, new SphereCollider());
        (body.Mass, body.UsesGravity) = (2, false);

        body.AddForce(Vector3.Right * 10, mode);
        yard.Run(1);
        body.IsKinematic = true;
        body.AddForce(Vector3.Right * 10, mode);
        yard.Run(1);
        // Once free again the body must stand still. If its earlier speed or the push it got while
        // kinematic came back, it would end up further along.
        body.IsKinematic = false;
        yard.Run(1);

        Near.Equal(Vector3.Right * speed, body.Transform.Position, 0.01f);
    }

    /// <summary>
    /// A quarter turn about Y takes the body's forward to the world's right and its right to the
    /// world's back. No Run separates pushes and checks, so both must take effect at once.
    /// </summary>
    [Fact]
    public void Relative_forces_and_torques_follow_the_bodys_own_axes()
    {
        using var yard = new Yard(floor: false);
        var body = yard.Body("Crate", Vector3.Zero, new BoxCollider { Size = new(0.4f) });
        body.UsesGravity = false;
        body.Transform.EulerAngles = new(0, 90, 0);

        body.AddRelativeForce(Vector3.Forward, ForceMode.VelocityChange);
        body.AddRelativeTorque(Vector3.Right, ForceMode.VelocityChange);

        Near.Equal(Vector3.Right, body.Velocity);
        Near.Equal(Vector3.Back, body.AngularVelocity);
    }

    // A 0.4 m cube of 2 kg turns 18.75 times as fast as a torque's impulse; with no solid shape it counts as a 1 m cube.
    [Theory]
    [InlineData(ForceMode.Force, true, 0.1875f)]
    [InlineData(ForceMode.Acceleration, true, 0.01f)]
    [InlineData(ForceMode.Impulse, true, 9.375f)]
    [InlineData(ForceMode.VelocityChange, true, 0.5f)]
    [InlineData(ForceMode.Impulse, false, 1.5f)]
    public void A_torque_turns_a_body_by_its_solid_shape_alone_unless_it_is_kinematic(
        ForceMode mode, bool solid, float spin)
    {
        using var yard = new Yard(floor: false);
        // The small cube's moment of inertia is 2 × (0.4² + 0.4²) / 12 ≈ 0.0533, and 0.5 / 0.0533
        // ≈ 9.375 for an impulse. The large trigger would slow the spin if it counted as mass.
        var body = yard.Spawn(new SceneObject("Crate")
        {
            new BoxCollider { Size = new(0.4f), IsTrigger = !solid },
            new BoxCollider { Size = new(3), Center = new(2, 0, 0), IsTrigger = true },
            new RigidBody { Mass = 2, UsesGravity = false },
        }).Require<RigidBody>();

        body.AddTorque(Vector3.Up * 0.5f, mode);
        Near.Equal(Vector3.Up * spin, body.AngularVelocity);

        body.IsKinematic = true;
        body.AddTorque(Vector3.Up * 0.5f, mode);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }

    /// <summary>
    /// The centre of mass is the solid box's, at x = 1, so a push there has no lever arm. Measured
    /// from the owner's origin, or from a centre drawn towards the trigger at x = -3, the same push
    /// would turn the body.
    /// </summary>
    [Fact]
    public void A_push_through_the_solid_shape_moves_without_turning_and_a_torque_turns_a_body_at_rest()
    {
        using var yard = new Yard(floor: false);
        var pushed = yard.Spawn(new SceneObject("Pushed", new(0, 0, 0))
        {
            new BoxCollider { Size = new(0.4f), Center = new(1, 0, 0) },
            new BoxCollider { Size = new(2), Center = new(-3, 0, 0), IsTrigger = true },
            new RigidBody { Mass = 2, UsesGravity = false },
        }).Require<RigidBody>();
        var turned = yard.Body("Turned", new(0, 5, 0), new BoxCollider { Size = new(0.4f) });
        turned.UsesGravity = false;
        yard.Run(0.1f);

        pushed.AddForceAt(Vector3.Forward, new(1, 0, 0), ForceMode.Impulse);
        turned.AddTorque(Vector3.Up, ForceMode.VelocityChange);
        yard.Run(1);

        Near.Equal(new Vector3(0, 0, 0.5f), pushed.Transform.Position, 0.01f);
        Near.Equal(0, Vector3.Angle(Vector3.Forward, pushed.Transform.Forward), 0.5f);
        Assert.InRange(turned.Transform.EulerAngles.Y, 20, 80);
    }

    // In metres a second: the blast's own force as a velocity change, faded by distance and thrown upwards by the lift.
    [Theory]
    [InlineData(2, 0, 1.5f, 0, 2, 0, 0)]
    [InlineData(0.5f, 0, 0, 0.5f, 1.414f, 1.414f, 0)]
    [InlineData(3, 1, 3, 0, 0, 4, 0)]
    public void A_blast_pushes_away_from_its_centre_and_up_from_below_it(
        float x, float y, float centerX, float lift, float vx, float vy, float vz)
    {
        using var yard = new Yard(floor: false);
        var body = yard.Body("Ball", new(x, y, 0), new SphereCollider { Radius = 0.1f });

        // The push fades evenly to nothing at the radius: at 0.5 of 1, 4 × 0.5 = 2 is left. Lift
        // lowers the point the push comes from but not the distance it fades by, so the second
        // case splits 2 into 1.414 sideways and 1.414 up. At the very centre no direction leads
        // away, and the full 4 goes upwards.
        body.AddExplosion(4, new(centerX, y, 0), 1, ForceMode.VelocityChange, lift);

        Near.Equal(new Vector3(vx, vy, vz), body.Velocity, 0.01f);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_an_off_centre_push_spins()
    {
        using var yard = new Yard(floor: false);
        var near = yard.Body("Near", new(0.25f, 0, 0), new SphereCollider { Radius = 0.1f });
        var far = yard.Body("Far", new(0, 0, 2), new SphereCollider { Radius = 0.1f });

        // At a quarter of the radius three quarters of the force is left: 200 × 0.75 × 0.02 s = 3
        // m/s for a mass of 1. The far ball, 2 m away, is beyond the radius.
        near.AddExplosion(200, Vector3.Zero, 1);
        far.AddExplosion(200, Vector3.Zero, 1);
        Near.Equal(Vector3.Right * 3, near.Velocity);
        Near.Equal(Vector3.Zero, far.Velocity);

        far.AddForceAt(Vector3.Right * 0.1f, new(0, 0, 2.1f), ForceMode.Impulse);
        yard.Run(0.2f);
        Assert.InRange(far.Transform.EulerAngles.Y, 5, 90);
    }

    [Fact]
    public void A_continuous_bullet_stops_at_a_thin_wall_but_passes_one_that_it_ignores()
    {
        using var yard = new Yard();
        var glass = yard.Box("Glass", new(0, 1, 3), new(4, 4, 0.02f));
        var wall = yard.Box("Wall", new(0, 1, 7), new(4, 4, 0.02f));
        var ball = new SphereCollider { Radius = 0.03f };
        // At 120 m/s the bullet covers 2.4 m in a 0.02 s step, so looking for overlaps just at the
        // end of each step could miss a wall 0.02 m thick.
        var bullet = yard.Body("Bullet", Vector3.Up, ball);
        var listener = yard.Listen(bullet.Owner);
        yard.Physics.IgnoreCollision(ball, glass);

        (bullet.HasContinuousCollision, bullet.Velocity) = (true, Vector3.Forward * 120);
        yard.Run(0.3f);

        // The glass comes first on the way, so finding the wall as the first contact shows that
        // the glass was passed in silence.
        Assert.Same(wall, listener.Collisions[0].Other);
        Assert.InRange(bullet.Transform.Position.Z, 3.1f, 7);
    }

    [Fact]
    public void A_limb_with_nothing_above_hangs_from_a_fixed_point_twists_no_further_than_its_limit_and_drops_when_let_go()
    {
        using var yard = new Yard();
        var limb = yard.Spawn(Link(new(0, 2, 0)));
        var body = limb.Require<RigidBody>();
        yard.Run(0.5f);
        // Unchecked, 6 rad/s would take the limb almost once round in a second; the joint's twist
        // limit has to stop it.
        body.AngularVelocity = Vector3.Up * 6;
        yard.Run(1);

        Near.Equal(new Vector3(0, 2, 0), limb.Transform.Position, 0.02f);
        Assert.InRange(Vector3.SignedAngle(Vector3.Forward, limb.Transform.Forward.Flat, Vector3.Up), 12, 25);

        limb.Require<BallJoint>().IsEnabled = false;
        yard.Run(2);
        // The origin is the limb's top end, about 0.5 up if it stands and 0.1 if it lies.
        Assert.InRange(limb.Transform.Position.Y, 0, 0.6f);
    }

    [Fact]
    public void A_limb_hangs_from_the_body_it_is_connected_to_rather_than_the_one_it_is_under()
    {
        using var yard = new Yard();
        var hook = yard.Spawn(new SceneObject("Hook", new(5, 3, 0)) { new RigidBody { IsKinematic = true } });
        var torso = yard.Spawn(new SceneObject("Torso", new(0, 3, 0))
        {
            new RigidBody { IsKinematic = true },
            Link(new(0, -0.5f, 0)),
        });
        var limb = torso.Children[0];
        // The limb starts at (0, 2.5, 0) and must keep its offset from the hook. When the hook
        // moves 2 m right, so does the limb, though its parent stays put.
        limb.Require<BallJoint>().connectedBody = hook.Require<RigidBody>();
        yard.Run(0.5f);

        yard.Finish(hook.Transform.TweenPosition(new(7, 3, 0), 1).Ended);
        yard.Run(1);

        Near.Equal(new Vector3(2, 2.5f, 0), limb.Transform.Position, 0.05f);
    }

    /// <summary>
    /// The limb's top end, at -0.2, is inside the torso's box, which reaches down to -0.3. If the
    /// pair could collide, the overlap would push them apart.
    /// </summary>
    [Fact]
    public void Jointed_bodies_pass_through_each_other_and_part_once_the_joint_is_off()
    {
        using var yard = new Yard(floor: false);
        var torso = yard.Spawn(new SceneObject("Torso")
        {
            new BoxCollider { Size = new(0.6f) },
            new RigidBody { UsesGravity = false },
            Link(new(0, -0.2f, 0)),
        });
        var limb = torso.Children[0];
        limb.Require<RigidBody>().UsesGravity = false;
        yard.Run(1);
        Near.Equal(new Vector3(0, -0.2f, 0), limb.Transform.Position, 0.01f);

        limb.Require<BallJoint>().IsEnabled = false;
        torso.Require<RigidBody>().Velocity = Vector3.Up * 2;
        yard.Run(1);

        Assert.True(Vector3.Distance(torso.Transform.Position, limb.Transform.Position) > 1);
    }

    // Each crate has long gone to sleep on its shelf; the order in which a pair is named makes no difference.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleeping_crate_drops_through_a_shelf_that_it_is_told_to_ignore_until_told_otherwise(bool shelfFirst)
    {
        using var yard = new Yard();
        // Litter touches neither crate, so destroying it changes the scenery without giving the
        // minded crate a reason to fall.
        var litter = yard.Box("Litter", new(-5, 0.5f, 0), Vector3.One);
        var (ignored, ignoredShelf) = CrateOnShelf(0);
        var (minded, mindedShelf) = CrateOnShelf(3);
        yard.Run(4);

        Ignore(ignored, ignoredShelf, true);
        Ignore(minded, mindedShelf, true);
        // The rule is set and lifted again with no step in between, so this crate must stay at 1.1
        // + 0.2 = 1.3.
        Ignore(minded, mindedShelf, false);
        litter.Owner.Destroy();
        yard.Run(2);

        Near.Equal(0.2f, ignored.Transform.Position.Y, 0.02f);
        Near.Equal(1.3f, minded.Transform.Position.Y, 0.02f);

        void Ignore(Collider crate, Collider shelf, bool ignore)
        {
            var (a, b) = shelfFirst ? (shelf, crate) : (crate, shelf);
            yard.Physics.IgnoreCollision(a, b, ignore);
        }

        (Collider, Collider) CrateOnShelf(float x)
        {
            var shelf = yard.Box("Shelf", new(x, 1, 0), new(1, 0.2f, 1));
            return (yard.Body("Crate", new(x, 1.31f, 0), new BoxCollider { Size = new(0.4f) }).Owner.Require<Collider>(), shelf);
        }
    }

    [Fact]
    public void A_jointed_chain_falls_in_one_piece_each_time_that_it_is_let_go()
    {
        using var yard = new Yard();
        var chain = yard.Spawn(Link(new(0, 2, 0), Link(Vector3.Down * 0.5f, Link(Vector3.Down * 0.5f))));
        // The code below relies on parents coming before children: bodies[0] is the top link, and
        // those after it have a parent.
        var bodies = chain.GetAllInChildren<RigidBody>();
        chain.Require<BallJoint>().DestroyComponent();

        for (var fall = 0; fall < 2; fall++)
        {
            // Kinematic links hold still while the chain is moved. The second round shows that the
            // joints survive a fall and a move.
            bodies.ForEach(body => body.IsKinematic = true);
            chain.Transform.SetPose(new(fall * 20, 2, 0), Quaternion.Identity);
            yard.Run(0.1f);
            // Enumerable.Reverse makes a reversed copy, so bodies keeps the order that bodies[0]
            // and Skip(1) need.
            Enumerable.Reverse(bodies).ToList().ForEach(body => body.IsKinematic = false);
            bodies[0].AddForce(Vector3.Forward * 3, ForceMode.Impulse);
            yard.Run(5);

            Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Y, -0.02f, 0.5f));
            foreach (var link in bodies.Skip(1).Select(body => body.Transform))
            {
                Near.Equal(Vector3.Down * 0.5f, link.LocalPosition, 0.03f);
                Assert.InRange(Vector3.Angle(link.Up, link.Parent!.Up), 0, 90);
            }
        }

        SceneObject Link(Vector3 at, params SceneObject[] next)
        {
            // The class name is needed: a plain Link here would call this local function again
            // without end.
            var link = RigidBodyTests.Link(at, next);
            link.Require<RigidBody>().IsKinematic = true;
            return link;
        }
    }

    /// <summary>A limb half a metre long that hangs from its own origin.</summary>
    private static SceneObject Link(Vector3 at, params SceneObject[] next) => new("Link", at)
    {
        new CapsuleCollider { Radius = 0.1f, Height = 0.5f, Center = Vector3.Down * 0.25f },
        new RigidBody(),
        new BallJoint(),
        next,
    };
}
