/*
 * Checks how enemies find, use and leave doors and other usable things. The detectors are tried
 * alone, on bare scene objects, and report through OnInteractionDetected; the doorway trigger, the
 * interactor and the usable things are then called directly. Physics-driven parts need a step or
 * some run time after each move before their result can be read. Door motion is mostly switched
 * off, so that a door's state can be checked without its leaf moving.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Enemies;

public class DoorUseTests
{
    /// <summary>
    /// Only a closed, enabled door within reach is reported. The finds are the looks that fit into
    /// 1.2 seconds: at about 0, 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData("closed", 3)]
    [InlineData("closed behind a trigger", 3)]
    [InlineData("open", 0)]
    [InlineData("locked for enemies", 0)]
    [InlineData("out of reach", 0)]
    [InlineData("stopped", 0)]
    [InlineData("not allowed", 0)]
    public void An_enemy_feels_for_a_closed_door_ahead_twice_a_second(string door, int finds)
    {
        using var world = new EnemyWorld();
        var feeler = world.Spawn(new SceneObject("Feeler", Vector3.Up));
        var detector = feeler.Add(new EnemyInteractableDetector
        {
            layersToCheck = LayerMask.Of(Layers.Default),
            originTransform = feeler.Transform,
            canInteract = door != "not allowed",
        });
        // The reach lies between the two distances used here: a door at 0.4 is felt and one at 0.8
        // is not.
        var leaf = world.Spawn(new SceneObject("Door", new(0, 1, door == "out of reach" ? 0.8f : 0.4f))
        {
            new BoxCollider { Size = new(1, 2, 0.1f) },
            new InteractableByEnemyOpenClose
            {
                isOpen = door == "open",
                enabledItem = door != "locked for enemies",
                applyPositionMotion = false,
                applyRotationMotion = false,
            },
        }).Require<InteractableByEnemyOpenClose>();
        // The trigger box stands at 0.2, in front of the leaf at 0.4, so the feeling has to pass
        // through triggers to find the door.
        if (door.EndsWith("trigger", StringComparison.Ordinal))
            world.Spawn(new SceneObject("Doorway", new(0, 1, 0.2f)) { new BoxCollider { Size = new(1, 2, 0.1f), IsTrigger = true } });

        var found = new List<(IInteractableByEnemy, Vector3, bool)>();
        detector.OnInteractionDetected += (what, normal, open) => found.Add((what, normal, open));
        detector.BeginAbility();
        // The stop comes before any time has run, so not even the first look may take place.
        if (door == "stopped")
            detector.StopAbility();

        world.Run(1.2f);

        Assert.Equal(finds, found.Count);
        // The normal points back at the feeler, as it belongs to the face of the door that was
        // touched, and the flag says that the door was not open.
        Assert.All(found, finding => Assert.Equal((leaf, Vector3.Back, false), finding));
    }

    [Fact]
    public void An_open_door_left_behind_is_closed_only_once_nobody_is_in_its_doorway()
    {
        var door = new InteractableByEnemyOpenClose { isOpen = true, applyPositionMotion = false, applyRotationMotion = false };
        using var world = new EnemyWorld(new SceneObject("Door", new(0, 1, 5)) { door });
        // The box reaches 1 to each side of the origin, so the feet start inside it and are
        // outside once moved to x = 4.
        var doorway = world.AddTrigger(new(0, 1, 0), new EnemyDoorTrigger { door = door });
        doorway.Require<BoxCollider>().Size = new(2, 2, 2);
        var closer = new EnemyInteractableDoorCloseDetector();
        var found = new List<bool>();
        closer.OnInteractionDetected += (what, _, open) => found.Add(open);
        var feet = world.Spawn(new SceneObject("Feet", Vector3.Up) { new SphereCollider { Radius = 0.1f, IsTrigger = true }, new RigidBody { IsKinematic = true }, closer });

        closer.BeginAbility();
        // A step with the feet inside is needed first: leaving can be noticed only after the entry
        // has been.
        world.Step();
        feet.Transform.Position = new(4, 1, 0);
        world.Step();
        Assert.Equal([true], found);

        // The same way in and out is repeated after the stop, and the list must still hold just
        // the first find.
        closer.StopAbility();
        feet.Transform.Position = Vector3.Up;
        world.Run(0.1f);
        feet.Transform.Position = new(4, 1, 0);
        world.Run(0.1f);
        Assert.Single(found);
    }

    [Fact]
    public void A_doorway_grows_around_each_enemy_in_it_and_forgets_them_when_told()
    {
        using var world = new EnemyWorld();
        var doorway = new EnemyDoorTrigger { door = world.Spawn(new InteractableByEnemyOpenClose()) };
        var box = world.AddTrigger(Vector3.Up, doorway).Require<BoxCollider>();
        box.Size = new(2, 2, 2);
        world.Add();
        world.Step();
        // One enemy inside widens the box by 0.5 in X and Z, from 2 to 2.5, and leaves its height
        // alone.
        Assert.Equal((true, new Vector3(2.5f, 2, 2.5f)), (doorway.IsSomeoneCrossing, box.Size));

        // The enemy still stands in the doorway here, so the reset must drop it and restore the
        // size without waiting for it to leave.
        doorway.Init();

        Assert.Equal((false, new Vector3(2)), (doorway.IsSomeoneCrossing, box.Size));
    }

    [Fact]
    public void An_enemy_is_busy_with_a_door_until_it_has_opened()
    {
        using var world = new EnemyWorld();
        var door = world.Spawn(new InteractableByEnemyOpenClose { applyPositionMotion = false, openingTime = 0.5f });
        var hands = world.Spawn(new EnemyInteractor());

        // The use is kept as a task so that the enemy can be looked at halfway, at 0.25 of the 0.5
        // seconds the door takes.
        var use = hands.Interact(door, Vector3.Back, default);
        world.Run(0.25f);
        Assert.True(hands.Interacting);
        world.Finish(use);

        Assert.Equal((false, true), (hands.Interacting, door.IsOpen));
    }

    /// <summary>
    /// The lever's condition is never met. It is used when the handle skips the check, refused when
    /// the handle asks, and left alone when the handle is disabled.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_handle_uses_what_it_belongs_to_and_meets_its_conditions_only_if_asked(
        bool enabled, bool checksConditions, bool used)
    {
        using var world = new EnemyWorld();
        var lever = world.Spawn(new SceneObject("Lever")
        {
            new Interactable { conditionsToInteractObjects = [new SceneObject("Never") { new Never() }] },
        }).Require<Interactable>();
        var handle = world.Spawn(new InteractableByEnemy
        {
            interactable = lever,
            enabledItem = enabled,
            checkInteractableContidions = checksConditions,
        });
        var uses = 0;
        lever.OnInteract += () => uses++;

        world.Finish(handle.InteractByEnemy(Vector3.Back, default));

        Assert.Equal(used ? 1 : 0, uses);
    }

    [Fact]
    public void An_enemy_goes_to_the_nearest_marked_spot_to_use_a_thing_or_else_stays_where_it_is()
    {
        using var world = new EnemyWorld();
        world.Add();
        // From here the near spot is about 4.5 away and the far one about 8.5, so the first must
        // be chosen.
        world.Enemy.Transform.Position = new(-3, 0, -3);
        var walker = world.Part<IEnemyWalker>();
        world.Spawn(new SceneObject("Frame")
        {
            new SceneObject("Far", new(0, 0, 5)) { new EnemyToInteractTransform() },
            new SceneObject("Near", new(1, 0, -1)) { new EnemyToInteractTransform() },
            new SceneObject("Door") { new InteractableByEnemyOpenClose().As(out var door) },
        });
        // This handle has no marked spot around it, so the answer is the walker's own position.
        var handle = world.Spawn(new InteractableByEnemy { interactable = world.Spawn(new Interactable()) });

        Near.Equal(new(1, 0, -1), door.GetClosestPositionToInteract(walker));
        Near.Equal(walker.Position, handle.GetClosestPositionToInteract(walker));
    }

    [Fact]
    public void A_door_that_the_player_opens_remembers_the_face_he_aimed_at()
    {
        using var world = new EnemyWorld();
        // The test does not move the player, so the door has to stand in the line of his aim from
        // where the world puts him.
        var door = world.Spawn(new SceneObject("Door", new(60, 1.5f, 62))
        {
            new BoxCollider { Size = new(3, 3, 0.1f) },
            new InteractableByEnemyOpenClose { applyPositionMotion = false, applyRotationMotion = false },
        }).Require<InteractableByEnemyOpenClose>();
        world.Run(0.2f);

        world.Finish(door.Interact());

        Near.Equal(Vector3.Back, door.LastInteractionNormal);
    }

    /// <summary>
    /// A use that goes through despite this condition proves that the condition was not asked.
    /// </summary>
    private sealed class Never : ConditionToInteractBasic
    {
        protected override bool ConditionIsMet() => false;
    }
}
