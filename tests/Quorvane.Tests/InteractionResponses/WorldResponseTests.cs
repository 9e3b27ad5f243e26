/*
 * Checks what interaction responses do to the scene when the object carrying them is used. Each
 * test spawns its targets in the simulated world, builds a usable object from the responses with
 * Usable, triggers it and then reads the scene state. Use serves where the outcome can be read
 * straight afterwards; tests that need the running time or a cancellation token call Interact
 * themselves and hand its task to World.Finish. Order matters throughout, since several tests
 * change the scene by hand between two uses to tell a repeated effect from a leftover one.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.InteractionResponses;

public class WorldResponseTests : PlayerInteractionTest
{
    [Fact]
    public void Responses_that_never_wait_take_effect_in_the_order_they_stand()
    {
        // The lamp goes on, then off, and its two entries in the last list switch it on and off
        // again, so it ends off. The fan is already on and stays on because disactiveIfActived is
        // false.
        var (lamp, fan) = (World.Spawn(new SceneObject("Lamp", active: false)), World.Spawn(new SceneObject("Fan")));
        var panel = Usable(
            new ActiveObjectOnInteract { objectToActive = lamp },
            new UnactiveObjectOnInteract { objectToUnactive = lamp },
            new ActiveObjectOnInteract { objectToActive = fan, disactiveIfActived = false },
            new ActiveObjectsOnInteract { objectsToActive = [lamp, lamp] });

        Use(panel);

        Assert.Equal((false, true), (lamp.IsActive, fan.IsActive));
    }

    [Fact]
    public void Waiting_responses_run_side_by_side_and_the_use_lasts_as_long_as_the_slowest()
    {
        var door = World.Spawn(new SceneObject("Door"));
        var bell = World.Spawn(new SceneObject("Bell", new Vector3(0, 2, 0)));
        // Only the first noise sets this, through ??=, so a later one can't shift the measured
        // time.
        float? rung = null;
        World.Get<INoiseManager>().OnNoise += (_, _, _) => rung ??= World.Clock.Time;
        var lever = Usable(
            new MoveObjectOnInteract
            {
                objectToMoveTransform = door.Transform,
                finalPosition = new Vector3(1, 0, 0),
                finalRotation = new Vector3(0, 90, 0),
            },
            new DoShakeRotationOnInteract { transformToShake = bell.Transform },
            new PlaySoundOnInteract { audioName = "Clank", noiseIntensity = NoiseIntensity.Alarm, delay = 0.5f });
        var began = World.Clock.Time;

        // Run one after another, the responses would add up their times and the clank would come
        // later than 0.5 s after the start.
        Near.Equal(2, World.Finish(lever.Interact()), 0.05f);

        Near.Equal(0.5f, rung!.Value - began, 0.05f);
        Near.Equal(new Vector3(1, 0, 0), door.Transform.LocalPosition);
        Near.Equal(90, door.Transform.EulerAngles.Y);
        Near.Equal(Vector3.Up, bell.Transform.Up, 0.001f);
        Assert.Equal(["Clank"], World.Sounds);
    }

    [Fact]
    public void A_missing_reference_ends_the_use_with_its_failure_and_keeps_what_was_done_before()
    {
        // The detaching response fails by itself with InvalidOperationException, as the last
        // assertion shows. Getting NullReferenceException here therefore proves that the failure
        // reported is that of the response without a target.
        var lamp = World.Spawn(new SceneObject("Lamp", active: false));
        var panel = Usable(
            new ActiveObjectOnInteract { objectToActive = lamp },
            new UnactiveObjectOnInteract(),
            new DetachChildOnInteract());

        Assert.Throws<NullReferenceException>(() => Use(panel));
        Assert.True(lamp.IsActive);
        Assert.Throws<InvalidOperationException>(() => Use(Usable(new DetachChildOnInteract())));
    }

    /// <summary>
    /// Area 0 turns to 1 and back, giving 1, 0, 1, while area 2 first becomes 0. With toggling off,
    /// area 1 becomes 0 and stays there.
    /// </summary>
    [Theory]
    [InlineData(0, true, new[] { 1, 0, 1 })]
    [InlineData(2, true, new[] { 0, 1, 0 })]
    [InlineData(1, false, new[] { 0, 0, 0 })]
    public void A_link_of_the_navigation_mesh_toggles_between_walkable_and_not(int area, bool toggles, int[] expected)
    {
        var link = World.Spawn(new NavLink { area = area });
        var winch = Usable(new ActivateNavMeshLinkOnInteract { navmeshLink = link, desactivateIfActivated = toggles });

        // The query is lazy: the winch is used while Assert.Equal reads it, and each area is taken
        // right after its own use. Reading the query twice would use the winch again. A use that
        // returns false yields -1, which matches no expected value.
        var areas = Enumerable.Range(0, 3).Select(_ => Use(winch) ? link.area : -1);

        Assert.Equal(expected, areas);
    }

    /// <summary>
    /// The length of customForce drops out: (0, 0, 10) with multiplier 3 gives (0, 0, 3). A zero
    /// direction must give zero velocity, not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 10, 0, 0, 3)]
    [InlineData(true, 0, 0, 0, 0, 0, 0)]
    [InlineData(false, 0, 0, 0, 0, 0, 3)]
    public void A_push_goes_along_its_direction_or_the_view_with_the_multiplier_as_its_whole_strength(
        bool custom, float x, float y, float z, float vx, float vy, float vz)
    {
        // Gravity is off so that falling adds nothing to the velocity compared below.
        var crate = Usable(
            new BoxCollider(),
            new RigidBody { IsKinematic = true, UsesGravity = false },
            new AddForceOnInteract
            {
                useCustomForce = custom,
                customForce = new Vector3(x, y, z),
                forceMultiplier = 3,
                ignoreCollisionOfCharacters = true,
            }).Owner;
        crate.Transform.Position = new Vector3(5, 1, 5);
        // A level view makes the case without a custom force point straight along Z.
        Look(pitch: 0);

        Use(crate.Require<Interactable>());

        Near.Equal(new Vector3(vx, vy, vz), crate.Require<RigidBody>().Velocity, 0.01f);
        Assert.Equal(Layers.IgnoreCharacters, crate.Layer);
    }

    [Fact]
    public void A_turn_used_again_while_it_runs_ends_at_exactly_two_turns()
    {
        var dial = World.Spawn(new SceneObject("Dial"));
        var knob = Usable(new AddRotationToObjectOnInteract
        {
            objectToMoveTransform = dial.Transform,
            addRotation = new Vector3(0, 0, 45),
            animDuration = 1,
        });

        // The second turn starts at about 0.3 s and needs 1 s, so running to about 1.5 s covers
        // both. Aiming 45 degrees beyond the angle reached part way would end short of 90.
        Use(knob);
        World.Run(0.3f);
        Use(knob);
        World.Run(1.2f);

        Near.Equal(90, dial.Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_vase_breaks_once_and_a_switch_turns_only_from_its_beginning_until_restored()
    {
        var shard = World.Spawn(new SceneObject("Shard") { new BoxCollider(), new RigidBody { IsKinematic = true } });
        var vase = Usable(new BreakObjectOnInteract { pieces = [shard], forceToApply = Vector3.Up * 2 });
        var whole = World.Spawn(new SceneObject("Whole"));
        var broken = World.Spawn(new SceneObject("Broken", active: false));
        var swap = new SwitchBetweenObjectsOnInteract
        {
            objectActiveOnBegin = whole,
            objectUnactiveOnBegin = broken,
            soundOnInteract = "Swap",
        };
        var switcher = Usable(swap);

        Use(vase);
        // Puts the shard back to rest by hand, so that a second break would show as a changed
        // body.
        var body = shard.Require<RigidBody>();
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        Use(vase);
        Use(switcher);
        swap.Restore();
        // With both objects active the pair is not in its beginning state, so the next use must do
        // nothing and play no sound. Hiding the broken one again restores that state, hence two
        // sounds from three uses.
        broken.SetActive(true);
        Use(switcher);
        broken.SetActive(false);
        Use(switcher);

        Assert.Equal((true, Vector3.Zero), (body.IsKinematic, body.Velocity));
        Assert.Equal((false, true), (whole.IsActive, broken.IsActive));
        Assert.Equal(["Swap", "Swap"], World.Sounds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animator_switch_starts_off_and_keeps_the_state_of_its_last_use_through_reenabling(bool value)
    {
        var animator = new Animator { graph = new(new AnimatorState(new AnimationClip("Idle", 1))) };
        var response = new AnimatorParameterOnInteract { animator = animator, parameterName = "Open", parameterValue = value };
        var cupboard = Usable(animator, response);
        // For a parameterValue of false the three readings are false, true, false: re-enabling
        // before any use writes the opposite value, and after a use it writes the value itself.
        List<bool> seen = [animator.GetBool("Open")];

        response.IsEnabled = false;
        response.IsEnabled = true;
        seen.Add(animator.GetBool("Open"));
        Use(cupboard);
        // Without this flip, the last reading could not tell a value written again from one merely
        // left alone.
        animator.SetBool("Open", !value);
        cupboard.Owner.SetActive(false);
        cupboard.Owner.SetActive(true);
        seen.Add(animator.GetBool("Open"));

        Assert.Equal([false, !value, value], seen);
    }

    [Fact]
    public void Collisions_are_armed_after_the_delay_even_when_the_use_is_given_up()
    {
        var collisionable = new Collisionable();
        var ball = Usable(
            new SphereCollider(),
            new RigidBody { IsKinematic = true },
            collisionable,
            new EnableCollisionDetectionOnInteract { detectCollisionsDelay = 0.5f });
        using var giveUp = new CancellationTokenSource();

        // The token is cancelled while the half-second delay has yet to run. Finish then steps the
        // world until the use ends, and only then is the flag read.
        var use = ball.Interact(giveUp.Token);
        giveUp.Cancel();
        World.Finish(use);

        Assert.True(collisionable.fireEventsEnabled);
    }
}
