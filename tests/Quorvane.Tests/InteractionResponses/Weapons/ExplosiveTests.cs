/*
 * Runs bombs, gas bottles and held-up objects in a simulated world and checks what they do over
 * game time. A test spawns its object, steps the world so that it gets a first frame, calls
 * Explode or lets something touch a trigger, then runs to just before or after a deadline. Results
 * are read from the sounds played, the mixer's voices, checkable events and the state of scene
 * objects. Events are achieved beforehand, since failing one shows only if it was set.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Tests.Enemies;

namespace Quorvane.Tests.InteractionResponses.Weapons;

public sealed class ExplosiveTests
{
    /// <summary>
    /// Puts the flash and the idle area under the bomb as children and steps once, so that callers
    /// get a bomb that has had its first frame. The explosion range is left at its default.
    /// </summary>
    private static Explodable Bomb(FrameworkWorld world, Vector3 at)
    {
        var bomb = new Explodable
        {
            countDownSoundName = "Tick",
            countDownEndSoundName = "LastTick",
            explosionSoundName = "Boom",
            failEventsOnExplode = ["Armed"],
            explosionEffect = new SceneObject("Flash"),
            idleOnTriggerEnter = new EnemyIdleOnTriggerEnter(),
            triggerLayerName = nameof(Layers.IgnoreRays),
        };
        world.Spawn(new SceneObject("Bomb", at)
        {
            new Interactable(),
            bomb,
            bomb.explosionEffect,
            new SceneObject("Area") { new SphereCollider { Radius = 3 }, bomb.idleOnTriggerEnter },
        });
        world.Step();
        return bomb;
    }

    [Fact]
    public void It_raises_the_alarm_at_once_ticks_its_last_at_10_s_and_blows_at_11_s_of_game_time_once()
    {
        using var world = new FrameworkWorld();
        // Looping, so the ticking would not end on its own: silence after the blast shows that the
        // bomb stopped it.
        world.World.Mixer.Add(new SoundGroup("Tick", "SFX", new Sound("Tick", 60, () => [])) { Loops = true });
        world.StartPlaying();
        var bomb = Bomb(world, new(6, 0.2f, 0));
        var noises = new List<NoiseIntensity>();
        world.Get<INoiseManager>().OnNoise += (_, _, intensity) => noises.Add(intensity);
        world.Get<ICheckableEventsProvider>().Achieve("Armed");
        var area = bomb.idleOnTriggerEnter!.Owner;
        Assert.False(area.IsActive || bomb.explosionEffect!.IsActive);

        bomb.Explode();
        // No step has run since Explode, so the alarm, the opened area and the closed interaction
        // come from the call itself, not from a later frame.
        Assert.Equal([NoiseIntensity.Alarm], noises);
        Assert.True(area.IsActive && area.Require<Collider>().IsTrigger);
        Assert.Equal(Layers.IgnoreRays, area.Layer);
        Assert.False(bomb.Owner.Require<Interactable>().Enabled);
        Dictionary<string, float> heard = [];
        var begun = world.Clock.Time;
        world.Sounds.Clear();
        // The list of sounds keeps growing, so TryAdd records when a name was first heard. With
        // the pause of 120 frames the blast comes near frame 780, well inside the limit of 1200.
        for (var frame = 0; !heard.ContainsKey("Boom"); frame++)
        {
            Assert.True(frame < 60 * 20, "It never blew.");
            if (frame == 60 * 3)
                bomb.Explode();

            // Two seconds of pause, halfway.
            world.Clock.TimeScale = frame is >= 300 and < 420 ? 0 : 1;
            world.Step();
            foreach (var sound in world.Sounds)
                heard.TryAdd(sound, world.Clock.Time - begun);
        }

        Assert.DoesNotContain(world.World.Mixer.Voices, voice => voice.Group.Name == "Tick" && voice.IsPlaying);
        Assert.InRange(heard["LastTick"], 9.98f, 10.04f);
        Assert.InRange(heard["Boom"], 10.98f, 11.04f);
        // Longer than a whole countdown of 11 s, so one started by the second call would have
        // blown by now.
        world.Run(12);
        Assert.Equal(1, world.Sounds.Count(sound => sound == "Boom"));
        Assert.Single(noises);
        Assert.True(bomb.explosionEffect!.IsActive && bomb.Owner.Require<Interactable>().Enabled);
        Assert.False(area.IsActive || world.Get<ICheckableEventsProvider>().IsAchieved("Armed"));

        // Woken again, it puts its effects out; a recharge does so too.
        bomb.Owner.SetActive(false);
        bomb.Owner.SetActive(true);
        Assert.False(bomb.explosionEffect.IsActive);
        bomb.explosionEffect.SetActive(true);
        bomb.achieveEventOnRecharge = "Ready";
        bomb.Recharge();
        Assert.False(bomb.explosionEffect.IsActive);
        Assert.True(world.Get<ICheckableEventsProvider>().IsAchieved("Ready"));
    }

    /// <summary>
    /// The default range ends at 1.7 and its edge lies outside: 1.69 kills, 1.7 shakes.
    /// </summary>
    [Theory]
    [InlineData(1.69f, true)]
    [InlineData(1.7f, false)]
    public void A_player_within_range_dies_and_one_at_its_edge_is_shaken(float distance, bool dies)
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        var bomb = Bomb(world, player.Body.Position + Vector3.Right * distance);
        var died = false;
        player.OnDeadByAccident += () => died = true;
        var eye = player.PlayerCamera.Transform;

        bomb.Explode();
        world.Run(11.05f);
        var still = eye.LocalPosition;
        // Holds the largest distance from the first sample over ten frames. Two points each up to
        // 0.3 from rest can be 0.6 apart, whereas at 0.1 they reach no more than 0.2, under the
        // lower bound of 0.25.
        var shaken = 0f;
        for (var frame = 0; frame < 10; frame++)
        {
            world.Step();
            shaken = MathF.Max(shaken, Vector3.Distance(still, eye.LocalPosition));
        }

        Assert.Equal((dies, !dies), (died, player.Alive));
        // Standing, with room to stand, the shake is the strong one, of 0.3 rather than 0.1.
        if (!dies)
            Assert.InRange(shaken, 0.25f, 0.6f);
    }

    [Fact]
    public void Enemies_are_reached_from_0_3_above_their_feet_and_a_charge_destroyed_while_ticking_only_fails_its_events()
    {
        using var world = new EnemyWorld();
        var (near, far) = (Enemy(1.6f), Enemy(1.72f));

        // At the height of their hips: reached from below, the near one would be out of range too.
        var bomb = Bomb(world, Vector3.Up * 0.3f);
        // With a range of 100 the dud would reach the far enemy, some 55 away, so that enemy's
        // survival shows that it did not blow.
        var dud = Bomb(world, new(40, 0.2f, 40));
        (dud.failEventsOnExplode, dud.explosionRange) = (["Dud"], 100);
        world.Get<ICheckableEventsProvider>().Achieve("Dud");
        bomb.Explode();
        dud.Explode();
        world.Run(5);
        dud.Owner.Destroy();
        world.Run(6.1f);

        Assert.Equal((false, true), (near.IsAlive, far.IsAlive));
        Assert.Equal(1, world.Sounds.Count(sound => sound == "Boom"));
        Assert.True(world.Player.Alive);
        Assert.False(world.Get<ICheckableEventsProvider>().IsAchieved("Dud"));

        // The AI is stopped so that the enemy keeps its distance from the bomb, and its part is
        // fetched at once, before another enemy is started.
        IKillable Enemy(float x)
        {
            world.Add(new HittableByExplosion());
            world.Start(x: x, z: 0);
            world.Enemy.StopAI();
            return world.Part<IKillable>();
        }
    }

    [Fact]
    public void A_gas_bottle_stands_up_and_lets_out_gas_for_10_s_of_game_time_as_often_as_asked()
    {
        using var world = new FrameworkWorld();
        world.World.Mixer.Add(new SoundGroup("Hiss", "SFX", new Sound("Hiss", 60, () => [])) { Loops = true });
        var bottle = new GasBottle
        {
            gasEffect = new SceneObject("Gas"),
            tapa = new SceneObject("Cap"),
            gasSoundName = "Hiss",
            failEventsOnExplode = ["Sealed"],
        };
        // Tilted by 80 degrees, so the first Explode has to right it. Upright, its box of 0.6
        // around a height of 0.3 rests on the floor, whose top is at 0.
        var root = world.Spawn(new SceneObject("Bottle", new(0, 0.3f, 3), new(0, 0, 80))
        {
            new BoxCollider { Size = new(0.2f, 0.6f, 0.2f) },
            new RigidBody { IsKinematic = true },
            new Interactable(),
            bottle,
            bottle.gasEffect,
            bottle.tapa,
        });
        world.Spawn(new SceneObject("Floor", Vector3.Down / 2) { new BoxCollider { Size = new(10, 1, 10) } });
        world.Step();
        world.Get<ICheckableEventsProvider>().Achieve("Sealed");

        // The second round starts from what the first left behind: a body no longer kinematic and
        // the cap back on.
        for (var time = 0; time < 2; time++)
        {
            bottle.Explode();
            // The absolute value is taken because q and -q are the same rotation; 0.9999 allows a
            // tilt of about 1.6 degrees.
            Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, root.Transform.Rotation)) > 0.9999f);
            Assert.True(bottle.gasEffect.IsActive && !bottle.tapa.IsActive && root.Require<RigidBody>().IsKinematic);
            Assert.False(root.Require<Interactable>().Enabled);
            // Three seconds at a standstill must not use up gas time: after 9.9 s more it still
            // flows, and at 10.1 s it has ended.
            world.Clock.TimeScale = 0;
            world.Run(3);
            world.Clock.TimeScale = 1;
            world.Run(9.9f);
            Assert.True(bottle.gasEffect.IsActive);
            world.Run(0.2f);
            Assert.True(!bottle.gasEffect.IsActive && bottle.tapa.IsActive && root.Require<Interactable>().Enabled);
            Assert.False(root.Require<RigidBody>().IsKinematic);
            Assert.DoesNotContain(world.World.Mixer.Voices, voice => voice.Group.Name == "Hiss" && voice.IsPlaying);
        }

        Assert.False(world.Get<ICheckableEventsProvider>().IsAchieved("Sealed"));
        Assert.Equal(2, world.Sounds.Count(sound => sound == "Hiss"));
        bottle.gasEffect.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        Assert.False(bottle.gasEffect.IsActive);
        bottle.gasEffect.SetActive(true);
        bottle.Recharge();
        Assert.False(bottle.gasEffect.IsActive);

        // Destroyed while it hisses, it still fails its events when the time is up.
        world.Get<ICheckableEventsProvider>().Achieve("Sealed");
        bottle.Explode();
        world.Run(5);
        root.Destroy();
        // At 9.9 s the event still stands and at 10.1 s it has failed, though the bottle has been
        // gone since 5 s.
        world.Run(4.9f);
        Assert.True(world.Get<ICheckableEventsProvider>().IsAchieved("Sealed"));
        world.Run(0.2f);
        Assert.False(world.Get<ICheckableEventsProvider>().IsAchieved("Sealed"));
    }

    [Theory]
    [InlineData(true, "Ball", true)]
    [InlineData(true, "Dust", false)]
    [InlineData(false, "Ball", true)]
    public void A_held_up_object_falls_when_a_listed_tag_touches_its_trigger_and_then_reports_its_impact(
        bool onItsOwnObject, string tag, bool falls)
    {
        using var world = new FrameworkWorld();
        var chandelier = world.Spawn(new SceneObject("Chandelier", new(0, 3, 0))
        {
            new BoxCollider { Size = new(0.6f, 0.3f, 0.6f) },
            new RigidBody { IsKinematic = true },
            new Collisionable(),
        });
        FallObject trigger = onItsOwnObject
            ? chandelier.Add(new FallObjectSameObjectTrigger { tags = ["Ball"] })
            : chandelier.Add(new SceneObject("Chain", Vector3.Up * 0.5f)
            {
                new BoxCollider { Size = new(0.3f, 0.4f, 0.3f), IsTrigger = true },
                new FallObjectTrigger { tags = ["Ball"] },
            }).Require<FallObjectTrigger>();
        // Reaches up to 3.6, while the solid box of the chandelier ends at 3.15; the thrown ball
        // at 3.4 therefore touches the trigger and not the box.
        if (onItsOwnObject)
            chandelier.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });

        world.Step();
        // With its radius it spans 3.3 to 3.5, and so meets the chain's trigger, which spans 3.3
        // to 3.7.
        world.Spawn(new SceneObject("Thrown", new(0, 3.4f, 0), tag: tag)
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody { IsKinematic = true },
        });
        world.Run(0.1f);

        Assert.Equal(falls, !chandelier.Require<RigidBody>().IsKinematic);
        Assert.Equal(falls, chandelier.Require<Collisionable>().fireEventsEnabled);
        // A fall set off by a separate trigger also switches that trigger's collider off; after a
        // touch by an unlisted tag it stays on.
        if (!onItsOwnObject)
            Assert.Equal(!falls, trigger.Owner.Require<Collider>().IsEnabled);
    }

    [Fact]
    public void A_fall_trigger_with_no_body_above_it_switches_itself_off()
    {
        using var world = new FrameworkWorld();
        // It has neither a parent nor a rigid body, so there is nothing to let fall, and one step
        // is enough to disable the collider.
        var chain = world.Spawn(new SceneObject("Chain", new(0, 3, 0))
        {
            new BoxCollider { Size = new(0.3f, 0.4f, 0.3f), IsTrigger = true },
            new FallObjectTrigger { tags = ["Ball"] },
        });
        world.Step();

        Assert.False(chain.Require<Collider>().IsEnabled);
    }
}
