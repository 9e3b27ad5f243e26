/*
 * Checks what happens around a use rather than its plain response: the effects of a refusal, and
 * the feedback of conditions that are not yet met. Each test builds its objects in a simulated
 * World, uses them, and compares the shared Journal, the message on screen or the transforms with
 * what is expected. The Journal is compared as a whole list, so the order of entries counts as
 * much as their presence. Refusing supplies an interactable whose condition stays unmet and
 * carries the effects under test.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public sealed class FeedbackTests : PlayerInteractionTest
{
    /// <summary>
    /// The lid's parent stands at x 10, turned by 90 degrees. Taken as local, (1, 0, 1) is turned
    /// to (1, 0, -1), giving x 10 + 1 = 11 and yaw 90 + 90 = 180. Taken as world values, 1 and 90
    /// hold as given.
    /// </summary>
    [Theory]
    [InlineData(true, 11, 180)]
    [InlineData(false, 1, 90)]
    public void A_refusal_moves_an_object_all_the_way_even_if_cancelled(bool local, float x, float yaw)
    {
        var lid = new SceneObject("Lid");
        World.Spawn(new SceneObject("Chest", new(10, 0, 0), new(0, 90, 0)) { lid });
        var bolt = World.Spawn(Item("Bolt", new(5, 1, 5))).Require<RigidBody>();
        var chest = Refusing(new ConditionToInteractMoveEffect
        {
            objectToMoveTransform = lid.Transform,
            localMovement = local,
            finalPosition = new(1, 0, 1),
            finalRotation = new(0, 90, 0),
            rb = bolt,
        });

        // The token is already cancelled before the call, yet the move has to take its full 2
        // seconds.
        Near.Equal(2, World.Finish(chest.Interact(new CancellationToken(canceled: true))), 0.05f);

        Near.Equal(new Vector2(x, yaw), new Vector2(lid.Transform.Position.X, lid.Transform.EulerAngles.Y), 0.01f);
        Assert.False(bolt.IsKinematic);
    }

    [Fact]
    public void A_booby_trap_springs_everything_but_repeats_neither_its_events_nor_the_death()
    {
        var smoke = World.Spawn(new SceneObject("Smoke", active: false));
        var trapdoor = Usable(new Response(Note("open")));
        trapdoor.Enabled = false;
        // Achieved before NoteEvents listens, so this preparation leaves no "+Safe" in the
        // journal.
        Events.Achieve("Safe");
        NoteEvents("Alarm", "Safe");
        Player.OnDeadByAccident += Note("dead");
        var trap = Refusing(
            new ConditionToInteractAchieveEventEffect { achieveEventName = "Alarm" },
            new ConditionToInteractFailEventEffect { failEventName = "Safe" },
            new ConditionToInteractActiveObjectEffect { objectToActive = smoke },
            new ConditionToInteractEnableInteractableEffect { interactable = trapdoor },
            new ConditionToInteractInteractionEffect { interactable = trapdoor },
            new ConditionToInteractDieEffect());

        Assert.Equal((false, false), (Use(trap), Use(trap)));

        // The second use adds just the last "open". The trapdoor starts disabled, so the first
        // "open" also depends on the enabling effect coming before the interaction effect.
        Assert.Equal(["+Alarm", "-Safe", "open", "dead", "open"], Journal);
        Assert.True(smoke.IsActive);
    }

    [Fact]
    public void A_door_says_why_it_is_shut_rings_for_help_and_once_unlocked_says_so_and_changes_its_look()
    {
        World.World.Translations.Add(
            "English", [new("locked", "It is locked."), new("unlocked", "Click."), new("opens", "It opens.")]);
        var bell = Usable(new Response(Note("bell")));
        var words = Start(new SceneObject("Key")
        {
            new ConditionToInteractTextFeedback { mandatoryPreviousEventName = "Key", responseText = "locked" },
        });
        var ring = Start(new SceneObject("Bell")
        {
            new ConditionToInteractInteractionFeedback { mandatoryPreviousEventName = "Bell", interactable = bell },
        });
        words.Add(new ShowMessageOnConditionMet { message = "unlocked" });
        var renderer = Renderer();
        var door = new InteractableChangeMaterial
        {
            itemRenderer = renderer,
            interactedMaterial = Lit,
            conditionsToInteractObjects = [words, ring],
        };
        Start(new SceneObject("Door")
        {
            door,
            new ShowTextOnInteractionBegin { text = "opens" },
            new Response(() => Journal.Add($"opened, lit {renderer.Material == Lit}")),
        });

        Assert.False(Use(door));
        Assert.Equal(("It is locked.", Plain), (Message, renderer.Material));
        Events.Achieve("Key");
        Assert.False(Use(door));
        // One bell after two refusals: while "Key" is missing, the words condition comes first in
        // the list and the ring condition stays silent.
        Assert.Equal(["bell"], Journal);
        Assert.Equal("Click.", Message);
        Events.Achieve("Bell");
        Assert.True(Use(door));

        Assert.Equal(("It opens.", Lit), (Message, renderer.Material));
        // The response reads the renderer as it runs, so "lit True" proves that the material
        // changes before the responses start.
        Assert.Equal(["bell", "opened, lit True"], Journal);
    }

    private Interactable Refusing(params Component[] effects)
    {
        // The condition names no event and so is not met. The effects must sit on the same object,
        // which the interactable reaches through its list and not as a child.
        var condition = new SceneObject("Condition") { new ConditionToInteract() }.With(effects);
        return World.Spawn(new Interactable { conditionsToInteractObjects = [Start(condition)] });
    }
}
