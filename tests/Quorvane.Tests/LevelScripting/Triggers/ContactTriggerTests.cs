/*
 * Checks components that react when a body enters or leaves a trigger, or hits something, without
 * needing a walking player. Trigger puts the component under test on a one-metre box at the
 * origin, Body makes a small kinematic body waiting at Away, and Pass moves that body in and out
 * again. Results are read from the Journal, where "+" marks an event achieved and "-" one failed,
 * or from the state of the objects. NoteEvents has to come before the passes, since the expected
 * entries are those made by them. The falling-object tests use gravity instead of Pass.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.LevelScripting.Triggers;

/// <summary>A trigger at the origin, which bodies moved by their transforms pass through.</summary>
public sealed class ContactTriggerTests : InteractionTest
{
    /// <summary>
    /// Six metres along x is well clear of the trigger, which reaches 0.5 from the origin, and of
    /// the bodies' own half width of 0.15.
    /// </summary>
    private static readonly Vector3 Away = new(6, 0.5f, 0);

    [Fact]
    public void A_tag_achieves_once_while_its_event_stays_achieved_and_again_after_a_fail()
    {
        Trigger(new AchieveCheckableEventOnTagTriggerEnter { eventToAchieveName = "Wet", tagToCheck = "Water" });
        Trigger(new AchieveCheckableEventOnTagTriggerEnter
        {
            eventToAchieveName = "Soaked",
            tagToCheck = "Water",
            achieveOnce = false,
        });
        NoteEvents("Wet", "Soaked");
        var (water, sand) = (Body("Water", "Water"), Body("Sand", "Sand"));

        Pass(water);
        Pass(sand);
        Pass(water);
        // Water has entered twice by now, but Wet was achieved only the first time. Failing it
        // lets the third entry achieve it again, while Soaked, with achieveOnce off, is achieved
        // on all three.
        Events.Fail("Wet");
        Pass(water);

        // The filter on the ending "Wet" leaves out the Soaked entries, which are mixed into the
        // same journal and counted on the next line.
        Assert.Equal(["+Wet", "-Wet", "+Wet"], Journal.Where(entry => entry.EndsWith("Wet", StringComparison.Ordinal)));
        Assert.Equal(3, Journal.Count(entry => entry == "+Soaked"));
    }

    [Fact]
    public void An_item_is_told_by_its_name_and_achieves_as_it_comes_and_fails_as_it_goes_every_time()
    {
        // The real item lies far from the trigger and is never moved. The body that sets the event
        // off merely shares its name, so the match cannot be by instance.
        var key = World.Spawn(Item("Key", new Vector3(20, 0, 20))).Require<Grabbable>();
        Trigger(new AchieveCheckableEventOnGrabbableTriggerEnter { grabbable = key, checkableEventName = "Keyed" });
        NoteEvents("Keyed");
        var (copy, other) = (Body("Key"), Body("Coin"));

        Pass(copy);
        Pass(other);
        Pass(copy);

        Assert.Equal(["+Keyed", "-Keyed", "+Keyed", "-Keyed"], Journal);
    }

    [Theory]
    [InlineData(true, false, "")]
    [InlineData(true, true, "+Arrived +Arrived")]
    [InlineData(false, false, "+Arrived +Arrived")]
    public void A_transport_achieves_on_every_entry_once_any_earlier_event_asked_for_is_achieved(
        bool previousCondition, bool previousAchieved, string expected)
    {
        World.StartPlaying();
        var trigger = new AchieveCheckableEventOnTransportTriggerEnter
        {
            eventToAchieve = "Arrived",
            previousEvent = "Boarded",
        };
        // Left alone when true, so the first row also pins the default: with Boarded not achieved,
        // nothing may happen.
        if (!previousCondition)
            trigger.previousCondition = false;

        Trigger(trigger);
        NoteEvents("Arrived");
        if (previousAchieved)
            Events.Achieve("Boarded");

        var (cart, wheelbarrow) = (Body("Cart"), Body("Wheelbarrow"));
        // This component is what makes the cart a transport. The wheelbarrow lacks it, so two cart
        // passes and one wheelbarrow pass give two entries, not three.
        cart.Add(new AttachPlayerToTransformOnInteract { transformToAttach = cart.Transform });
        Pass(cart);
        Pass(wheelbarrow);
        Pass(cart);

        Assert.Equal(expected, string.Join(' ', Journal));
    }

    [Theory]
    [InlineData(true, "played", "hidden", "shown")]
    [InlineData(false, "played played", "kept", "hidden")]
    public void A_tag_plays_its_cutscene_once_unless_asked_and_ends_it_as_set(
        bool asMade, string plays, string afterwards, string hud)
    {
        var cutscene = Stage("Flood");
        var played = 0;
        cutscene.OnCutsceneBegin += () => played++;
        var trigger = new PlayCutsceneOnTriggerEnterByTag { tagName = "Water", cutsceneName = "Flood" };
        // The asMade row runs on the component's defaults: one play, then the cutscene hidden and
        // the HUD back. The other row turns all three settings off and expects the opposite of
        // each.
        if (!asMade)
            (trigger.playOnce, trigger.disableCutSceneOnFinish, trigger.showGameOnFinish) = (false, false, false);

        Trigger(trigger);
        var (water, sand) = (Body("Water", "Water"), Body("Sand", "Sand"));

        // Sand goes first, so a cutscene started by the wrong tag would raise the count above the
        // expected one or two.
        Pass(sand);
        for (var pass = 0; pass < 2; pass++)
        {
            Pass(water);
            // The film lasts a second, longer than a pass, so it must end before the next entry.
            // When the second entry plays nothing, this wait is over at once.
            World.RunUntil(() => !cutscene.IsPlaying, timeout: 5);
            World.Run(0.5f);
        }

        Assert.Equal(plays, string.Join(' ', Enumerable.Repeat("played", played)));
        Assert.Equal(afterwards, cutscene.Owner.IsActive ? "kept" : "hidden");
        Assert.Equal(hud, World.Get<ICanvasRoot>().HudsImage.Owner.IsActive ? "shown" : "hidden");
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Zorvik", false)]
    public void A_falling_object_stops_at_what_it_hits_marks_it_unless_of_its_tag_and_goes_later_mark_and_all(
        string tag, bool marked)
    {
        var mark = new Template(() => new SceneObject("Mark"));
        var target = World.Spawn(new SceneObject("Target", new Vector3(0, 0, 0), tag: tag)
        {
            new BoxCollider { Size = new(2, 1, 2) },
            new RigidBody { IsKinematic = true },
        });
        var stone = World.Spawn(new SceneObject("Stone", new Vector3(0, 3, 0))
        {
            new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) },
            new RigidBody(),
            new DestroyOnCollision { impactEffect = mark },
        });

        // The stone's collider being switched off is the sign of impact, since it happens whether
        // or not a mark is left.
        World.RunUntil(() => !stone.Require<BoxCollider>().IsEnabled, timeout: 3);
        Assert.True(stone.Require<RigidBody>().IsKinematic);
        // The target has a body and may move, so its mark is looked for among its children, where
        // it would be carried along.
        var left = target.Children.FirstOrDefault(child => child.Name == "Mark");
        Assert.Equal(marked, left is not null);
        if (left is not null)
        {
            // A tenth above the point of contact, on the top face, looking into it.
            Near.Equal(0.6f, left.Transform.Position.Y, 0.02f);
            Near.Equal(Vector3.Down, left.Transform.Forward, 0.01f);
        }

        World.Run(5.1f);
        Assert.True(stone.IsDestroyed);
        Assert.True(left is null || left.IsDestroyed);
    }

    [Fact]
    public void A_mark_on_something_that_does_not_move_is_left_where_it_was_made()
    {
        var mark = new Template(() => new SceneObject("Mark"));
        var floor = World.Spawn(Floor());
        // Being static is what changes the outcome: the mark is then found among the scene's roots
        // and not under the floor.
        floor.IsStatic = true;
        var stone = World.Spawn(new SceneObject("Stone", new Vector3(0, 2, 0))
        {
            new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) },
            new RigidBody(),
            new DestroyOnCollision { impactEffect = mark },
        });

        World.RunUntil(() => !stone.Require<BoxCollider>().IsEnabled, timeout: 3);

        var left = World.World.Scene.Roots.Single(root => root.Name == "Mark");
        // The floor's top is at height 0, so a tenth above the contact gives 0.1.
        Near.Equal(0.1f, left.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_tag_throws_the_bodies_on_every_entry_each_pushed_its_way_and_set_tumbling()
    {
        var crate = World.Spawn(new SceneObject("Crate", new Vector3(0, 5, 10))
        {
            new BoxCollider { Size = new(0.4f, 0.4f, 0.4f) },
            new RigidBody { IsKinematic = true },
        }).Require<RigidBody>();
        Trigger(new ThrowObjectsOnTriggerEnter
        {
            otherTag = "Guest",
            objectsToThrow = [new() { objectToMove = crate, force = new(0, 0, 500) }],
        });
        var (guest, cat) = (Body("Guest", "Guest"), Body("Cat", "Cat"));

        Pass(cat);
        // The cat has the wrong tag, so the crate must still be kinematic, hanging at height 5
        // before the guest comes.
        Assert.True(crate.IsKinematic);
        Pass(guest);
        World.Run(1);

        Assert.False(crate.IsKinematic);
        // The push points along z only, from z = 10, so passing 10.5 within a second shows the
        // force and not the fall.
        Assert.True(crate.Transform.Position.Z > 10.5f, $"{crate.Transform.Position}");
        Assert.NotEqual(Quaternion.Identity, crate.Transform.LocalRotation);
    }

    /// <summary>
    /// The cutscene is put into the manager's list by hand so that a trigger can play it by name.
    /// Its object starts inactive, so finding it active later means that playing switched it on.
    /// </summary>
    private Cutscene Stage(string name)
    {
        var cutscene = new Cutscene
        {
            cutSceneName = name,
            cutsceneAnimation = new TimelinePlayer { timeline = new Timeline(1) },
        };
        ((CutsceneManager)World.Get<ICutsceneManager>()).cutscenes.Add(cutscene);
        World.Spawn(new SceneObject(name, active: false) { cutscene, cutscene.cutsceneAnimation });
        World.Step();
        return cutscene;
    }

    private void Trigger(Component component) =>
        Start(new SceneObject(component.GetType().Name, new Vector3(0, 0.5f, 0))
        {
            new BoxCollider { Size = new(1, 1, 1), IsTrigger = true },
            component,
        });

    /// <summary>
    /// Kinematic, so the body neither falls nor is pushed and stays where Pass puts it, even with
    /// others at the same spot.
    /// </summary>
    private SceneObject Body(string name, string tag = "") => World.Spawn(new SceneObject(name, Away, tag: tag)
    {
        new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) },
        new RigidBody { IsKinematic = true },
    });

    /// <summary>In through the trigger and out again.</summary>
    private void Pass(SceneObject body)
    {
        body.Transform.Position = new(0, 0.5f, 0);
        // Time has to run after each move for the contact to be noticed. Without the second wait,
        // a body sent in again at once would never have been seen to leave, and no new entry would
        // follow.
        World.Run(0.1f);
        body.Transform.Position = Away;
        World.Run(0.1f);
    }
}
