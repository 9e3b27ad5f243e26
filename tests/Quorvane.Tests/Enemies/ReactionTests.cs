/*
 * Checks what enemies do, say and play in answer to noises, sightings, triggers and achieved
 * events. A test adds the reacting component to an enemy or to a trigger in its path, brings about
 * the cause, and compares the sounds, the animation, the state or the calls received. Stretches of
 * time are chosen to end just before or just after a clip or a duration, so they depend on the
 * lengths of the clips used. Enclosable, at the end, writes down the orders it is given without
 * acting on them, so a test decides for itself where that enemy stands.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Enemies;

public class ReactionTests
{
    [Fact]
    public void A_hunt_is_voiced_from_the_first_noise_to_the_kill()
    {
        using var world = new EnemyWorld();
        var killer = new EnemyPlayerKiller();
        var enemy = world.BuildEnemy(killer);
        // Each line is marked with the same prefix, so that the check can pick the voice out from
        // the world's other sounds. Three of the components have to stay silent: one with a
        // probability of 0, one without any names and the one for electrocution, which does not
        // happen here.
        enemy.Add(new SceneObject("Voice")
        {
            new PlaySoundOnReachPatrolPoint { audioNamesEffect = ["said: waypoint"] },
            new PlaySoundOnReachPatrolPoint { audioNamesEffect = ["said: never"], probabilityToPlay = 0 },
            new PlaySoundOnHearNoise { audioNamesEffect = ["said: heard"], probabilityToPlay = 1 },
            new PlaySoundOnArriveLastSeenPosition { audioNamesEffect = ["said: searching"] },
            new PlaySoundOnSeePlayer { audioNamesEffect = ["said: seen"] },
            new PlaySoundOnFollowPlayer { audioNamesEffect = ["said: chasing"] },
            new PlaySoundAfterAttack { audioNamesEffect = ["said: gloating"] },
            new PlaySoundAfterAttack(),
            new PlaySoundOnElectrocute { audioNamesEffect = ["said: no source"] },
            new PlaySoundOnPlayerIsDead { enemyPlayerKiller = killer, audioName = "said: dead" },
        });
        world.Add(enemy);
        world.Start();

        // The enemy stands still once it has reached its first waypoint, so the waypoint line is
        // spoken before the noise.
        world.RunUntil(() => world.Speed == 0);
        world.MakeNoise(0, 6);
        world.RunUntil(State.LookForPlayer);
        world.Run(1);
        // The enemy may face any way while it searches, so the player is put 3 m along its own
        // forward to be seen for certain.
        var ahead = world.Enemy.Position + world.Enemy.Transform.Forward * 3;
        world.PutPlayerAt(ahead.X, ahead.Z);
        world.Run(6);

        // The prefix is six characters long and is cut off. The exact list checks the order as
        // well as that each line is spoken only once.
        Assert.Equal(
            ["waypoint", "heard", "searching", "seen", "chasing", "gloating", "dead"],
            world.Sounds.Where(sound => sound.StartsWith("said: ", StringComparison.Ordinal))
                .Select(sound => sound[6..]));
    }

    [Fact]
    public void An_alarm_is_answered_aloud_as_a_noise_is()
    {
        using var world = new EnemyWorld();
        world.Add(new PlaySoundOnHearNoise { audioNamesEffect = ["said: heard"], probabilityToPlay = 1 });
        world.Start();

        world.MakeNoise(0, 4, NoiseIntensity.Alarm);

        // Nothing is run after the alarm, so both the state and the cry have to follow within the
        // noise call. A probability of 1 takes chance out of it.
        Assert.Equal((State.AggressiveGoToCheckLocation, 1), (world.State, world.Sounds.Count(s => s == "said: heard")));
    }

    [Fact]
    public void A_snore_ends_when_the_sleeper_wakes_and_a_chase_cry_after_its_duration()
    {
        using var world = new EnemyWorld();
        var rest = new EnemyRestBehaviour();
        world.Add(
            rest,
            new PlaySoundOnSleep { rest = rest, audioNamesEffect = ["Snore"] },
            new PlaySoundOnFollowPlayer { audioNamesEffect = ["Shout"], duration = 2 });
        // The snore lasts 60 s and the shout loops, so neither would fall silent by itself during
        // the test; silence means that the component stopped it.
        world.World.Mixer.Add(new SoundGroup("Snore", "SFX", new Sound("Snore", 60, () => [])));
        world.World.Mixer.Add(new SoundGroup("Shout", "SFX", new Sound("Shout", 1, () => [])) { Loops = true });
        world.Start(State.Rest);

        world.Run(6);
        Assert.True(world.World.Mixer.IsPlaying("Snore"));
        world.MakeNoise(4, 0);
        Assert.False(world.World.Mixer.IsPlaying("Snore"));

        // The sleeper is given time to get up and set off before the chase is forced on it.
        world.RunUntil(State.GoToCheckLocation);
        world.Enemy.ChangeBehaviour(State.FollowPlayer);
        // The checks at 1.9 s and 2.1 s enclose the duration of 2 s.
        world.Run(1.9f);
        Assert.True(world.World.Mixer.IsPlaying("Shout"));
        world.Run(0.2f);
        Assert.False(world.World.Mixer.IsPlaying("Shout"));
    }

    [Fact]
    public void A_noise_right_beside_the_enemy_makes_it_start_and_drop_what_it_carries()
    {
        using var world = new EnemyWorld();
        var enemy = world.BuildEnemy(new EnemyDoAnimationOnHearNoise { clips = [EnemyWorld.Fall] });
        // The tray hangs 1 m up and is kinematic, so it moves with the enemy. To fall it has to be
        // both detached and handed over to physics.
        var tray = enemy.Add(new SceneObject("Tray", new(0, 1, 1))
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody { IsKinematic = true },
        });
        enemy.Add(new EnemyDropObjectOnHearNoise
        {
            objectToDrop = tray,
            objectToDropRigibody = tray.Require<RigidBody>(),
        });
        world.Add(enemy);
        world.Start();

        // A noise at 1.01 m is just too far off and must leave the tray in place; at exactly 1 m
        // it is near enough.
        world.MakeNoise(1.01f, 0);
        Assert.Same(enemy, tray.Parent);
        world.MakeNoise(1, 0);
        // Long enough for the tray to drop 1 m, and short enough that the 1 s Fall clip is still
        // playing.
        world.Run(0.8f);

        Assert.Equal(("Fall", null), (world.Animation, tray.Parent));
        Assert.True(tray.Transform.Position.Y < 0.3f);
    }

    [Fact]
    public void The_head_follows_the_player_during_each_sighting_and_is_released_between()
    {
        using var world = new EnemyWorld();
        var enemy = world.BuildEnemy();
        var look = enemy.Add(new HeadLook { head = enemy.Add(new SceneObject("Head")).Transform });
        enemy.Add(new HeadLookBehaviour { headLookAnimator = look, seeTarget = enemy.Require<SeeTargetAbility>() });
        world.Add(enemy);
        world.Part<IEnemySeeTarget>().BeginAbility();
        Assert.False(look.IsEnabled);

        // The player is seen, lost and seen again. The third pass shows that the look is taken up
        // anew after a release and does not work just once.
        foreach (var z in new[] { 5, -5, 5 })
        {
            world.PutPlayerAt(2, z);
            world.Step();
            Assert.Equal((z > 0, z > 0 ? world.Player.PlayerCamera.Transform : null), (look.IsEnabled, look.Target));
        }
    }

    [Fact]
    public void The_selector_aims_the_head_at_the_players_and_then_at_the_eyes_of_the_one_it_has_caught()
    {
        using var world = new EnemyWorld();
        // The head is a child of the object that carries the player's target collider, which sets
        // it apart from the camera that HeadLookBehaviour aims at.
        var head = world.Player.TargetBehaviour.Collider.Owner.Add(new SceneObject("Head")).Transform;
        var look = new HeadLook { head = world.Mark(0, 0).Transform };
        world.Add(look, new HeadLookTargetSelector(), new EnemyPlayerKiller());
        world.PutPlayerAt(0, 4);
        world.Start();

        world.Run(0.1f);
        Assert.Same(head, look.Target);
        world.RunUntil(() => !world.Player.Alive);
        // The ragdoll is searched for among inactive objects too, so the check does not depend on
        // whether it is showing at this moment.
        Assert.Same(world.World.Scene.Find<PlayerRagDoll>(includeInactive: true)!.eyes, look.Target);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_idle_trigger_stops_a_patrol_but_not_a_chase(bool chasing)
    {
        using var world = new EnemyWorld();
        world.AddTrigger(new(0, 1, 2), new EnemyIdleOnTriggerEnter());
        world.Add();
        // At z 13 the player is ahead of the enemy and beyond the trigger at z 2, so the chase
        // leads straight through it.
        world.PutPlayerAt(0, chasing ? 13 : 60);
        world.Start();
        world.Send(0, 9);

        // At walking speed 1 the patrol needs 2 s to the middle of the trigger, so after 2.5 s it
        // has been stopped there.
        world.Run(2.5f);

        Assert.Equal(chasing, world.Speed > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animation_spot_achieves_its_event_only_if_nothing_interrupts_the_clips(bool stunned)
    {
        using var world = new EnemyWorld();
        var spot = new EnemyDoAnimationOnTriggerEnter
        {
            transformWhereDoAnimation = world.Mark(0, 2).Transform,
            clips = [EnemyWorld.Fall, EnemyWorld.Recover],
            checkableEventToAchieve = "Done",
        };
        world.AddTrigger(new(0, 1, 2), spot);
        world.Add();
        world.Start();
        world.Send(0, 9);

        world.RunUntil(() => world.Animation == "Fall");
        // The hit lasts 4 s and comes while the first clip plays, so it outlasts both clips.
        if (stunned)
            world.Part<IEnemyAnimator>().GetHit("stunned", false, 4).Forget();

        // Fall and Recover take 1 + 2 = 3 s. Just after that the event has to be achieved, unless
        // the hit broke the sequence off.
        world.Run(3.1f);
        Assert.Equal(!stunned, world.Get<ICheckableEventsProvider>().GetCheckableEvent("Done").Achieved);
    }

    [Theory]
    [InlineData(false, "Fall")]
    [InlineData(true, "Recover")]
    public void An_animation_spot_plays_its_other_clips_while_the_enemys_flag_is_on(bool flag, string clip)
    {
        using var world = new EnemyWorld();
        world.AddTrigger(new(0, 1, 2), new EnemyDoAnimationOnTriggerEnter
        {
            transformWhereDoAnimation = world.Mark(0, 2).Transform,
            clips = [EnemyWorld.Fall],
            reactionModifierVariableName = "mad",
            modifiedClips = [EnemyWorld.Recover],
        });
        world.Add();
        // The flag is set on the enemy's animator and not on the spot, and the spot replaces its
        // own clips with the modified ones.
        world.Part<Animator>().SetBool("mad", flag);
        world.Start();
        world.Send(0, 9);

        world.RunUntil(() => world.Animation is "Fall" or "Recover");

        Assert.Equal(clip, world.Animation);
    }

    [Fact]
    public void Triggers_shut_an_enemy_in_and_blind_it_and_events_call_it_out()
    {
        using var world = new EnemyWorld();
        var (cage, lure) = (new Enclosable(), world.Mark(1, 1).Transform);
        world.Add(
            cage,
            new FreeEnemyOnAchieveCheckableEvent { eventToCheckName = "Free", OnFreeGoToPosition = Vector3.One },
            new CallEnemyToPositionOnAchieveCheckableEvent { eventToCheckName = "Call", OnCallGoToPosition = lure });
        world.AddTrigger(new(0, 1, 2), new EnemyEncloserOnTriggerEnter());
        world.AddTrigger(new(0, 1, 4), new EnemyBlindOnTriggerEnter());
        world.PutPlayerAt(0, 12);
        world.Start();
        // Orders given while the world started are dropped, so the list holds only those that the
        // triggers and events bring about.
        cage.Told.Clear();

        // The player at z 12 is seen first; the trigger at z 4 then blinds the enemy, and it has
        // to fall back to patrol although the player has not moved.
        world.RunUntil(State.FollowPlayer);
        world.RunUntil(State.Patrol);
        world.Run(1);
        Assert.Equal((State.Patrol, false), (world.State, world.Part<IEnemySeeTarget>().SeeTarget));

        // The mark is moved after the start, so the order has to carry its position at the moment
        // of the call, not an earlier one.
        lure.Position = Vector3.Right;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Call").Achieve();
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Free").Achieve();
        // Distinct is used because an order may be repeated; what counts is which orders came and
        // in what sequence.
        Assert.Equal(["shut in", $"called to {Vector3.Right}", $"called to {Vector3.One}"], cage.Told.Distinct());
    }

    [Fact]
    public void A_watcher_fetches_an_enemy_from_another_location_once()
    {
        using var world = new EnemyWorld();
        var fetched = world.Add(new EnemyLocationChanger());
        world.Start(x: -8);
        var place = world.Mark(8, 0).Transform;
        world.Add(new MoveEnemyToPositionOnSeePlayer
        {
            enemiesToMove = [fetched.Owner],
            transformWhereMove = place,
            locationWhereMove = (Location)3,
        });
        // The watcher joins after the world has started, so its sight is begun by hand.
        world.Part<IEnemySeeTarget>().BeginAbility();

        world.PutPlayerAt(0, 12);
        world.Step();
        Near.Equal(place.Position, fetched.Position, 0.05f);

        // The player is still in view. A second fetch would bring the enemy to the mark's new
        // place at x 0, so an x above 7 shows that there was none.
        place.Position = Vector3.Zero;
        world.Step();
        Assert.True(fetched.Position.X > 7);
    }

    /// <summary>
    /// A follower 0.7 m away counts as close and one at 3 m does not. When the follower sees the
    /// player, the leader stays even though the follower is close.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false, true)]
    [InlineData(3, false, false)]
    [InlineData(0.7f, true, false)]
    public void An_enemy_leaves_its_location_only_if_the_follower_it_calls_comes_close_without_seeing_the_player(
        float distance, bool seen, bool leaves)
    {
        using var world = new EnemyWorld();
        var follower = world.Add(
            new Enclosable().As(out var enclosable), new EnemyLocationChanger().As(out var followerChanger));
        world.Start(x: distance);
        var leader = world.Spawn(new EnemyLocationChanger
        {
            currentLocation = Location.Initial,
            followerLocationChanger = followerChanger,
        });

        var leaving = leader.LeaveLocation(default);
        if (seen)
            world.PutPlayerAt(distance, 5);
        else
            follower.SetNewTargetPosition(follower.Position);

        world.Finish(leaving);

        // The call goes out in all three cases and only once; the cases differ just in whether the
        // leader leaves afterwards.
        Assert.Equal(["shut in", $"called to {Vector3.Zero}"], enclosable.Told);
        Assert.Equal(leaves, leader.Location != Location.Initial);
    }

    [Fact]
    public void A_dead_follower_is_not_called_over_and_holds_no_one_back()
    {
        using var world = new EnemyWorld();
        world.Add(new Enclosable().As(out var enclosable), new EnemyLocationChanger().As(out var followerChanger));
        // At 3 m a living follower would keep the leader from leaving, so it is the death that
        // makes the difference.
        world.Start(x: 3);
        world.Part<IKillable>().IsAlive = false;
        enclosable.Told.Clear();
        var leader = world.Spawn(new EnemyLocationChanger
        {
            currentLocation = Location.Initial,
            followerLocationChanger = followerChanger,
        });

        world.Finish(leader.LeaveLocation(default));

        Assert.Empty(enclosable.Told);
        Assert.NotEqual(Location.Initial, leader.Location);
    }

    /// <summary>
    /// Keeps the orders in the sequence in which they came, written with their positions, so that
    /// tests can compare them as plain text.
    /// </summary>
    private sealed class Enclosable : Component, IEnclosableEnemy
    {
        public List<string> Told { get; } = [];

        public void Enclose() => Told.Add("shut in");

        public void CallToPosition(Vector3 goToPosition) => Told.Add($"called to {goToPosition}");
    }
}
