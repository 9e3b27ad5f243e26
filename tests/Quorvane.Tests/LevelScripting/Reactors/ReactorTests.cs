/*
 * Checks how reactors subscribe to named events and how they behave on achieve and fail: while
 * inactive, once destroyed, when a neighbour throws, and in the first frame. Most cases start a
 * scene, raise events through Events, and compare a list of states recorded after each one.
 * Whether a scene is started or merely spawned matters, since some reactors begin to listen later
 * than others. Two small reactors at the end, one that throws and one that destroys an object,
 * provoke the awkward situations.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Reactors;

public class ReactorTests : InteractionTest
{
    [Fact]
    public void A_reactor_answers_while_inactive_and_a_destroyed_one_not_even_at_the_next_level()
    {
        var lamp = World.Spawn(new SceneObject("Lamp", active: false));
        var reactor = Start(new SceneObject("Switchboard")
        {
            new ActiveObjectsOnAchieveCheckableEvent { eventToCheckName = "Power", objectsToActive = [lamp] },
        });
        // Kept from before the reset so that both this event object and the one found by name
        // afterwards can be achieved once the reactor is gone.
        var earlier = Events.GetCheckableEvent("Power");
        // Switching the object off must not end the subscription; destroying it further down must.
        reactor.SetActive(false);

        Events.Achieve("Power");
        Assert.True(lamp.IsActive);

        reactor.Destroy();
        Events.Reset();
        earlier.Achieve();
        Events.Achieve("Power");
        // The reactor toggles by default, so a single further reaction would have turned the lamp
        // off.
        Assert.True(lamp.IsActive);
    }

    [Fact]
    public void A_reactor_destroyed_earlier_in_one_call_does_nothing_and_a_failing_one_spoils_nothing()
    {
        var (lamp, bell) = (World.Spawn(new SceneObject("Lamp", active: false)), new SceneObject("Bell"));
        // The board starts before the bell so that its reactors subscribe first. When the bell's
        // turn comes within the same call, one reactor has already thrown and the other has
        // destroyed the bell.
        Start(new SceneObject("Board")
        {
            new Failing { eventToCheckName = "Go" },
            new Destroyer { eventToCheckName = "Go", target = bell },
        });
        var lampSwitch = new ActiveObjectsOnAchieveCheckableEvent { eventToCheckName = "Go", objectsToActive = [lamp] };
        Start(bell.With(lampSwitch));
        NoteEvents("Go");

        Events.Achieve("Go");

        Assert.False(lamp.IsActive);
        // The listener added last still hears the event, so the exception stopped neither the call
        // nor the listeners after it. The error names the reactor type, its object and the event.
        Assert.Equal(["+Go"], Journal);
        Assert.Contains("Failing on Board, reacting to Go", Assert.Single(World.TakeErrors()));
    }

    [Theory]
    [InlineData(true, new[] { true, false, true })]
    [InlineData(false, new[] { true, true, true })]
    public void Objects_are_shown_and_toggled_by_their_state_in_the_hierarchy(bool toggles, bool[] expected)
    {
        var shelf = World.Spawn(new SceneObject("Shelf", active: false) { new SceneObject("Jar") });
        var jar = shelf.Children[0];
        var reactor = new ActiveObjectsOnAchieveCheckableEvent { eventToCheckName = "Shake", objectsToActive = [jar] };
        // Toggling is the default and is left untouched in the first row, so that row also guards
        // the default value.
        if (!toggles)
            reactor.disactiveIfActived = false;

        Start(new SceneObject("Reactor") { reactor });
        List<bool> seen = [];
        // The jar's state changes after the reactor has started, so the reactor must read it when
        // the event comes. From off, three shakes give on, off, on with toggling; without it the
        // jar stays on after the first.
        shelf.SetActive(true);
        jar.SetActive(false);

        for (var shake = 0; shake < 3; shake++)
        {
            Events.Achieve("Shake");
            seen.Add(jar.IsActive);
        }

        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(false, 3, 0, 90)]
    [InlineData(true, 0, 0.5f, 0)]
    public void An_item_appears_on_an_event_at_the_spawn_point_or_above(bool procedural, float x, float y, float yaw)
    {
        var key = World.Spawn(new SceneObject("Key", active: false));
        // This object isn't spawned in the world; its transform alone supplies the position and
        // the 90 degree yaw.
        var point = new SceneObject("Point", new Vector3(3, 0, 0), new Vector3(0, 90, 0)).Transform;
        var chest = Start(new SceneObject("Chest")
        {
            new AppearItemSceneSource { appearItem = key },
            new AppearItemOnAchieveCheckableEvent
            {
                eventToCheckName = "Open",
                spawnPoint = point,
                spawnInProceduralPoint = procedural,
                disableObject = true,
            },
        });

        Events.Achieve("Open");

        Assert.Equal((true, false), (key.IsActive, chest.IsActive));
        // The chest stands at the origin. With the procedural point the key comes out half a unit
        // above it with no turn, and the given spawn point is ignored; otherwise it takes the
        // point's place and yaw.
        Near.Equal(new Vector3(x, y, 0), key.Transform.Position);
        Near.Equal(yaw, key.Transform.EulerAngles.Y);
    }

    [Fact]
    public void Only_the_spawner_that_listens_from_its_wake_hears_an_event_of_its_first_frame()
    {
        var early = World.Spawn(new SceneObject("Early", active: false));
        var late = World.Spawn(new SceneObject("Late", active: false));
        // Spawn without a following step leaves both objects in their first frame. A step before
        // the event would give the second reactor time to subscribe and remove the difference
        // under test.
        World.Spawn(new SceneObject("Waking")
        {
            new AppearItemSceneSource { appearItem = early },
            new SpawnItemOnAchieveEvent { eventToCheckName = "Now" },
        });
        World.Spawn(new SceneObject("Starting")
        {
            new AppearItemSceneSource { appearItem = late },
            new AppearItemOnAchieveCheckableEvent { eventToCheckName = "Now" },
        });

        Events.Achieve("Now");

        Assert.Equal((true, false), (early.IsActive, late.IsActive));
    }

    [Theory]
    [InlineData("+ + -", "on on off")]
    [InlineData("- -", "off off")]
    public void Achieve_and_fail_set_an_object_a_renderer_and_an_emitter_every_time(string script, string expected)
    {
        var (target, look, sparks) = (World.Spawn(new SceneObject("Target")), Renderer(), new ParticleEmitter());
        Start(new SceneObject("Reactors")
        {
            new ActiveOrUnactiveOnAchieveOrFailCheckableEvent { eventToCheckName = "Power", objectToActive = target },
            new EnableRendererOnAchieveCheckableEvent { eventToCheckName = "Power", meshRenderer = look },
            new EmitParticleSystemOnAchieveOrFailCheckableEvent { eventToCheckName = "Power", ps = sparks },
            new SceneObject("Look") { look },
            new SceneObject("Sparks") { sparks },
        });
        List<string> seen = [];

        foreach (var step in script.Split(' '))
        {
            if (step == "+")
                Events.Achieve("Power");
            else
                Events.Fail("Power");

            // Requires the three targets to agree after each step, so the state of one can be
            // recorded for all of them.
            Assert.True(target.IsActive == look.IsEnabled && look.IsEnabled == sparks.IsEmitting);
            seen.Add(target.IsActive ? "on" : "off");
        }

        // The repeated steps matter: a second achieve keeps the targets on and a second fail keeps
        // them off, which a toggle would not do.
        Assert.Equal(expected.Split(' '), seen);
    }

    [Fact]
    public void A_flipping_switch_returns_after_two_achieves_and_a_fail_flips_it_too()
    {
        var lamp = World.Spawn(new SceneObject("Lamp"));
        Start(new SceneObject("Switch")
        {
            new SwitchGameObjectOnAchieveOrFailCheckableEvent
            {
                // With alwaysSwitchActiveState on, the lamp flips whatever the outcome. It starts
                // on, so achieve, achieve, fail gives off, on, off.
                eventToCheckName = "Flip",
                objectToSwitchActiveState = lamp,
                alwaysSwitchActiveState = true,
            },
        });
        List<bool> seen = [];

        foreach (var achieve in (bool[])[true, true, false])
        {
            if (achieve)
                Events.Achieve("Flip");
            else
                Events.Fail("Flip");

            seen.Add(lamp.IsActive);
        }

        Assert.Equal([false, true, false], seen);
        Assert.Contains("Event checkable Flip failed!", World.Messages);
    }

    [Fact]
    public void A_sound_plays_once_for_each_time_its_event_is_listed_and_one_may_play_at_its_start()
    {
        Start(new SceneObject("Bell")
        {
            new PlaySoundOnAchieveCheckableEvents { eventsToCheckName = ["Ring", "Ring", "Other"], soundName = "Ding" },
            new PlayOrStopSoundOnAchieveOrFailCheckableEvent
            {
                eventToCheckName = "Hum",
                soundName = "Hum",
                playOnStart = true,
            },
        });
        // The hum is there before any event, which comes from playOnStart. The list reactor has
        // played nothing yet.
        Assert.Equal(["Hum"], World.Sounds);

        Events.Achieve("Ring");
        Events.Fail("Hum");

        // One achieve plays the ding twice because "Ring" is listed twice, while the unraised
        // "Other" adds none. The list records sounds as they were started, so the fail that stops
        // the hum doesn't remove its entry.
        Assert.Equal(["Hum", "Ding", "Ding"], World.Sounds);
    }

    /// <summary>
    /// Throws on achieve, to show that the exception is reported as a world error and isn't passed
    /// on to the caller of Achieve.
    /// </summary>
    private sealed class Failing : CheckableEventReactor
    {
        protected override void EventCheckableOnAchieve() => throw new InvalidOperationException("Broken.");
    }

    /// <summary>
    /// Destroys its target in the middle of an achieve. The target's reactors must subscribe after
    /// this one for the case to mean anything.
    /// </summary>
    private sealed class Destroyer : CheckableEventReactor
    {
        public SceneObject target = null!;

        protected override void EventCheckableOnAchieve() => target.Destroy();
    }
}
