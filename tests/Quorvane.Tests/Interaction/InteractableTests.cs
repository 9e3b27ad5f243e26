/*
 * Tests the rules of a use: conditions are checked first, an unmet one refuses with its feedback,
 * and otherwise the responses run and the object may disable itself. Further tests cover objects
 * that need several hits, objects that hand a use on to others, and selection. Components are put
 * together on scene objects, events are achieved or failed through Events, and results are read
 * from Journal and World.Sounds, both in order of occurrence. Handlers have to be attached before
 * the use they are to record.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class InteractableTests : InteractionTest
{
    [Fact]
    public void A_switch_refuses_with_all_its_feedback_then_works_once()
    {
        var lamp = Renderer();
        var handle = new SceneObject("Handle") { lamp };
        var sparks = new ParticleEmitter { playOnEnable = false };
        var condition = new SceneObject("Condition")
        {
            new ConditionToInteract { mandatoryPreviousEventName = "Power" },
            new ConditionToInteractShakeEffect { transformToShake = handle.Transform, shakeStrengh = Vector3.Right },
            new ConditionToInteractLightEffect { lightObject = lamp, lightMaterial = Lit, normalMaterial = Plain },
            new ConditionToInteractSoundEffect { audioName = "Wrong" },
            new ConditionToInteractParticleSystemEffect { ps = sparks },
            new SceneObject("Sparks", active: false) { sparks },
        };
        var selectable = new Selectable();
        // The handle is listed among the conditions but holds none, and such an object does not
        // block the use.
        var lever = new Interactable
        {
            disableOnInteract = true,
            disableColliderOnInteract = true,
            conditionsToInteractObjects = [handle, condition],
        };
        Start(new SceneObject("Switch")
        {
            new BoxCollider(), selectable, lever, handle, condition,
            new AchieveCheckableEventOnInteract { EventToAchieveName = "Switch0" },
            new PlaySoundOnInteract { audioName = "On" },
        });
        lever.OnInteractionBegin += Note("begin");
        lever.OnInteract += () => Journal.Add($"enabled {lever.Enabled}, selected {selectable.Selected}");
        NoteEvents("Switch0");
        selectable.Select();

        var refused = lever.Interact();
        // No time has passed since the call, so the effects must begin within Interact itself,
        // including waking the inactive sparks object.
        Assert.Equal((Lit, true, true), (lamp.Material, sparks.Owner.IsActive, sparks.IsPlaying));
        // The lamp is back to normal after 0.2 while the refusal is still pending; it waits for
        // its longer effects too.
        Near.Equal(0.2f, World.RunUntil(() => lamp.Material == Plain));
        Near.Equal(0.3f, World.Finish(refused));
        Assert.False(World.ResultOf(refused));
        // A refusal raises neither OnInteractionBegin nor OnInteract.
        Assert.Empty(Journal);

        Events.Achieve("Power");
        Assert.Equal((true, false), (Use(lever), Use(lever)));
        // By the time OnInteract is raised the lever is already disabled and unselected, and the
        // event is achieved after that. The second use finds it disabled and adds nothing.
        Assert.Equal(["begin", "enabled False, selected False", "+Switch0"], Journal);
        Assert.Equal(["Wrong", "On"], World.Sounds);
        Assert.False(lever.Owner.Require<Collider>().IsEnabled);
    }

    [Fact]
    public void Responses_run_together_and_a_use_meanwhile_starts_none()
    {
        // The delays of 1 and 0.5 overlap, so the use lasts 1 and not 1.5.
        var usable = Usable(
            new Response(() => World.Clock.Delay(1)),
            new Response(() => World.Clock.Delay(0.5f)),
            new Response(Note("ran")) { IsEnabled = false });
        usable.Owner.Add(new SceneObject("Child") { new Response(Note("child")) });

        var first = usable.Interact();

        Assert.True(usable.Interact() is { IsCompletedSuccessfully: true, Result: true });
        Near.Equal(1, World.Finish(first));
        // The response with IsEnabled off still runs, whereas the one on the child object does
        // not. A single "ran" shows that the use in between started nothing.
        Assert.Equal(["ran"], Journal);
    }

    [Fact]
    public void A_failing_response_stops_neither_the_others_nor_the_next_use()
    {
        var usable = Usable(new Response(() => throw new IOException()), new Response(Note("ran")));

        Assert.Throws<IOException>(() => Use(usable));
        // Repeated because a failure must not leave the object marked as busy, which would make
        // this use return at once without throwing.
        Assert.Throws<IOException>(() => Use(usable));

        Assert.Equal(["ran", "ran"], Journal);
    }

    [Fact]
    public void Only_the_first_unmet_condition_speaks_even_on_an_object_that_was_never_active_and_new_ones_stay()
    {
        SceneObject[] gates = [Gate("First"), Gate("Second")];
        var usable = new Interactable { conditionsToInteractObjects = [.. gates] };
        var replacement = new SetNewConditionsToInteractable { interactable = usable, newConditions = [gates[1]] };
        var room = World.Spawn(new SceneObject("Room", active: false) { usable, replacement, gates });

        Assert.False(Use(usable));
        // Replaced while the room has never been active. Activating it afterwards must not bring
        // the old list back, so the next refusal sounds "Second".
        replacement.SetNewConditions();
        room.SetActive(true);
        Assert.False(Use(usable));

        Assert.Equal(["First", "Second"], World.Sounds);
        // Succeeds although "Second" is still unmet, since this call passes the conditions by.
        Assert.True(World.ResultOf(usable.InteractWithoutCondition()));

        static SceneObject Gate(string name) => new(name)
        {
            new ConditionToInteract { mandatoryPreviousEventName = name },
            new ConditionToInteractSoundEffect { audioName = name },
        };
    }

    /// <summary>
    /// The expected answers are those before, after Achieve and after Fail. The last row shows that
    /// meetOnce keeps the achieved event and not the met state: inverted, the condition goes from
    /// true to false and remains false after Fail.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { false, true, false })]
    [InlineData(false, true, new[] { false, true, true })]
    [InlineData(true, false, new[] { true, false, true })]
    [InlineData(true, true, new[] { true, false, false })]
    public void A_condition_follows_its_event_through_achieve_and_fail(bool inverted, bool once, bool[] expected)
    {
        var condition = World.Spawn(
            new ConditionToInteract { mandatoryPreviousEventName = "Key", checkIfNotMet = inverted, meetOnce = once });
        condition.OnConditionMet += Note("met");

        List<bool> answers = [condition.IsMet];
        Events.Achieve("Key");
        answers.Add(condition.IsMet);
        Events.Fail("Key");
        answers.Add(condition.IsMet);

        Assert.Equal(expected, answers);
        // OnConditionMet is raised once in each row, even in the last, where the answers just go
        // from true to false.
        Assert.Single(Journal);
    }

    [Fact]
    public void Every_third_hit_responds_and_the_others_only_sound_shake_and_give_off_dust()
    {
        var plank = new InteractableSeveralHits();
        var dust = new ParticleEmitter { playOnEnable = false, loops = false, burst = 4 };
        var shake = new ClipPlayer { clip = new AnimationClip("Shake", 0.5f) };
        Start(new SceneObject("Plank")
        {
            plank,
            new PlaySoundOnInteract { audioName = "Snap" },
            new SceneObject("Nail") { new PlaySoundOnHitInteractable { soundName = "Knock" } },
            new SceneObject("Dust") { dust, new ParticlesOnHitInteractable { ps = dust } },
            new SceneObject("Board") { shake, new AnimationOnHitInteractable { animation = shake } },
        });

        var hit = plank.Interact();
        Assert.True(dust.IsPlaying && shake.IsPlaying);
        // The hit lasts as long as the shake clip, 0.5.
        Near.Equal(0.5f, World.Finish(hit));
        Assert.All(Enumerable.Range(0, 3), _ => Assert.True(Use(plank)));

        // Four hits in all: two knocks, the response on the third, then a knock again because the
        // count has started over. The hits that do not respond still return true.
        Assert.Equal(["Knock", "Knock", "Snap", "Knock"], World.Sounds);
    }

    [Fact]
    public void A_multiple_hands_on_to_the_ready_ones_and_its_follow_up_or_else_to_its_fallback()
    {
        var multiple = World.Spawn(new InteractableMultiple
        {
            disableOnInteract = true,
            interactableConditions = [Entry("a", "A"), Entry("b", "B"), Entry("hidden", "A")],
            interactableEventAfterInteraction = Entry("after", "B"),
            interactableEventIfNotInteraction = Entry("fallback", ""),
        });
        // Its event "A" is achieved later, so the inactive object is the one thing that keeps this
        // entry out.
        multiple.interactableConditions[2].interactable.Owner.SetActive(false);
        multiple.OnInteractionBegin += Note("begin");

        Assert.True(Use(multiple));
        Events.Achieve("A");
        // With "A" alone, entry a runs but the result is false, and the object has disabled itself
        // by then.
        Assert.Equal((false, false), (Use(multiple), multiple.Enabled));
        Events.Achieve("B");
        // Being disabled does not stop it from handing on. With "B" achieved, b and the follow-up
        // run as well and the result is true.
        Assert.True(Use(multiple));

        // The fallback runs without "begin", and elsewhere "begin" comes after the entries and
        // before the follow-up.
        Assert.Equal(["fallback", "a", "begin", "a", "b", "begin", "after"], Journal);
        Journal.Clear();
        var lid = Start(new SceneObject("Lid")
        {
            new BoxCollider(),
            new InteractableMultiple
            {
                disableColliderOnInteract = true,
                interactableConditions = [Entry("c", "Never")],
            },
        });
        // Runs the entry although "Never" has not been achieved, and still switches the collider
        // off.
        Assert.True(World.ResultOf(lid.Require<InteractableMultiple>().InteractWithoutCondition()));
        Assert.Equal(["c"], Journal);
        Assert.False(lid.Require<Collider>().IsEnabled);

        InteractableByCheckableEvent Entry(string name, string eventName) =>
            new() { interactable = Usable(new Response(Note(name))), mandatoryEventToInteract = eventName };
    }

    [Fact]
    public void Selecting_twice_responds_once_and_unselecting_puts_the_material_back()
    {
        var renderer = Renderer();
        var selectable = new SelectableChangeMaterial
        {
            itemRenderer = renderer,
            defaultMaterial = Plain,
            highlightMaterial = Lit,
        };
        // With achieveEventJustOnce off, that flag is not what keeps the second Select from adding
        // another "+Seen".
        Start(new SceneObject("Vase")
        {
            selectable,
            new AchieveCheckableEventOnSelect { eventToAchieveOnSelectName = "Seen", achieveEventJustOnce = false },
        });
        NoteEvents("Seen");

        selectable.Select();
        selectable.Select();
        Assert.Same(Lit, renderer.Material);
        selectable.Unselect();

        Assert.Same(Plain, renderer.Material);
        Assert.Equal(["+Seen"], Journal);
        // The vase has no collider, which is reported with the object's name. The text is compared
        // literally, so rewording the message breaks this test.
        Assert.Contains("El selectable Vase no tiene colliders", World.Messages);
    }
}
