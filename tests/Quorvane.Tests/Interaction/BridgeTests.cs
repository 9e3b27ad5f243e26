/*
 * Exercises the components that tie interactions to named checkable events, in both directions:
 * some achieve or fail an event when an object is used, others react to one. A test builds its
 * object with Usable or Start, drives it with Use or through Events, and compares the shared
 * Journal. NoteEvents writes an achieve as +Name and a fail as -Name, while Note writes a fixed
 * word, so the Journal proves the order as well. Where a test needs a starting state, it sets that
 * before NoteEvents to keep it out of the record.
 */
using Quorvane.CheckableEvents;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class BridgeTests : InteractionTest
{
    [Theory]
    [InlineData(true, new[] { "+On", "-Off" })]
    [InlineData(false, new[] { "+On", "-Off", "+On", "-Off" })]
    public void Just_once_spares_the_listeners_of_an_event_that_would_not_change(bool once, string[] expected)
    {
        var button = Usable(
            new AchieveCheckableEventOnInteract { eventToAchieveOnInteractName = "On", achieveEventJustOnce = once },
            new FailCheckableEventOnInteract { eventToFailOnInteractName = "Off", failEventJustOnce = once });
        // Off has to begin as achieved, or the first use would have nothing to change in it when
        // failEventJustOnce is set.
        Events.Achieve("Off");
        NoteEvents("On", "Off");

        Use(button);
        Use(button);

        Assert.Equal(expected, Journal);
    }

    /// <summary>
    /// The first use gets a token that is already cancelled and still lasts the full 2 seconds and
    /// achieves On. The second returns at once and adds nothing to the Journal.
    /// </summary>
    [Fact]
    public void A_delayed_achieve_holds_the_use_and_outlives_its_token()
    {
        var button = Usable(new AchieveCheckableEventWithDelayOnInteract
        {
            eventToAchieveOnInteractName = "On",
            delay = 2,
        });
        NoteEvents("On");

        Near.Equal(2, World.Finish(button.Interact(new CancellationToken(true))));
        Near.Equal(0, World.Finish(button.Interact()));

        Assert.Equal(["+On"], Journal);
    }

    [Fact]
    public void A_dial_is_right_at_every_fourth_turn()
    {
        var dial = Usable(new CheckRotationStateOnInteract { correctID = 3, eventToAchieveOnCorrect = "Right" });
        // The condition itself turns the dial, so this loop brings it from whatever state it
        // started in to the right one. From there the four turns below give three misses and a
        // hit.
        World.RunUntil(() => Use(dial) && Events.IsAchieved("Right"), timeout: 1);
        NoteEvents("Right");

        var states = Enumerable.Range(0, 4).Select(_ => Use(dial) && Events.IsAchieved("Right")).ToList();

        Assert.Equal([false, false, false, true], states);
        Assert.Equal(["-Right", "+Right"], Journal);
    }

    /// <summary>
    /// Twenty dials are tried because a single one would say little about the states a new dial can
    /// start in. One turn must not make any of them right.
    /// </summary>
    [Fact]
    public void A_new_dial_never_rests_one_turn_before_the_last_state()
    {
        var dials = Enumerable.Range(0, 20)
            .Select(_ => Usable(new CheckRotationStateOnInteract { eventToAchieveOnCorrect = "Right" }))
            .ToList();

        Assert.All(dials, dial => Assert.False(Use(dial) && Events.IsAchieved("Right")));
    }

    /// <summary>
    /// The count moves both ways: +A +B -B +C +B runs 1, 2, 1, 2, 3 and completes on the last step.
    /// In the third row the fails are counted likewise, with +A taking one back. The reactor's own
    /// event comes before the interaction it triggers, hence +Done ahead of use.
    /// </summary>
    [Theory]
    [InlineData("+A +B +C", "all-achieved +Done use")]
    [InlineData("+A +B -B +C +B", "all-achieved +Done use")]
    [InlineData("-A -B +A -C -A", "+Lost lost")]
    public void Counters_count_calls_up_and_down(string script, string expected)
    {
        List<string> names = ["A", "B", "C"];
        World.Spawn(new AchieveEventOnAchieveMultipleCheckableEvents
        {
            eventsToCheckName = names,
            achieveEventNameOnAchievedAllEvents = "All",
        });
        Usable(new Response(Note("use")), new InteractOnAchieveMultipleCheckableEvents
        {
            eventsToCheckName = names,
            achieveEventNameOnAchievedAllEvents = "Done",
        });
        Usable(new Response(Note("lost")), new InteractOnFailMultipleCheckableEvents
        {
            eventsToCheckName = names,
            achieveEventNameOnFailedAllEvents = "Lost",
        });
        NoteEvents("Done", "Lost");
        Events.Listen("All", Note("all-achieved"));

        foreach (var step in script.Split(' '))
        {
            // Checked before each step is played, so a counter that completes early fails here and
            // only the last step may trigger the interaction.
            Assert.DoesNotContain(Journal, entry => entry is "use" or "lost");
            if (step[0] == '+')
                Events.Achieve(step[1..]);
            else
                Events.Fail(step[1..]);
        }

        Assert.Equal(expected.Split(' '), Journal);
    }

    [Fact]
    public void A_reactor_hears_neither_what_came_before_its_start_nor_after_its_end()
    {
        Events.Achieve("Go");
        var usable = Usable(new Response(Note("use")), new InteractOnAchieveCheckableEvent { eventToCheckName = "Go" });
        Assert.Empty(Journal);

        Events.Achieve("Go");
        usable.Owner.Destroy();
        Events.Achieve("Go");

        Assert.Single(Journal);
    }

    /// <summary>
    /// The name is set twice while the room is inactive, and the later one replaces the earlier. A
    /// full second passes after Switch0, twice the delay, so a lamp still listening to it would
    /// already be lit and the measured wait would be 0 instead of 0.5.
    /// </summary>
    [Fact]
    public void A_lamp_named_in_an_inactive_room_follows_its_last_name_only_and_once()
    {
        var renderer = Renderer();
        var lamp = new ChangeMaterialOnAchieveCheckableEvent { changeMaterial = Lit, delay = 0.5f };
        var room = World.Spawn(new SceneObject("Room", active: false) { renderer, lamp });
        lamp.EventToAchieveName = "Switch0";
        lamp.EventToAchieveName = "Switch1";
        room.SetActive(true);

        Events.Achieve("Switch0");
        World.Run(1);
        Events.Achieve("Switch1");

        Near.Equal(0.5f, World.RunUntil(() => renderer.Material == Lit));
        Assert.Single(World.Messages, "Event checkable Switch1 achieved!");
    }

    /// <summary>
    /// One event name drives three reactors: the fail triggers only the interaction, and the
    /// achieve only the deselection and the mesh change. The Journal therefore stays at one entry
    /// throughout.
    /// </summary>
    [Fact]
    public void Reactors_tell_an_achieve_from_a_fail()
    {
        var (look, broken) = (Renderer(), Shapes.Box(1, 1, 1).ToMesh());
        var vase = Start(Item("Vase", default, look, new MeshReplaceable { replaceWithMesh = broken }));
        vase.With(
            new Response(Note("used")),
            new InteractOnFailCheckableEvent { eventToCheckName = "Quake" },
            new UnSelectOnAchieveCheckableEvent { eventToCheckName = "Quake" },
            new ReplaceMeshOnAchieveCheckableEvent { eventToCheckName = "Quake", target = vase });
        // Gives the reactors added by With a frame to start before the events are raised.
        World.Step();
        var selectable = vase.Require<Selectable>();
        selectable.Select();

        Events.Fail("Quake");
        Assert.Equal((1, true, Mesh.Quad), (Journal.Count, selectable.Selected, look.Mesh));

        Events.Achieve("Quake");
        Assert.Equal((1, false, broken), (Journal.Count, selectable.Selected, look.Mesh));
    }

    [Fact]
    public void A_reactor_that_hears_only_one_side_of_an_event_ignores_the_other()
    {
        Start(new SceneObject("Bell") { new Doorbell(Note("rang"), Note("unlatched")) });

        Events.Fail("Ring");
        Events.Achieve("Latch");
        Events.Achieve("Ring");
        Events.Fail("Latch");

        Assert.Equal(["rang", "unlatched"], Journal);
    }

    private sealed class Doorbell(Action rang, Action unlatched) : CheckableEventReactor
    {
        protected override void OnStart()
        {
            ListenAlsoTo("Ring", rang);
            // With null for the achieve side, an achieved Latch is ignored and only its fail calls
            // back.
            ListenAlsoTo("Latch", null, unlatched);
        }
    }
}
