/*
 * Checks which objects are told when something enters, stays in or leaves a trigger, in what
 * order, and what callbacks may do meanwhile. Most tests put a character or a box near a trigger
 * in a Yard, run a few steps and compare Yard.Contacts, a single list that the Listeners of both
 * sides write to, so that the order across objects shows too. Act and Leaver stand in where a
 * callback has to change the scene while the step is still reporting.
 */
namespace Quorvane.Engine.Tests.Physics;

public class TriggerTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void Both_objects_hear_of_a_walk_through_the_triggers_first_and_no_parent(int frameRate)
    {
        using var yard = new Yard();
        // The zone runs from z = 1.2 to 4.8, and the character's radius of 0.2 widens that to 1.0
        // to 5.0. At 4 m/s those 4 m take 1 s, the TimeInside expected below at either frame rate.
        var zone = yard.Box("Zone", new(0, 0.5f, 3), new(2, 2, 3.6f), trigger: true);
        var character = yard.Character(Vector3.Zero);
        var rig = yard.Spawn(new SceneObject("Rig"));
        character.Owner.SetParent(rig);
        var stay = yard.Listen(zone.Owner);
        yard.Listen(character.Owner);
        yard.Listen(rig);

        yard.Walk(character, Vector3.Forward * 4, 2, frameRate);

        Assert.Equal(
            [
                "Zone enter Rig/Character", "Rig/Character enter Zone",
                "Zone exit Rig/Character", "Rig/Character exit Zone",
            ],
            yard.Contacts.Where(contact => contact != "Floor"));
        Near.Equal(1, stay.TimeInside, 0.09f);
    }

    [Fact]
    public void A_trigger_notices_appearing_around_a_body_and_a_teleport_but_not_a_disabling()
    {
        using var yard = new Yard();
        var character = yard.Character(Vector3.Zero);
        yard.Run(0.1f);
        var zone = yard.Box("Zone", Vector3.Zero, new Vector3(2), trigger: true);
        yard.Listen(zone.Owner);
        yard.Run(0.1f);

        // Switching the zone off reports no exit, yet switching it on again reports a second
        // enter, so the visit is forgotten in between.
        zone.Owner.SetActive(false);
        yard.Run(0.1f);
        zone.Owner.SetActive(true);
        yard.Run(0.1f);

        // The character is off for the jump alone, with no step until it is back on, so the one
        // exit comes from its new place.
        character.IsEnabled = false;
        character.Transform.Position += Vector3.Right * 10;
        character.IsEnabled = true;
        yard.Run(0.1f);

        Assert.Equal(["Zone enter Character", "Zone enter Character", "Zone exit Character"], yard.Contacts);
    }

    /// <summary>
    /// Each zone changes itself in its own callback, and the character must still hear of all
    /// three. The path Shelf/Moved shows that the zone's callback ran before the character's, since
    /// the text is made when the character is told.
    /// </summary>
    [Fact]
    public void Callbacks_may_switch_off_move_and_destroy_what_the_same_step_still_reports()
    {
        using var yard = new Yard();
        var character = yard.Character(Vector3.Zero);
        yard.Run(0.1f);
        var shelf = yard.Spawn(new SceneObject("Shelf"));
        SceneObject Zone(string name, Action<SceneObject> act) => yard.Spawn(new SceneObject(name)
        {
            new BoxCollider { Size = new(2), IsTrigger = true },
            new Act(act),
        });
        Zone("Off", zone => zone.SetActive(false));
        Zone("Moved", zone => zone.SetParent(shelf));
        Zone("Gone", zone => zone.Destroy());
        yard.Listen(character.Owner);

        yard.Run(0.1f);

        Assert.Equal(["Character enter Off", "Character enter Shelf/Moved", "Character enter Gone"], yard.Contacts);
        Assert.Equal("Shelf/Moved", Assert.Single(shelf.Children).Path);
    }

    /// <summary>
    /// Whichever zone reports first switches the character off, so the other must stay silent. That
    /// leaves one entry from the two Listeners, and the test does not fix which.
    /// </summary>
    [Fact]
    public void A_visitor_that_one_trigger_switches_off_is_not_reported_to_the_next()
    {
        using var yard = new Yard();
        var character = yard.Character(Vector3.Zero);
        yard.Run(0.1f);
        foreach (var name in new[] { "Left", "Right" })
        {
            yard.Listen(yard.Spawn(new SceneObject(name)
            {
                new BoxCollider { Size = new(2), IsTrigger = true },
                new Act(_ => character.Owner.SetActive(false)),
            }));
        }

        yard.Run(0.1f);

        Assert.Single(yard.Contacts);
    }

    [Fact]
    public void Only_enabled_listeners_hear_and_one_that_fails_or_takes_itself_off_leaves_the_next_its_turn()
    {
        using var yard = new Yard();
        yard.Character(Vector3.Zero);
        yard.Run(0.1f);
        // The order of the components matters: the listener after the first Leaver would be
        // skipped if a removal shifted the list being walked, and the second Leaver covers removal
        // at the end. The exception must not escape Run but end up among the errors.
        yard.Spawn(new SceneObject("Zone")
        {
            new BoxCollider { Size = new(2), IsTrigger = true },
            new Act(_ => throw new InvalidOperationException("jammed")),
            new Act(_ => yard.Contacts.Add("switched off")) { IsEnabled = false },
            new Leaver(),
            new Act(_ => yard.Contacts.Add("after the leaver")),
            new Leaver(),
        });

        yard.Run(0.1f);

        Assert.Equal(["after the leaver"], yard.Contacts);
        Assert.Contains("jammed", Assert.Single(yard.TakeErrors()));
    }

    private sealed class Act(Action<SceneObject> act) : Component, ITriggerEnterListener
    {
        public void OnTriggerEnter(Collider other) => act(Owner);
    }

    private sealed class Leaver : Component, ITriggerEnterListener
    {
        public void OnTriggerEnter(Collider other) => DestroyComponent();
    }

    [Fact]
    public void A_tweened_kinematic_body_is_noticed_by_a_live_trigger_only()
    {
        using var yard = new Yard();
        // The lift's path from x = 0 to 8 crosses both zones, so the missing contacts of the
        // second are due to its being switched off.
        var (live, off) = (Zone("Live", 2), Zone("Off", 5));
        off.SetActive(false);
        var lift = yard.Body("Lift", Vector3.Up, new BoxCollider());
        lift.IsKinematic = true;

        yard.Finish(lift.Transform.TweenPosition(new(8, 1, 0), 1).Ended);

        Assert.Equal([$"{live} enter Lift", $"{live} exit Lift"], yard.Contacts);

        SceneObject Zone(string name, float x) =>
            yard.Listen(yard.Box(name, new(x, 1, 0), Vector3.One, trigger: true).Owner).Owner;
    }

    [Fact]
    public void A_sphere_trigger_meets_a_ball_only_once_they_touch()
    {
        using var yard = new Yard(floor: false);
        var zone = yard.Spawn(new SceneObject("Zone") { new SphereCollider { Radius = 1, IsTrigger = true } });
        yard.Listen(zone);
        // 2.69 m apart on a diagonal, where their bounds overlap but they do not.
        var ball = yard.Body("Ball", new Vector3(1.553f), new SphereCollider { Radius = 1 });
        ball.IsKinematic = true;
        yard.Run(0.1f);
        Assert.Empty(yard.Contacts);

        // The centres are now 1.1 × √3 ≈ 1.91 apart, less than the radii's sum of 2.
        ball.Transform.Position = new Vector3(1.1f);
        yard.Run(0.1f);
        Assert.Equal(["Zone enter Ball"], yard.Contacts);
    }

    /// <summary>
    /// The three boxes have no RigidBody and start clear of the zone. They differ just in the
    /// rules: Ghost's layer may touch nothing, Friend is paired with the zone as ignored, and
    /// Walker has neither.
    /// </summary>
    [Fact]
    public void A_plain_collider_counts_once_it_moves_unless_the_matrix_or_a_pair_rule_says_no()
    {
        using var yard = new Yard();
        var zone = yard.Box("Zone", Vector3.Zero, new Vector3(2), trigger: true);
        yard.Listen(zone.Owner);
        BoxCollider[] movers =
            [.. new[] { "Walker", "Ghost", "Friend" }.Select(n => yard.Box(n, new(9, 0, 0), Vector3.One))];
        movers[1].Owner.Layer = 5;
        yard.Physics.Matrix.Restrict(5, LayerMask.None);
        yard.Physics.IgnoreCollision(movers[2], zone);
        yard.Run(0.1f);

        foreach (var mover in movers)
            mover.Transform.Position = Vector3.Zero;

        yard.Run(0.1f);
        Assert.Equal(["Zone enter Walker"], yard.Contacts);
    }

    [Fact]
    public void Walking_through_a_level_whose_rooms_are_culled_makes_no_garbage()
    {
        using var yard = new Yard();
        var rooms = Enumerable.Range(0, 100).Select(r => yard.Spawn(new SceneObject("Room", new(r * 8, 0, 0))
        {
            Enumerable.Range(0, 30).Select(i => new SceneObject("Box", new(1, 0.5f, i * 0.25f)) { new BoxCollider() }),
        })).ToList();
        var character = yard.Character(Vector3.Zero);

        // Spread over the 300 frames of Play, the limit comes to less than 7 a frame.
        Assert.InRange(Garbage.Of(Play), 0, 2000);

        void Play()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                // Rooms 50 to 99 take turns, one a frame: the first 50 frames leave them on, the
                // next 50 switch them off, and so on.
                rooms[50 + frame % 50].SetActive(frame / 50 % 2 == 0);
                character.Move(new Vector3(2, -9, 3) / 60);
                yard.Physics.Raycast(character.Transform.Position, Vector3.Right, out _);
                yard.Step();
            }
        }
    }
}
