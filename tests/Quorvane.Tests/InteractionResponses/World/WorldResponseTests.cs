/*
 * Exercises the components that answer an interaction by changing the world: showing, moving,
 * pushing, recolouring, sounding and switching things. A test usually puts responses on one object
 * through Usable or Start, triggers them with Use, and reads the resulting state. Where timing or
 * cancellation matters it calls Interact itself and drives the clock with Finish, Run or RunUntil.
 * Responses share the object they stand on, so their order, their fallback to its components and
 * their effect on its neighbours are what the checks look at.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.InteractionResponses.World;

public class WorldResponseTests : PlayerInteractionTest
{
    [Fact]
    public void Responses_that_never_wait_take_effect_in_the_order_they_stand()
    {
        var (lamp, fan) = (World.Spawn(new SceneObject("Lamp", active: false)), World.Spawn(new SceneObject("Fan")));
        var vent = World.Spawn(new SceneObject("Vent"));
        // The lamp goes on, then off, and the list naming it twice toggles it on and off again, so
        // it ends off. The fan is already on and stays so because disactiveIfActived is false,
        // while the vent, left at the default, is toggled off. Another order would leave the lamp
        // in a different state.
        var panel = Usable(
            new ActiveObjectOnInteract { objectToActive = lamp },
            new UnactiveObjectOnInteract { objectToUnactive = lamp },
            new ActiveObjectOnInteract { objectToActive = fan, disactiveIfActived = false },
            new ActiveObjectOnInteract { objectToActive = vent },
            new ActiveObjectsOnInteract { objectsToActive = [lamp, lamp] });

        Use(panel);

        Assert.Equal((false, true, false), (lamp.IsActive, fan.IsActive, vent.IsActive));
    }

    [Fact]
    public void Waiting_responses_run_side_by_side_and_the_use_lasts_as_long_as_the_slowest()
    {
        var door = World.Spawn(new SceneObject("Door"));
        var bell = World.Spawn(new SceneObject("Bell", new Vector3(0, 2, 0)));
        float? rung = null;
        // The null-coalescing assignment keeps the time of the first noise, so a later one could
        // not disguise a wrong delay.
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

        // Finish gives the time the use took. Run one after another, the half-second delay of the
        // sound would come on top of the slowest response and push the total past the tolerance.
        Near.Equal(2, World.Finish(lever.Interact()), 0.05f);

        Near.Equal(0.5f, rung!.Value - began, 0.05f);
        Near.Equal(new Vector3(1, 0, 0), door.Transform.LocalPosition);
        Near.Equal(90, door.Transform.EulerAngles.Y);
        // A shake must leave no tilt behind, so the bell's up axis is compared with the world's.
        Near.Equal(Vector3.Up, bell.Transform.Up, 0.001f);
        Assert.Equal(["Clank"], World.Sounds);
    }

    [Fact]
    public void A_missing_reference_ends_the_use_with_its_failure_and_keeps_what_was_done_before()
    {
        var lamp = World.Spawn(new SceneObject("Lamp", active: false));
        // The second response has no object to switch off. The third fails with
        // InvalidOperationException when used alone, as the last check shows, so getting
        // NullReferenceException here means the earlier failure is what reaches the caller.
        var panel = Usable(
            new ActiveObjectOnInteract { objectToActive = lamp },
            new UnactiveObjectOnInteract(),
            new DetachChildOnInteract());

        Assert.Throws<NullReferenceException>(() => Use(panel));
        Assert.True(lamp.IsActive);
        Assert.Throws<InvalidOperationException>(() => Use(Usable(new DetachChildOnInteract())));
    }

    /// <summary>
    /// Area 0 turns into 1, and the starts at 2 and 1 first turn into 0. Without toggling, a link
    /// at 0 stays there, which gives 0, 0, 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, new[] { 1, 0, 1 })]
    [InlineData(2, true, new[] { 0, 1, 0 })]
    [InlineData(1, false, new[] { 0, 0, 0 })]
    public void A_link_of_the_navigation_mesh_toggles_between_walkable_and_not(int area, bool toggles, int[] expected)
    {
        var link = World.Spawn(new NavLink { area = area });
        var winch = Usable(toggles
            ? new ActivateNavMeshLinkOnInteract { navmeshLink = link }
            : new ActivateNavMeshLinkOnInteract { navmeshLink = link, desactivateIfActivated = false });

        // The query is lazy: a use runs as the comparison asks for its element, and the area is
        // read straight afterwards. A use that fails yields -1, which matches no expected value.
        var areas = Enumerable.Range(0, 3).Select(_ => Use(winch) ? link.area : -1);

        Assert.Equal(expected, areas);
    }

    /// <summary>
    /// A direction of length 10 with multiplier 3 gives speed 3, not 30, so the length of
    /// customForce is dropped. A zero direction must give zero rather than a failed normalisation,
    /// and without a custom force the view supplies the direction.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 10, 0, 0, 3)]
    [InlineData(true, 0, 0, 0, 0, 0, 0)]
    [InlineData(false, 0, 0, 0, 0, 0, 3)]
    public void A_push_goes_along_its_direction_or_the_view_with_the_multiplier_as_its_whole_strength(
        bool custom, float x, float y, float z, float vx, float vy, float vz)
    {
        // The body starts kinematic, so the push has to free it before a velocity can appear.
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
        // A level view points straight along z, which keeps a vertical part out of the expected
        // velocity.
        Look(pitch: 0);

        Use(crate.Require<Interactable>());

        Near.Equal(new Vector3(vx, vy, vz), crate.Require<RigidBody>().Velocity, 0.01f);
        Assert.Equal(Layers.IgnoreCharacters, crate.Layer);
    }

    [Fact]
    public void A_turn_used_again_while_it_runs_ends_at_exactly_two_turns()
    {
        // The second use comes 0.3 into a turn lasting 1. Adding 45 to the angle reached by then
        // would stop short, so the end at 90 shows that the second turn counts from the first
        // one's goal. The following 1.2 leaves room for it to finish.
        var dial = World.Spawn(new SceneObject("Dial"));
        var knob = Usable(new AddRotationToObjectOnInteract
        {
            objectToMoveTransform = dial.Transform,
            addRotation = new Vector3(0, 0, 45),
            animDuration = 1,
        });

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
        // Dust has no body and stands before the shard in the list, so breaking must pass over it
        // and still push the shard.
        var (heap, dust) = (World.Spawn(new SceneObject("Heap", active: false)), World.Spawn(new SceneObject("Dust")));
        var vase = Usable(
            new BreakObjectOnInteract { piecesParent = heap, pieces = [dust, shard], forceToApply = Vector3.Up * 2 });
        var whole = World.Spawn(new SceneObject("Whole"));
        var broken = World.Spawn(new SceneObject("Broken", active: false));
        var swap = new SwitchBetweenObjectsOnInteract
        {
            objectActiveOnBegin = whole,
            objectUnactiveOnBegin = broken,
            soundOnInteract = "Swap",
        };
        var switcher = Usable(swap);
        var (shut, open) = (World.Spawn(new SceneObject("Shut")), World.Spawn(new SceneObject("Open", active: false)));
        // No sound is named here, so this switch must work silently; the final list of sounds
        // would show an extra entry otherwise.
        Use(Usable(new SwitchBetweenObjectsOnInteract { objectActiveOnBegin = shut, objectUnactiveOnBegin = open }));
        Assert.True(open.IsActive);

        Use(vase);
        var body = shard.Require<RigidBody>();
        Assert.Equal((true, false, Vector3.Up * 2), (heap.IsActive, body.IsKinematic, body.Velocity));
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        // The shard has been made kinematic and still again, so a second break would betray itself
        // by a new velocity.
        Use(vase);
        // The first use swaps the pair and Restore brings it back. Turning the broken object on as
        // well makes both active, which is not the beginning state, so the next use does nothing.
        // Once it is off again the last use swaps, which makes two sounds from three uses.
        Use(switcher);
        swap.Restore();
        Assert.Equal((true, false), (whole.IsActive, broken.IsActive));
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
        var response = new AnimatorParameterOnInteract { animator = animator, parameterName = "Open" };
        // The true row leaves parameterValue untouched and so also checks that its default is
        // true.
        if (!value)
            response.parameterValue = false;

        var cupboard = Usable(animator, response);
        List<bool> seen = [animator.GetBool("Open")];

        // Reenabling before any use writes the opposite of parameterValue. With value false the
        // parameter therefore goes from its initial false to true, which tells this write apart
        // from an untouched animator.
        response.IsEnabled = false;
        response.IsEnabled = true;
        seen.Add(animator.GetBool("Open"));
        Use(cupboard);
        // The parameter is overwritten with the wrong value, so the last reading is right only if
        // reactivating the object writes the used state back.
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

        var use = ball.Interact(giveUp.Token);
        // The use is cancelled well before the half second has passed. Arming must still happen,
        // or the ball would be left with its collision events off.
        giveUp.Cancel();
        World.Finish(use);

        Assert.True(collisionable.fireEventsEnabled);
    }

    [Fact]
    public void Switches_act_on_what_they_name_or_else_on_their_own_object_and_without_either_do_nothing()
    {
        var wall = World.Spawn(new BoxCollider());
        var hatch = World.Spawn(new BoxCollider { IsEnabled = false });
        var (crate, pit) = (World.Spawn(new NavObstacle()), World.Spawn(new NavObstacle()));
        var box = World.Spawn(new RigidBody { IsKinematic = true, UsesGravity = false });
        var drawers = new[] { new Interactable { Enabled = false }, new Interactable { Enabled = false } };
        Array.ForEach(drawers, drawer => World.Spawn(drawer));
        var connector = World.Spawn(new ZoneConnector());
        // These stand on the panel itself, while its responses name other objects. They would
        // change if a response preferred its own object to the one it was given.
        var (ownDecoy, bodyDecoy) = (new NavObstacle(), new RigidBody { IsKinematic = true, UsesGravity = false });
        var named = Usable(
            ownDecoy,
            bodyDecoy,
            new DisableColliderOnInteract { collider = wall },
            new EnableColliderOnInteract { collider = hatch },
            new DisableNavmeshObstacleOnInteract { obstacle = crate },
            new CarveObjectOnInteract { obstacle = pit, doCarve = true },
            new EnablePhysicsOnInteract { rb = box },
            new EnableInteractableOnInteract { interactable = drawers[0] },
            new EnableMultipleInteractableOnInteract { interactables = [drawers[1]] },
            new EnableConnectorOnInteract { connector = connector },
            new SetNotStaticOnInteract());
        named.Owner.IsStatic = true;
        var (ownObstacle, ownBody) = (new NavObstacle(), new RigidBody { IsKinematic = true, UsesGravity = false });
        // No references are given here, so the responses must find the obstacle and body beside
        // them.
        var own = Usable(
            ownObstacle,
            ownBody,
            new CarveObjectOnInteract { doCarve = true },
            new DisableNavmeshObstacleOnInteract(),
            new EnablePhysicsOnInteract());
        // With neither a reference nor a matching component, these must finish without throwing,
        // even on a null list.
        var bare = Usable(
            new CarveObjectOnInteract(),
            new DisableNavmeshObstacleOnInteract(),
            new EnablePhysicsOnInteract(),
            new AddForceOnInteract { ignoreCollisionOfCharacters = true },
            new ActivateNavMeshLinkOnInteract(),
            new ActiveObjectOnInteract(),
            new ActiveObjectsOnInteract { objectsToActive = null });

        // The second use of own shows that these switches set a state rather than toggle it. The
        // chain stops at the first use that fails, so later ones would not run.
        Assert.True(Use(named) && Use(own) && Use(own) && Use(bare));

        Assert.Equal((false, true), (wall.IsEnabled, hatch.IsEnabled));
        Assert.Equal((false, true, true), (crate.IsEnabled, pit.IsEnabled, pit.Carves));
        Assert.False(box.IsKinematic);
        Assert.All(drawers, drawer => Assert.True(drawer.Enabled));
        Assert.True(connector.connectorEnabled);
        Assert.False(named.Owner.IsStatic);
        Assert.Equal((false, true, false), (ownObstacle.IsEnabled, ownObstacle.Carves, ownBody.IsKinematic));
        Assert.Equal((true, false, true), (ownDecoy.IsEnabled, ownDecoy.Carves, bodyDecoy.IsKinematic));
        // Without a body to push, the request to ignore characters must not move the object to
        // another layer.
        Assert.Equal(Layers.Default, bare.Owner.Layer);
    }

    [Fact]
    public void Sounds_and_noises_come_from_where_they_are_set_and_a_stop_silences_only_its_own_object()
    {
        // The checks read voices from the mixer, so both names need a sound group there before
        // anything plays.
        foreach (var name in (string[])["Hum", "Creak"])
            World.World.Mixer.Add(new SoundGroup(name, "SFX", new Sound(name, 5, () => [])));
        var audio = World.Get<Quorvane.Game.Audio.IAudioProvider>();
        List<(Vector3, NoiseIntensity)> noises = [];
        World.Get<INoiseManager>().OnNoise += (position, _, intensity) => noises.Add((position, intensity));
        var beam = World.Spawn(new SceneObject("Beam", new Vector3(0, 3, 0))).Transform;
        // The stop stands before the play, so it ends the hum already running on the radio without
        // touching the creak that follows. The radio is moved to x 2 afterwards, which lets its
        // noise be told from those at the beam or the origin.
        var radio = Usable(
            new StopSoundsAtTransformOnInteract(),
            new PlaySoundInTransformOnInteract
            {
                audioName = "Creak",
                place = beam,
                noiseIntensity = NoiseIntensity.Strong,
            },
            new NoiseOnInteract { noiseIntensity = NoiseIntensity.Alarm });
        radio.Transform.Position = new Vector3(2, 0, 0);
        var other = World.Spawn(new SceneObject("Other", new Vector3(-2, 0, 0))).Transform;
        // The same sound runs in two places, so a stop that went by name instead of by transform
        // would silence both.
        audio.Play3DSoundAtTransform("Hum", radio.Transform);
        audio.Play3DSoundAtTransform("Hum", other);
        using var giveUp = new CancellationTokenSource();
        var late = Usable(
            new PlaySoundOnInteract { audioName = "Creak", noiseIntensity = NoiseIntensity.Alarm, delay = 0.5f });

        Use(radio);
        // Cancelled during its delay, this use must give neither creak nor noise. The world then
        // runs 0.6, past the 0.5 delay, so a late sound would have had time to start.
        var given = late.Interact(giveUp.Token);
        giveUp.Cancel();
        World.RunUntil(() => given.IsCompleted);
        World.Run(0.6f);

        var playing = World.World.Mixer.Voices.Where(voice => voice.IsPlaying).ToList();
        Assert.Equal(
            [("Hum", new Vector3(-2, 0, 0)), ("Creak", new Vector3(0, 3, 0))],
            playing.Select(voice => (voice.Group.Name, voice.Place.Point!.Value)));
        // The first noise comes from the place named for the sound, the second from the radio
        // itself.
        Assert.Equal(
            [(new Vector3(0, 3, 0), NoiseIntensity.Strong), (new Vector3(2, 0, 0), NoiseIntensity.Alarm)], noises);
        Assert.True(given.IsCanceled);
    }

    [Fact]
    public void Looks_change_for_their_own_renderer_the_first_live_emitter_and_the_authored_tween_from_its_start()
    {
        var dim = new Material("Dim") { Tint = new Color(0.2f, 0.4f, 0.9f, 0.5f) };
        // Both renderers share one material. The twin keeps its tint only if the change stays with
        // the lamp's renderer instead of going into the material.
        var (lamp, twin) = (new MeshRenderer(Mesh.Quad, dim), new MeshRenderer(Mesh.Quad, dim));
        World.Spawn(twin);
        // This emitter comes first in the hierarchy but sits under an inactive object, so the
        // search has to skip it and reach the live one.
        var hidden = new ParticleEmitter { playOnEnable = false };
        var live = new ParticleEmitter { playOnEnable = false };
        var slide = new AuthoredTween { tween = static moved => moved.TweenLocalPosition(Vector3.Up, 1) };
        var panel = Start(new SceneObject("Panel")
        {
            new Interactable(),
            lamp,
            slide,
            new AddColorToMaterialOnInteract { addColorRenderer = lamp, addColor = new Color(0.1f, 0.2f, 0.1f, 0.9f) },
            new PlayParticleSystemOnInteract(),
            new PlayTweensOnInteract(),
            new SceneObject("Spare", active: false) { hidden },
            new SceneObject("Nozzle") { live },
        }).Require<Interactable>();

        Use(panel);
        World.Run(0.5f);
        // The range is wide because easing may put the midpoint of the one-second tween away from
        // 0.5.
        var halfway = slide.Transform.LocalPosition.Y;
        Use(panel);

        // Two uses add the colour twice: 0.2 + 0.2 = 0.4 for red, 0.4 + 0.4 = 0.8 for green, and
        // 0.9 + 0.2 capped at 1 for blue. Alpha stays at 0.5 although the added colour has 0.9.
        Near.Equal(new Vector3(0.4f, 0.8f, 1), new Vector3(lamp.Color.R, lamp.Color.G, lamp.Color.B));
        Assert.Equal(0.5f, lamp.Color.A);
        Assert.Equal(dim.Tint, twin.Color);
        Assert.Equal((false, true), (hidden.IsPlaying, live.IsPlaying));
        Assert.InRange(halfway, 0.3f, 0.9f);
        // Read right after the second use, the height is exactly 0, so the tween was put back to
        // its start instead of carrying on from halfway.
        Assert.Equal(0, slide.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_child_let_go_keeps_its_place_in_the_world()
    {
        SceneObject[] keys = [new("First", Vector3.Up), new("Second", Vector3.Up), new("Third", Vector3.Right)];
        // The named child leaves first, then the response without a name takes the first child
        // remaining, so Second stays. The hook's quarter turn makes local and world places differ,
        // which a detach that kept local values would reveal.
        var hook = Start(new SceneObject("Hook", new Vector3(2, 0, 0), new Vector3(0, 90, 0))
        {
            new Interactable(),
            new DetachChildOnInteract { child = keys[2].Transform },
            new DetachChildOnInteract(),
        }.With(keys));

        Use(hook.Require<Interactable>());

        Assert.Equal([null, hook, null], keys.Select(key => key.Parent));
        // The local offset (1, 0, 0) turned by 90 degrees about y becomes (0, 0, -1), and the hook
        // at x 2 brings it to (2, 0, -1).
        Near.Equal(new Vector3(2, 0, -1), keys[2].Transform.Position);
        Near.Equal(new Vector3(2, 1, 0), keys[0].Transform.Position);
    }

    [Fact]
    public void A_push_and_a_turn_go_in_the_bodys_own_frame_when_asked_and_only_listed_colliders_leave_the_characters()
    {
        // The two bodies are alike, so the reference can receive the expected torque in world
        // terms and supply the spin to compare with, without working out any inertia.
        var (pushed, reference) = (Body(), Body());
        var flap = new SceneObject("Flap") { new BoxCollider() };
        var hinge = new SceneObject("Hinge") { new BoxCollider() };
        // This body stands on the crate, but rb names another, so it must stay kinematic and
        // still.
        var decoy = new RigidBody { IsKinematic = true, UsesGravity = false };
        var crate = Usable(
            decoy,
            new Selectable { colliders = [] },
            new AddForceOnInteract
            {
                rb = pushed,
                useCustomForce = true,
                customForce = Vector3.Forward,
                customTorqueForce = new Vector3(4, 0, 0),
                forceMultiplier = 3,
                relativeForce = true,
                relativeTorque = true,
                ignoreCollisionOfCharacters = true,
            }).Owner;
        crate.Add(flap);
        crate.Add(hinge);
        // The flap is listed and the hinge is not, so the layer change can be seen to follow the
        // list and not the hierarchy.
        crate.Require<Selectable>().colliders = [flap.Require<Collider>()];
        var looseBody = new RigidBody { IsKinematic = true, UsesGravity = false };
        // There is no Selectable here, so the layer change covers the object and the child added
        // below. The torque is given without a custom force and must still spin the body.
        var loose = Usable(
            new BoxCollider(),
            looseBody,
            new AddForceOnInteract { customTorqueForce = Vector3.Up, ignoreCollisionOfCharacters = true });
        var part = Start(new SceneObject("Part") { new BoxCollider() });
        part.SetParent(loose.Owner);

        Use(crate.Require<Interactable>());
        Use(loose);
        reference.IsKinematic = false;
        // The local torque (4, 0, 0) is cut to length 1 and scaled by 3. In a body turned 90
        // degrees about y its x axis points along negative z, hence (0, 0, -3).
        reference.AddTorque(new Vector3(0, 0, -3), ForceMode.Impulse);

        Near.Equal(new Vector3(3, 0, 0), pushed.Velocity, 0.01f);
        Near.Equal(reference.AngularVelocity, pushed.AngularVelocity, 0.01f);
        // Two bodies that never turned would also agree, so the spin itself is checked.
        Assert.True(pushed.AngularVelocity.Z < -0.1f);
        Assert.Equal((true, Vector3.Zero), (decoy.IsKinematic, decoy.Velocity));
        Assert.Equal(
            [Layers.IgnoreCharacters, Layers.IgnoreCharacters, Layers.Default],
            new[] { crate, flap, hinge }.Select(piece => piece.Layer));
        Assert.Equal((Layers.IgnoreCharacters, Layers.IgnoreCharacters), (loose.Owner.Layer, part.Layer));
        Assert.True(looseBody.AngularVelocity.Y > 0.1f);

        // The quarter turn separates the body's frame from the world's: forward becomes positive
        // x. No angular drag means the spin does not fade with the time that passes before it is
        // read.
        RigidBody Body() => World.Spawn(
            new SceneObject("Box", new Vector3(9, 1, 9), new Vector3(0, 90, 0))
            {
                new BoxCollider(),
                new RigidBody { IsKinematic = true, UsesGravity = false, AngularDrag = 0 },
            }).Require<RigidBody>();
    }

    [Fact]
    public void A_move_in_world_space_sets_the_body_free_and_ends_at_the_world_pose_whatever_the_parent()
    {
        // This body belongs to the object being used, not to the book that moves, and it is the
        // one set free.
        var body = new RigidBody { IsKinematic = true, UsesGravity = false };
        var shelf = World.Spawn(new SceneObject("Shelf", new Vector3(10, 0, 0), new Vector3(0, 45, 0))
        {
            new SceneObject("Book"),
        });
        var book = shelf.Children[0].Transform;
        // The shelf is shifted by 10 and turned by 45, so treating the goal as local would end at
        // a clearly different pose. To face 90 in the world, the book needs a local turn of 45.
        var push = Usable(body, new MoveObjectOnInteract
        {
            objectToMoveTransform = book,
            finalPosition = new Vector3(1, 2, 3),
            finalRotation = new Vector3(0, 90, 0),
            animDuration = 0.5f,
            localMovement = false,
        });

        Near.Equal(0.5f, World.Finish(push.Interact()), 0.05f);

        Assert.False(body.IsKinematic);
        Near.Equal(new Vector3(1, 2, 3), book.Position);
        Near.Equal(90, book.EulerAngles.Y, 0.01f);
    }
}
