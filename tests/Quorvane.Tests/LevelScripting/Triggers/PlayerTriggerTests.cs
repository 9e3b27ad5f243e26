/*
 * Checks trigger components that answer to the player, along with components that destroy objects
 * after a time or at a given moment. Where walking matters, keys are held so that the player
 * crosses a trigger; elsewhere Visit brings the trigger to the standing player and takes it back
 * to Far. Events are observed through Events.Listen or through the Journal, which NoteEvents fills
 * from the moment it is called. The last test moves a cart with the player aboard into a trigger
 * instead.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Triggers;

/// <summary>A real player walks with W and S through a trigger two metres ahead.</summary>
public sealed class PlayerTriggerTests : PlayerInteractionTest
{
    [Fact]
    public void The_walking_player_achieves_toggles_and_is_told_on_every_entry()
    {
        // The lamp starts inactive, which fixes the order of the values expected below.
        var lamp = World.Spawn(new SceneObject("Lamp", active: false));
        World.Spawn(new SceneObject("Doorway", new Vector3(0, 1, 3))
        {
            new BoxCollider { Size = new(3, 2, 1), IsTrigger = true },
            new AchieveCheckableEventOnPlayerTriggerEnter
            {
                eventToAchieveOnCheatName = "In",
                achieveEventJustOnce = false,
            },
            new ActiveObjectOnPlayerTriggerEnter { objectToActive = lamp, unactiveIfActive = true },
            new ShowTextOnTriggerEnter { tagToDetect = Tags.Player, messageText = "Staff only" },
        });
        List<bool> lit = [];
        // Notes the lamp's state at the moment the event is achieved. The expected false, true,
        // false means that the event comes before the toggle within one entry, and three toggles
        // leave the lamp on.
        Events.Listen("In", () => lit.Add(lamp.IsActive));

        for (var pass = 0; pass < 3; pass++)
        {
            // The doorway fills z = 2.5 to 3.5. W carries the player through, S back and W through
            // again, so each hold makes one entry.
            World.Hold(1.5f, pass % 2 == 0 ? Key.W : Key.S);
            World.Run(0.2f);
        }

        Assert.Equal([false, true, false], lit);
        Assert.True(lamp.IsActive);
        Assert.Equal("Staff only - NT -", Message);
    }

    [Fact]
    public void A_body_thrown_on_entry_falls_and_a_falling_object_leaves_a_mark_but_not_on_the_porter()
    {
        World.Spawn(Floor());
        var crate = new SceneObject("Crate", new Vector3(0, 2, 3))
        {
            new BoxCollider { Size = new(0.4f, 0.4f, 0.4f) },
            new RigidBody { IsKinematic = true },
        };
        var marks = 0;
        // Counting in OnCreate records that a mark was made even after it is destroyed, and the
        // Counter type serves to search the scene for marks left over.
        var mark = new Template(() => new SceneObject("Mark") { new Counter(() => marks++) });
        // No object here bears the tag "Nothing", so the floor is marked like anything else the
        // crate might hit.
        World.Spawn(crate.With(new DestroyOnCollision { impactEffect = mark, otherTag = "Nothing" }));
        World.Spawn(new SceneObject("Shelf trigger", new Vector3(0, 1, 1.5f))
        {
            new BoxCollider { Size = new(3, 2, 0.5f), IsTrigger = true },
            new ThrowObjectsOnTriggerEnter
            {
                otherTag = Tags.Player,
                objectsToThrow = [new() { objectToMove = crate.Require<RigidBody>(), force = new(0, 0, 50) }],
            },
        });

        World.Hold(1, Key.W);
        World.RunUntil(() => marks > 0, timeout: 3);
        // The crate began kinematic, but it had to be set free to fall and leave a mark. Kinematic
        // now means that the impact has stopped it again.
        Assert.True(crate.Require<RigidBody>().IsKinematic);
        Assert.False(crate.Require<BoxCollider>().IsEnabled);

        World.Run(5.1f);
        Assert.True(crate.IsDestroyed);
        // The mark goes along with the crate, so no Counter may remain in the scene.
        Assert.Null(World.World.Scene.Find<Counter>());
    }

    [Fact]
    public void Objects_go_at_once_at_the_end_of_a_game_when_asked_or_after_a_time_the_earliest_of_several_winning()
    {
        var now = new SceneObject("Now") { new DestroyOnStart() };
        var atEnd = new SceneObject("End") { new DestroyOnEndGame() };
        var (later, flicker) = (new SceneObject("Later") { new DestroyOnTime { timeToDestroy = 1 } },
            new SceneObject("Flicker") { new DestroyOnTimeAfterActive { timeToDestroy = 1 } });
        Array.ForEach([now, atEnd, later, flicker], tree => World.Spawn(tree));
        // DestroyOnStart has acted by the time Spawn returns, without a further step of the world.
        Assert.True(now.IsDestroyed);

        World.Run(0.5f);
        // Off and on again at 0.5 seconds. A countdown begun anew would end at 1.5, yet at 1.1 the
        // object must be gone: the one from the first activation, due at 1, still counts.
        flicker.SetActive(false);
        flicker.SetActive(true);
        World.Run(0.6f);
        Assert.Equal((true, true, false), (flicker.IsDestroyed, later.IsDestroyed, atEnd.IsDestroyed));

        // Until now atEnd has outlived the others, so it is the end of the game that removes it
        // and not the time passed.
        World.Get<IGameRestarter>().EndGame();
        Assert.True(atEnd.IsDestroyed);

        var last = World.Spawn(new SceneObject("Last") { new DestroyOnFinalMission() });
        last.Require<DestroyOnFinalMission>().SelfDestroyOnFinalMission();
        Assert.True(last.IsDestroyed);
    }

    [Fact]
    public void The_player_achieves_only_what_is_not_achieved_yet_and_enables_and_reconditions_an_interactable_once()
    {
        var (usable, guarded) = (new Interactable(), new Interactable());
        var newConditions = new SetNewConditionsToInteractable
        {
            interactable = guarded,
            newConditions = [Needs("Power")],
        };
        var lazy = new SetNewConditionsToInteractable
        {
            interactable = usable,
            newConditions = [Needs("Fuses")],
        };
        // The conditions are scene objects too, so they are added to the same tree as the
        // components that refer to them.
        Start(new SceneObject("Usables") { usable, guarded, newConditions, lazy }.With(
            [.. newConditions.newConditions, .. lazy.newConditions]));
        // Switched off after the tree has started, so that the first visit has something to
        // enable.
        usable.Enabled = false;
        var door = Start(new SceneObject("Door", Far)
        {
            new BoxCollider { Size = new(1, 2, 1), IsTrigger = true },
            new AchieveCheckableEventOnPlayerTriggerEnter { eventToAchieveOnCheatName = "Met" },
            new AchieveCheckableEventsOnPlayerTriggerEnter { eventsToAchieveNames = ["Seen", "Met"] },
            new EnableInteractableOnPlayerTriggerEnter { interactable = usable },
            new ChangeInteractableConditionsOnPlayerTriggerEnter { interactable = newConditions, meetOnce = true },
            new ChangeInteractableConditionsOnPlayerTriggerEnter { interactable = lazy },
        });
        NoteEvents("Seen", "Met");
        // Achieved by the test itself after NoteEvents, which accounts for the one "+Seen" in the
        // journal. A second would mean that the door achieved it again.
        Events.Achieve("Seen");

        Visit(door);
        Assert.True(usable.Enabled);
        // The visit has given guarded its new condition, so it refuses until Power is achieved two
        // lines on.
        Assert.False(Use(guarded));
        Events.Achieve("Power");
        Assert.True(Use(guarded));

        // Only the trigger that changes them once changes them at all.
        Visit(door);
        // Fuses is never achieved, so usable would refuse if lazy had passed its condition on. It
        // does not, because its trigger leaves meetOnce unset.
        Assert.True(Use(usable));
        // Two components on the door name Met and the door is visited twice, yet it is achieved
        // once.
        Assert.Equal(["+Seen", "+Met"], Journal);
    }

    [Fact]
    public void The_player_plays_a_cutscene_on_every_entry_ending_it_as_set()
    {
        var cutscene = new Cutscene
        {
            cutSceneName = "Lift",
            cutsceneAnimation = new TimelinePlayer { timeline = new Timeline(0.5f) },
        };
        ((CutsceneManager)World.Get<ICutsceneManager>()).cutscenes.Add(cutscene);
        World.Spawn(new SceneObject("Lift", active: false) { cutscene, cutscene.cutsceneAnimation });
        var played = 0;
        cutscene.OnCutsceneBegin += () => played++;
        var gate = Start(new SceneObject("Gate", Far)
        {
            new BoxCollider { Size = new(1, 2, 1), IsTrigger = true },
            new PlayCutsceneOnPlayerTriggerEnter
            {
                cutsceneName = "Lift",
                keepCutsceneActive = true,
                showPlayerAndEnemies = false,
            },
        });

        for (var visit = 0; visit < 2; visit++)
        {
            Visit(gate);
            // The film lasts 0.5 seconds and a visit 0.2, so it is still running when the visit
            // ends. It must finish before the next entry for that one to count as a play of its
            // own.
            World.RunUntil(() => !cutscene.IsPlaying, timeout: 5);
            World.Run(0.3f);
        }

        Assert.Equal(2, played);
        Assert.True(cutscene.Owner.IsActive);
        Assert.False(Screen.HudsImage.Owner.IsActive);
    }

    [Fact]
    public void A_transport_that_comes_in_sets_its_player_down_at_the_spot()
    {
        var spot = World.Spawn(new SceneObject("Platform", new Vector3(4, 0.6f, 8), new Vector3(0, 90, 0)));
        var cart = new SceneObject("Cart", Far) { new BoxCollider(), new RigidBody { IsKinematic = true } };
        var lift = new AttachPlayerToTransformOnInteract();
        lift.transformToAttach = cart.Transform;
        Start(cart.With(lift));
        // Boarding has to be complete before the cart moves, or there would be no player aboard to
        // set down.
        World.Finish(lift.BeginTransport(cart.Transform, CancellationToken.None));
        Start(new SceneObject("Stop", new Vector3(0, 0.5f, 20))
        {
            new BoxCollider { Size = new(2, 2, 2), IsTrigger = true },
            new FreePlayerFromTransportOnTriggerEnter { transformWhereLeavePlayer = spot.Transform },
        });

        cart.Transform.Position = new(0, 0.5f, 20);
        World.Run(0.2f);

        Assert.False(lift.TransportingPlayer);
        // The spot is at z = 8 and the stop at z = 20, so the player cannot be there merely by
        // leaving the cart.
        Near.Equal(spot.Transform.Position, Player.Body.Position, 0.05f);
        // Having no parent shows that the player no longer hangs on the cart and will not be
        // carried on by it.
        Assert.Null(Player.PlayerTransform.Owner.Parent);
    }

    /// <summary>
    /// Out of the player's reach, so a trigger waiting here touches nobody until Visit fetches it.
    /// </summary>
    private static Vector3 Far => new(30, 1, 30);

    private static SceneObject Needs(string eventName) =>
        new($"Needs {eventName}") { new ConditionToInteract { mandatoryPreviousEventName = eventName } };

    /// <summary>Puts the trigger round the standing player for a moment, and takes it away again.</summary>
    private void Visit(SceneObject trigger)
    {
        trigger.Transform.Position = Player.Body.Position;
        // Both waits are needed: the first for the entry to be noticed, the second for the exit,
        // without which another visit would not be a new entry.
        World.Run(0.1f);
        trigger.Transform.Position = Far;
        World.Run(0.1f);
    }

    private sealed class Counter(Action onCreate) : Component
    {
        protected override void OnCreate() => onCreate();
    }
}
