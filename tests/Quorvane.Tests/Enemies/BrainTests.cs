/*
 * Plays an enemy's behaviour states through in a simulated world and checks the state, speed,
 * destination and events that result. Each test builds its own EnemyWorld, adds an enemy, starts
 * it, changes something around it (a noise, the player's place or visibility, a stop, a door) and
 * lets simulated time pass with Run, RunUntil, Step or Finish. RunUntil returns the time it took,
 * so the timing claims rest on its result. Speed tells the modes apart: 0 is standing, 1 walking
 * and 3.5 running, unless a test sets its own.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Enemies;

public class BrainTests
{
    [Fact]
    public void A_patrol_goes_from_zone_to_zone_and_idles_at_each_waypoint()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        var visited = new HashSet<ZoneTrigger>();

        // Each leg waits for a stop, notes the zone, then waits for the next walk. Eight stops
        // must cover three different zones, so a patrol that shuttles between two of them fails.
        for (var leg = 0; leg < 8; leg++)
        {
            world.RunUntil(() => world.Speed == 0);
            // Single throws when no zone, or more than one, has a waypoint within 0.6, so this
            // also proves that the enemy stopped at a waypoint and not on the way.
            visited.Add(world.Zones.Single(zone =>
                zone.Waypoints.Any(waypoint => Vector3.Distance(waypoint.Position, world.Enemy.Position) < 0.6f)));
            // An idle lasts 2 to 10 seconds, with 0.05 s of slack at the top. Waiting for the walk
            // here also keeps the next leg's wait for speed 0 from ending at this same stop.
            Assert.InRange(world.RunUntil(() => world.Speed > 0), 2, 10.05f);
        }

        Assert.Equal(3, visited.Count);
    }

    [Fact]
    public void A_noise_ends_an_idle_and_is_checked_and_then_the_neighbourhood_is_searched()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.RunUntil(() => world.Speed == 0);

        // No time is run between the noise and the assert, so the idle has to end at once and not
        // when its own wait is over.
        world.MakeNoise(0, 6);
        Assert.Equal((State.GoToCheckLocation, 1), (world.State, world.Speed));
        // This second noise comes while the first is being checked and replaces its goal: the
        // enemy must end up near (1, 0, 3), not (0, 0, 6).
        world.MakeNoise(1, 3);
        world.RunUntil(() => world.Speed == 0);
        Near.Equal(new Vector3(1, 0, 3), world.Enemy.Position, 0.6f);

        // The enemy stands for 2 seconds at the checked spot before the search begins.
        Near.Equal(2, world.RunUntil(State.LookForPlayer), 0.02f);
        // The search may go to either side, so only the size of X is compared.
        Near.Equal(8, MathF.Abs(world.Part<IEnemyWalker>().Destination.X), 0.01f);
        world.RunUntil(State.Patrol);

        // The alarm intensity selects the running form of the check, at 3.5 instead of 1.
        world.MakeNoise(-12, 10, NoiseIntensity.Alarm);
        Assert.Equal((State.AggressiveGoToCheckLocation, 3.5f), (world.State, world.Speed));
        Near.Equal(new Vector3(-12, 0, 10), world.Part<IEnemyWalker>().Destination, 0.01f);
    }

    /// <summary>
    /// The patrol treats the numeric value 3 just like Initial. Only SilentLocation keeps the noise
    /// from becoming the destination.
    /// </summary>
    [Theory]
    [InlineData(Location.Initial, true)]
    [InlineData((Location)3, true)]
    [InlineData(Location.SilentLocation, false)]
    public void A_patrol_walks_to_a_noise_unless_it_was_made_nowhere(Location location, bool goes)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.RunUntil(() => world.Speed == 0);
        var heard = new List<float>();
        world.Part<EnemyPatrolBehaviour>().OnPatrolHearNoise += heard.Add;

        // The behaviour is called directly because this is how the test chooses the location that
        // goes with the noise.
        world.Finish(world.Part<EnemyPatrolBehaviour>().DoOnHearNoise(new(3, 0, 3), location, default));

        Assert.Equal(goes, world.Part<IEnemyWalker>().Destination == new Vector3(3, 0, 3));
        // The event carries the distance between enemy and noise, and is not raised for a noise
        // made nowhere. The exact comparison holds only while the enemy has not moved since it
        // heard.
        Assert.Equal(goes ? [Vector3.Distance(world.Enemy.Position, new(3, 0, 3))] : [], heard);
        // The enemy stood idle before the call, so even the ignored noise gets it walking again,
        // only not towards the noise.
        Assert.True(world.Speed > 0);
    }

    /// <summary>
    /// The check is already under way to (0, 0, 6) when the newer noise comes. A noise with Initial
    /// replaces that goal and one with the value 3 leaves it, and the pace of the check, walking or
    /// running, stays the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(State.GoToCheckLocation, Location.Initial, 1, true)]
    [InlineData(State.GoToCheckLocation, (Location)3, 1, false)]
    [InlineData(State.AggressiveGoToCheckLocation, Location.Initial, 3.5f, true)]
    [InlineData(State.AggressiveGoToCheckLocation, (Location)3, 3.5f, false)]
    public void A_check_turns_to_a_newer_noise_only_in_its_own_location(
        State state, Location location, float speed, bool turns)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start(state);
        world.Send(0, 6);

        world.Finish(world.Enemy.EnemyBehaviour!.DoOnHearNoise(new(3, 0, 3), location, default));

        Assert.Equal(speed, world.Speed);
        Near.Equal(turns ? new Vector3(3, 0, 3) : new Vector3(0, 0, 6), world.Part<IEnemyWalker>().Destination, 0.01f);
    }

    /// <summary>
    /// The age is the time that passes before the start. With none the chase runs at once; after
    /// 10.1 seconds the enemy first stands for 1 second.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10.1f, 1)]
    public void A_chase_opens_with_a_reaction_only_after_a_quiet_spell_and_is_deaf_to_noise(float age, float reaction)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Run(age);
        world.PutPlayerAt(0, 12);
        world.Start();

        world.RunUntil(State.FollowPlayer);
        // The state changes before the enemy runs, so the time from entering FollowPlayer to
        // reaching speed 3.5 is the reaction itself.
        Near.Equal(reaction, world.RunUntil(() => world.Speed == 3.5f), 0.02f);
        // The noise and the player's new place lie in different directions. A destination of (3,
        // 0, 12) shows that the chase follows the player and drops the noise.
        world.MakeNoise(5, 0);
        world.PutPlayerAt(3, 12);
        world.Run(0.5f);

        Near.Equal(new Vector3(3, 0, 12), world.Part<IEnemyWalker>().Destination, 0.02f);
    }

    [Fact]
    public void A_lost_player_is_given_up_after_four_seconds_even_if_the_chase_was_just_begun_again()
    {
        using var world = new EnemyWorld();
        world.Add();
        // At this speed the enemy cannot reach the player within the test, so a catch cannot end
        // the chase before the loss of sight does.
        world.Part<IEnemyWalker>().RunSpeed = 0.1f;
        world.PutPlayerAt(0, 12);
        world.Start();
        world.Run(0.2f);

        // Beginning the same state again just before the player vanishes must neither cancel nor
        // prolong the four seconds.
        world.Enemy.ChangeBehaviour(State.FollowPlayer);
        world.Player.TargetBehaviour.IsVisible = false;

        Assert.InRange(world.RunUntil(State.LookForPlayer), 3.5f, 4.02f);
    }

    [Fact]
    public void A_player_seen_again_is_remembered_afresh()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Part<IEnemyWalker>().RunSpeed = 0.1f;
        var chases = 0;
        world.Part<EnemyFollowPlayerBehaviour>().OnStartFollowingPlayer += () => chases++;
        world.PutPlayerAt(0, 12);
        world.Start();
        world.RunUntil(State.FollowPlayer);

        world.Player.TargetBehaviour.IsVisible = false;
        // Three seconds unseen stay below the limit of four. If the later sighting did not reset
        // the count, only about one second would be left and the search would come well before
        // 3.5.
        world.Run(3);
        world.Player.TargetBehaviour.IsVisible = true;
        world.Run(1.5f);
        world.Player.TargetBehaviour.IsVisible = false;

        Assert.InRange(world.RunUntil(State.LookForPlayer), 3.5f, 4.02f);
        // The player came back within the four seconds, so the first chase simply went on and its
        // start was announced once.
        Assert.Equal(1, chases);
    }

    [Fact]
    public void A_kill_is_announced_around_its_animation_and_not_repeated_until_the_next_start()
    {
        using var world = new EnemyWorld();
        // With this part a catch kills; without it, as in the test of the grabbing enemy, the
        // player stays alive.
        world.Add(new EnemyPlayerKiller().As(out var killer));
        var (begun, done) = (0, 0);
        killer.OnKillPlayerBegin += () => begun++;
        killer.OnPlayerIsDead += () => done++;
        world.PutPlayerAt(0, 3);
        world.Start();

        world.RunUntil(() => begun == 1);
        // When the begin event is raised the player is already dead and can neither move nor look,
        // while the attack animation is still showing. The second event follows 2.7 seconds later.
        Assert.Equal(
            ("Attack", false, false, false),
            (world.Animation, world.Player.Alive, world.Player.CanMove, world.Player.CanLook));
        Near.Equal(2.7f, world.RunUntil(() => done == 1), 0.02f);

        // A living player within reach and a catcher begun again by hand would allow a second
        // kill, yet the count must stay at 1. Only the new start further down makes the next kill
        // possible.
        world.Finish(world.Player.Spawn(world.Mark(0, 2.5f, y: 0.605f).Transform, visible: true, default));
        world.Part<IEnemyPlayerCatcher>().BeginAbility();
        world.Run(3);
        Assert.Equal(1, begun);

        world.Start();
        world.RunUntil(() => begun == 2);
    }

    [Fact]
    public void An_enemy_that_only_grabs_carries_on_and_can_grab_again()
    {
        using var world = new EnemyWorld();
        world.Add();
        var grabs = 0;
        world.Part<IEnemyAnimator>().OnTryCatchPlayer += () => grabs++;
        world.PutPlayerAt(0, 3);
        world.Start();

        // A grab holds the player still but leaves him alive.
        world.RunUntil(() => grabs == 1);
        Assert.Equal((true, false), (world.Player.Alive, world.Player.CanMove));
        // Moving the player out to 8 makes the enemy recover and run again before it can grab,
        // which gives the second grab its range of 1.5 to 3 seconds.
        world.PutPlayerAt(0, 8);

        Assert.InRange(world.RunUntil(() => grabs == 2), 1.5f, 3);
    }

    [Theory]
    [InlineData(State.GoToCheckLocation)]
    [InlineData(State.FollowPlayer)]
    public void A_stop_during_a_pause_or_a_reaction_leaves_nothing_running(State state)
    {
        using var world = new EnemyWorld();
        world.Add();
        // The quiet spell gives the chase its 1 second reaction, so the stop half a second in
        // falls inside it.
        world.Run(10.1f);
        world.Start();
        world.Enemy.ChangeBehaviour(state);
        // The goal is the spot where the enemy already stands, so the check goes straight into its
        // 2 second pause and the stop lands there.
        world.Send(0, 0);
        world.Run(0.5f);

        world.Enemy.StopAI();
        var heard = 0;
        world.Part<IEnemyListenNoiseAbility>().OnHearNoise += (_, _) => heard++;
        // The player is put within arm's reach and a noise is made. An enemy with anything left
        // running would grab him, hear the noise or move during the five seconds.
        world.PutPlayerAt(0, 0.8f);
        world.MakeNoise(3, 0);
        world.Run(5);

        Assert.Equal((state, 0, true, 0), (world.State, world.Speed, world.Player.CanMove, heard));
    }

    [Fact]
    public void A_stop_while_the_start_is_still_reacting_keeps_the_enemy_out_of_action()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Run(10.1f);
        world.PutPlayerAt(0, 12);
        // The start is deliberately not awaited: it is still in the 1 second reaction when the
        // stop comes after 0.5 seconds.
        var start = world.Enemy.StartAI(new EnemyStatePosition(State.FollowPlayer, world.Mark(0, 0).Transform), default);
        world.Run(0.5f);

        world.Enemy.StopAI();
        world.Run(3);

        // The stop must let the interrupted start complete normally, neither cancelled nor failed,
        // and that start must not set the enemy running afterwards.
        Assert.True(start.IsCompletedSuccessfully);
        Assert.Equal((0, false), (world.Speed, world.Enemy.IsRunning));
    }

    [Fact]
    public void An_answer_from_before_a_new_start_is_dropped()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start(State.GoToCheckLocation);
        world.Send(0, 0);
        world.Run(0.5f);

        // The old check has 1.5 seconds of its pause left and would then ask for a search. Running
        // 2 seconds passes that moment, and the new patrol must not be changed by it.
        world.Start(x: -8);
        world.Run(2);

        Assert.Equal(State.Patrol, world.State);
    }

    [Fact]
    public void A_stop_at_a_waypoint_leaves_the_enemy_still_and_out_of_the_way()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.RunUntil(() => world.Speed == 0);

        world.Enemy.StopAI();

        // Stopping also switches off the capsule, so a stopped enemy blocks nobody.
        Assert.Equal((0, false), (world.Speed, world.Part<CapsuleCollider>().IsEnabled));
    }

    [Fact]
    public void A_start_ends_the_chase_that_was_running()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.PutPlayerAt(0, 12);
        world.Start();
        world.Run(1);
        // The player is hidden before the new start, so that the enemy cannot see him and begin a
        // fresh chase.
        world.Player.TargetBehaviour.IsVisible = false;

        world.Start(x: -8);
        var patrolGoal = world.Part<IEnemyWalker>().Destination;
        world.Run(1);

        // A chase still running would rewrite the destination within this second, so an unchanged
        // goal shows that it has ended.
        Assert.Equal((State.Patrol, patrolGoal), (world.State, world.Part<IEnemyWalker>().Destination));
        // A chase is deaf to noise, so answering this one shows that hearing came back with the
        // new start.
        world.MakeNoise(-8, 3);
        Assert.Equal(State.GoToCheckLocation, world.State);
    }

    [Fact]
    public void A_player_in_sight_is_reported_once_until_lost()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Part<IEnemyWalker>().RunSpeed = 0.1f;
        var (sightings, seenFrom) = (0, Vector3.Zero);
        world.Enemy.OnPlayerSeen += (_, eyes) => (sightings, seenFrom) = (sightings + 1, eyes);
        world.PutPlayerAt(0, 10);
        world.Start();

        world.Run(2);
        Assert.Equal(1, sightings);
        // The sighting is reported from the eyes, 1.6 above the ground, not from the enemy's feet.
        Near.Equal(1.6f, seenFrom.Y, 0.01f);
        world.Player.TargetBehaviour.IsVisible = false;
        // One second out of sight is too short to end the chase, but long enough for the next look
        // to count as a new sighting.
        world.Run(1);
        world.Player.TargetBehaviour.IsVisible = true;
        world.Run(1);

        Assert.Equal(2, sightings);
    }

    [Fact]
    public void A_walking_enemy_stops_at_a_door_deaf_to_noise_and_walks_on_hearing_once_through()
    {
        using var world = new EnemyWorld();
        world.Add(new HeldDoorway().As(out var doorway));
        world.Start();
        world.Run(0.5f);

        // Meeting the door halts the walk without changing the state, and the noise made meanwhile
        // is dropped, not kept for later.
        doorway.Meet();
        world.MakeNoise(3, 0);
        Assert.Equal((State.Patrol, 0), (world.State, world.Speed));

        doorway.LetGo();
        Assert.Equal(1, world.Speed);
        world.MakeNoise(3, 0);
        Assert.Equal(State.GoToCheckLocation, world.State);
    }

    [Fact]
    public void A_check_ended_from_outside_turns_to_a_search()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start(State.GoToCheckLocation);
        world.Send(0, 6);

        // Ending the check from outside takes the same way on as a check that ran its course: to
        // the search.
        world.Finish(world.Enemy.EnemyBehaviour!.ForceEndBehaviour());

        Assert.Equal(State.LookForPlayer, world.State);
    }

    [Theory]
    [InlineData(false, -8)]
    [InlineData(true, 8)]
    public void A_start_from_the_enemys_own_record_begins_at_its_place_or_at_a_waypoint_of_its_zones(
        bool useRandomWaypoint, float x)
    {
        using var world = new EnemyWorld();
        var home = new EnemyInitialStatePosition
        {
            state = State.Rest,
            beginInTransform = world.Mark(-8, 0).Transform,
            useRandomWaypoint = useRandomWaypoint,
        };
        // The record places the enemy at x = -8 while its only walkable zone has its waypoint at x
        // = 8, so the position tells which of the two was used.
        world.Add(new AIZoneLimits { walkableZones = [world.Zones[2]] }, home);
        world.Enemy.beginWithState = home;

        world.Finish(world.Enemy.StartAI(default));

        Assert.Equal(State.Rest, world.State);
        Near.Equal(x, world.Enemy.Position.X, 0.05f);
        // A start at a waypoint must also leave the zone detector knowing its zone, without the
        // enemy having walked into it.
        if (useRandomWaypoint)
            Assert.Same(world.Zones[2], world.Part<IZoneDetector>().CurrentZone);
    }

    [Fact]
    public void A_start_stands_up_an_enemy_that_was_stopped_crouching_in_a_low_passage()
    {
        using var world = new EnemyWorld(
            new SceneObject("Low", new(0, 1, 2), tag: Tags.Crouch) { new BoxCollider { IsTrigger = true } });
        world.Add(new CrouchAbility());
        var legs = world.Part<IEnemyWalker>();
        // Crouching gets a speed of its own, so waiting for 0.5 means waiting until the enemy is
        // inside the low passage at z = 2.
        legs.CrouchSlowSpeed = 0.5f;
        world.Start();
        world.Send(0, 9);
        world.RunUntil(() => world.Speed == 0.5f);

        // The enemy is stopped inside and placed elsewhere, so it never walks out of the passage.
        // The start itself has to undo the crouch.
        world.Enemy.StopAI();
        world.Start(x: 8);
        world.RunUntil(() => world.Speed > 0);

        Assert.Equal((1, false), (world.Speed, world.Part<Animator>().GetBool("crouch")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_behaviour_that_was_left_or_stopped_steers_the_enemy_no_more(bool stopped)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        world.Enemy.ChangeBehaviour(State.GoToCheckLocation);
        world.Send(0, 6);
        if (stopped)
            world.Enemy.StopAI();

        // After a stop the current behaviour is tried, otherwise the patrol that was left. Neither
        // a noise nor a forced end may then change the state or the goal of (0, 0, 6).
        var steerer = stopped ? world.Enemy.EnemyBehaviour! : world.Part<EnemyPatrolBehaviour>();
        world.Finish(steerer.DoOnHearNoise(new(-3, 0, -3), Location.Initial, default));
        world.Finish(steerer.ForceEndBehaviour());

        Assert.Equal(State.GoToCheckLocation, world.State);
        Near.Equal(new Vector3(0, 0, 6), world.Part<IEnemyWalker>().Destination, 0.01f);
    }

    /// <summary>A patrol's begin opens the eyes and a rest's shuts them; neither may reach the brain once left.</summary>
    [Theory]
    [InlineData(State.Patrol, State.Rest, State.Rest)]
    [InlineData(State.Rest, State.Patrol, State.FollowPlayer)]
    public void A_behaviour_that_was_left_opens_or_shuts_the_enemys_eyes_no_more(State left, State current, State seen)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start(left);
        world.Run(0.5f);
        world.Enemy.ChangeBehaviour(current);
        world.Run(0.5f);

        // The left behaviour is begun once more while another one is current. The player then
        // steps up close: a sleeper must sleep on and a patrol must still notice him.
        world.Enemy.GetBehaviourFromState(left)!.BeginBehaviour(world.Part<IEnemyAnimator>(), default).Forget();
        world.PutPlayerAt(world.Enemy.Position.X, world.Enemy.Position.Z + 1);
        world.Run(0.5f);

        Assert.Equal(seen, world.State);
    }

    [Fact]
    public void A_sleeper_does_not_see_a_player_who_walks_up_after_it_fell_asleep()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start(State.Rest);
        world.Run(1);

        // The player arrives only after a second of sleep, so the eyes must stay shut and not
        // merely miss him at the start.
        world.PutPlayerAt(0, 4);
        world.Run(1);

        Assert.Equal(State.Rest, world.State);
    }

    [Fact]
    public void A_failed_sighting_does_not_blind_the_enemy_for_good()
    {
        using var world = new EnemyWorld();
        world.Add();
        var failures = 1;
        // The count is compared before it is lowered: the first sighting compares 1 and throws,
        // the next compares 0 and passes. The enemy must reach the chase all the same, with just
        // one error logged.
        world.Enemy.OnPlayerSeen += (_, _) => Assert.True(failures-- <= 0);
        world.PutPlayerAt(0, 12);
        world.Start();

        world.RunUntil(State.FollowPlayer);

        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void A_missing_row_leads_to_the_patrol_and_a_doubled_one_is_refused()
    {
        using var world = new EnemyWorld();
        var (sparse, doubled) = (world.BuildEnemy(), world.BuildEnemy());
        // With no transitions at all, the end of the search finds no row and falls back to the
        // patrol.
        sparse.Require<BasicAI>().stateTransitions.Clear();
        // This adds a second row for the same state and transition, which is reported as an error
        // when the enemy is added.
        doubled.Require<BasicAI>().stateTransitions.Add(new(State.InDrugs, Transition.Alarm, State.Patrol));

        world.Add(doubled);
        Assert.Contains("two rows for Alarm", Assert.Single(world.TakeErrors()));

        world.Add(sparse);
        world.Start(State.LookForPlayer);
        world.Step();
        Assert.Equal(State.Patrol, world.State);
    }
}
