/*
 * Exercises what becomes of an item as it is grabbed, dropped, crafted, replaced, let out of a
 * container or used up. Each test builds its objects in the base class's world, then drives them
 * by direct calls and by letting world time run. Callbacks write to the shared Journal, so
 * comparing it with a list checks the order of events as well as their presence. xUnit makes a new
 * instance for each case, so neither world nor journal carries over.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class ItemTests : InteractionTest
{
    /// <summary>
    /// The grab pose is the hand's position plus the offset of the GrabTransform child: (0, 5, 0) +
    /// (0.1, 0, 0.3) = (0.1, 5, 0.3). That child is turned by 90 degrees about y, so the item's
    /// forward goes from +z to +x.
    /// </summary>
    [Fact]
    public void An_item_flies_to_its_grab_pose_and_leaves_with_a_push()
    {
        var hand = World.Spawn(new SceneObject("Hand", new Vector3(0, 5, 0))).Transform;
        var item = Start(Item("Key", Vector3.One, new CheckableEventOnGrabDrop
        {
            eventToAchieveIfObjectOnHand = "Held",
        }));
        var (grabbable, body) = (item.Require<Grabbable>(), item.Require<RigidBody>());
        grabbable.OnGrab += Note("grab");
        grabbable.OnDrop += Note("drop");
        NoteEvents("Held");

        Near.Equal(0.25f, World.Finish(grabbable.ItemToHand(hand, inactiveOnGrab: false)));
        Near.Equal(new Vector3(0.1f, 5, 0.3f), item.Transform.Position);
        Near.Equal(Vector3.Right, item.Transform.Forward);
        Assert.True(item.Require<Collider>().IsTrigger);

        // The item is switched off first to show that a drop makes it active again. It is put 0.05
        // below the hand, at 5 - 0.05 = 4.95, which is checked before time runs on and it moves.
        item.SetActive(false);
        grabbable.Drop(hand, Vector3.Forward);
        Near.Equal(new Vector3(0, 4.95f, 0), item.Transform.Position);
        World.Run(0.1f);

        Near.Equal(2, body.Velocity.Z, 0.05f);
        Assert.True(item is { Parent: null, IsActive: true } && !item.Require<Collider>().IsTrigger);
        Assert.Equal(["grab", "+Held", "drop", "-Held"], Journal);
    }

    /// <summary>
    /// The ledge is at 10, so the floors leave gaps of 4.5, 3 and 1.5. The deepest fall achieves
    /// the first event, the middle one the event for a failed collision, and the shortest neither.
    /// </summary>
    [Theory]
    [InlineData(5.5f, "+Smashed")]
    [InlineData(7, "+Dented")]
    [InlineData(8.5f, "")]
    public void A_fall_is_measured_from_where_the_item_was_dropped(float floorHeight, string expected)
    {
        World.Spawn(Floor(floorHeight));
        var ledge = World.Spawn(new SceneObject("Ledge", new Vector3(0, 10, 0))).Transform;
        var item = Start(Item(
            "Vase",
            ledge.Position,
            new Collisionable(),
            new EnableCollisionDetectionOnDrop { detectCollisionsDelay = 0.1f },
            new AchieveCheckableEventOnFallFromHeight
            {
                eventToAchieveOnCollisionName = "Smashed",
                eventToAchieveOnCollisionFailedName = "Dented",
            }));
        NoteEvents("Smashed", "Dented");

        item.Require<Grabbable>().Drop(ledge, Vector3.Zero);
        World.Run(2);

        Assert.Equal(expected, string.Concat(Journal.Distinct()));
    }

    /// <summary>
    /// The item lands half a unit down, later than a delay of 0.05 seconds but sooner than one of 1
    /// second. The two seconds outlast both delays, so an item already at rest must not report its
    /// landing late either.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "hit")]
    [InlineData(1, "")]
    public void A_dropped_item_tells_of_impacts_only_once_its_delay_is_over(float delay, string expected)
    {
        World.Spawn(Floor(9.5f));
        var ledge = World.Spawn(new SceneObject("Ledge", new Vector3(0, 10, 0))).Transform;
        var item = Start(Item(
            "Vase",
            ledge.Position,
            new Collisionable(),
            new EnableCollisionDetectionOnDrop { detectCollisionsDelay = delay }));
        item.Require<Collisionable>().OnCollision += _ => Journal.Add("hit");

        item.Require<Grabbable>().Drop(ledge, Vector3.Zero);
        World.Run(2);

        Assert.Equal(expected, string.Concat(Journal.Distinct()));
    }

    [Fact]
    public void All_crafted_parts_show_and_the_lowest_priority_gives_the_pose()
    {
        Crafteable.CraftItem[] parts = [Part("Blade", 2), Part("Hook", 1), Part("Rope", 1)];
        var item = Start(Item("Stick", default, new Crafteable { craftItems = [.. parts] }));
        var grabbable = item.Require<Grabbable>();

        // Hook and Rope share priority 1. Rope is achieved first, yet Hook gives the pose because
        // it stands earlier in the list. Once the last part has failed, the grabbable keeps the
        // pose of Blade.
        Array.ForEach(["Rope", "Hook", "Blade"], name => Events.Achieve(name));
        Assert.Same(parts[1].grabTransform, grabbable.OffsetOnGrab);
        Array.ForEach(["Hook", "Rope"], name => Events.Fail(name));
        Assert.Equal([true, false, false], parts.Select(part => part.itemReference.IsActive));
        Events.Fail("Blade");

        Assert.Same(parts[0].grabTransform, grabbable.OffsetOnGrab);

        static Crafteable.CraftItem Part(string name, int priority)
        {
            var shown = new SceneObject(name, active: false);
            return new()
            {
                craftedEventName = name,
                itemReference = shown,
                grabTransform = shown.Transform,
                priority = priority,
            };
        }
    }

    /// <summary>
    /// The listener is added last but noted first, because Craft raises OnCraft before it runs the
    /// responses. The child's response must stay out of the journal: only components on the item's
    /// own object are reached.
    /// </summary>
    [Fact]
    public void Crafting_tells_its_listeners_and_then_each_response_of_its_object()
    {
        var item = Start(
            Item("Stick", default, new Crafteable(), new Crafted(Note("first")), new Crafted(Note("second"))));
        item.Add(new SceneObject("Child") { new Crafted(Note("child")) });
        var crafteable = item.Require<ICrafteable>();
        crafteable.OnCraft += Note("told");

        crafteable.Craft();

        Assert.Equal(["told", "first", "second"], Journal);
    }

    /// <summary>
    /// The component at the origin is 2 away from both the pane at 2 and the pane at -2. The tie
    /// goes to the one that comes first in the manager's list, so the pane at -2 keeps its mesh.
    /// </summary>
    [Fact]
    public void Only_the_first_of_the_nearest_replaceables_is_replaced()
    {
        var broken = new Mesh([], []);
        int[] places = [5, 2, -2];
        List<SceneObject> panes = [.. places.Select(x => World.Spawn(new SceneObject("Pane", Vector3.Right * x)
        {
            Renderer(),
            new MeshReplaceable { originalMesh = Mesh.Quad, replaceWithMesh = broken },
        }))];
        World.Spawn(new ReplaceablesManager { replaceablesObjects = panes });

        World.Spawn(new ReplaceClosestReplaceableOnEnable(), Vector3.Right * 5);
        World.Spawn(new ReplaceClosestReplaceableOnEnable());

        Assert.Equal([false, true, false], panes.Select(pane => pane.Require<MeshRenderer>().Mesh == broken));
    }

    /// <summary>
    /// At the spawn point the item takes over both place and turn. In the procedural case the point
    /// is ignored, and the item comes out unturned, 0.5 above the box, which stands at the origin.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0, 90)]
    [InlineData(true, 0, 0.5f, 0)]
    public void An_item_appears_at_the_spawn_point_or_above_its_box(bool procedural, float x, float y, float yaw)
    {
        var item = World.Spawn(new SceneObject("Key", active: false));
        var point = new SceneObject("Point", new Vector3(3, 0, 0), new Vector3(0, 90, 0)).Transform;
        var box = Usable(
            new AppearItemSceneSource { appearItem = item },
            new AppearItemOnInteract { spawnPoint = point, spawnInProceduralPoint = procedural, disableObject = true });

        Use(box);

        Assert.Equal((true, false), (item.IsActive, box.Owner.IsActive));
        Near.Equal(new Vector3(x, y, 0), item.Transform.Position);
        Near.Equal(yaw, item.Transform.EulerAngles.Y);
    }

    /// <summary>
    /// DoOnCollision is called directly, so no physical contact is needed. The key takes the
    /// point's position but not its turn of 90 degrees, and its body stops being kinematic so that
    /// physics can move it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_impact_lets_the_item_out_as_it_was_turned_and_again_unless_only_once(bool meetOnce, bool again)
    {
        var key = World.Spawn(new SceneObject("Key", active: false) { new RigidBody { IsKinematic = true } });
        var point = new SceneObject("Point", new Vector3(3, 0, 0), new Vector3(0, 90, 0)).Transform;
        var jar = Start(new SceneObject("Jar")
        {
            new AppearItemSceneSource { appearItem = key },
            new AppearItemOnCollision { spawnPoint = point, meetOnce = meetOnce },
        }).Require<AppearItemOnCollision>();

        jar.DoOnCollision(default);
        Assert.Equal((true, false), (key.IsActive, key.Require<RigidBody>().IsKinematic));
        Assert.Equal(point.Position, key.Transform.Position);
        Near.Equal(0, key.Transform.EulerAngles.Y);

        key.Transform.Position = new Vector3(0, 0, 9);
        jar.DoOnCollision(default);
        Assert.Equal(again, key.Transform.Position == point.Position);
    }

    [Fact]
    public void A_grabbable_part_carries_its_whole_item_and_a_drop_stops_the_flight_to_the_hand()
    {
        var hand = World.Spawn(new SceneObject("Hand", new Vector3(0, 5, 0))).Transform;
        var handle = new Grabbable();
        var chest = Start(new SceneObject("Chest", Vector3.One)
        {
            new SceneObject("GrabTransform", new Vector3(0.1f, 0, 0.3f)),
            new SceneObject("Handle") { handle, new Selectable() },
        });
        handle.itemTransform = chest.Transform;

        // The flight is not awaited, so the drop can fall into the middle of it. The half second
        // after the drop is longer than a whole flight of 0.25, so one still running would have
        // moved the chest by then.
        var flight = handle.ItemToHand(hand, inactiveOnGrab: false);
        World.Run(0.1f);
        Assert.Same(hand.Owner, chest.Parent);
        handle.Drop(hand, Vector3.Zero);
        var dropped = chest.Transform.Position;
        World.Run(0.5f);
        Assert.True(flight.IsCompleted);

        Assert.Null(chest.Parent);
        Assert.Equal(dropped, chest.Transform.Position);
    }

    /// <summary>
    /// The second call asks for deletion, yet the object stays active and the journal holds one
    /// entry: an item once consumed ignores further calls, whatever they ask for.
    /// </summary>
    [Fact]
    public void An_item_is_used_up_once()
    {
        var consumable = Start(Item("Pill")).Require<Consumable>();
        consumable.OnConsume += Note("used");

        consumable.Consume(deleteObject: false);
        consumable.Consume(deleteObject: true);

        Assert.Equal((true, true), (consumable.Owner.IsActive, consumable.Consumed));
        Assert.Single(Journal);
    }

    private sealed class Crafted(Action run) : OnCraft
    {
        public override void DoOnCraft() => run();
    }
}
