/*
 * Tests the enemy built from its template, mostly in a HuntWorld, where he is already on patrol in
 * a real maze. The tests steer him from outside, by hiding the player or adding noises, then step
 * the world until his state or an event changes. What he does is read from his state, his position
 * and the mixer's voices. The last test needs only his animator, so it sets up a bare MazeWorld
 * and never starts his mind.
 */
using Maze.Content.Enemy;
using Maze.Content.Sounds;
using Quorvane;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Maze.Tests.Content.Enemy;

public class EnemyTemplateTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 20)]
    public void Zorvik_makes_his_rounds_with_footsteps_and_never_through_a_wall(int seed, int level)
    {
        using var world = new HuntWorld(seed, level);
        // With the player unseen he keeps to his patrol, which the breath check at the end relies
        // on.
        world.Player.TargetBehaviour.IsVisible = false;
        // A set, so a room entered twice counts once towards the four required below.
        var (rooms, waypoints) = (new HashSet<ILocationTrigger>(), 0);
        world.Zorvik.Owner.Require<IZoneDetector>().OnEnterZone += (zone, _) => rooms.Add(zone);
        world.Zorvik.Owner.Require<IEnemyPatrolBehaviour>().OnReachPatrolWaypoint += () => waypoints++;

        while (waypoints < 15)
        {
            // Each step is checked by a line from where his waist was to where it is now, 1 m
            // above the floor. A wall crossed within the 0.1 s would cut that line, even if he
            // stood clear of it before and after.
            var waist = world.Zorvik.Position + Vector3.Up;
            world.Step(0.1f);
            Assert.False(world.World.Physics.Linecast(
                waist, world.Zorvik.Position + Vector3.Up, out _, LayerMask.Of(Layers.Default), hitTriggers: false));
            // Ends the loop if he stops reaching waypoints, which would otherwise keep it running
            // for ever.
            Assert.True(world.Clock.Time < 300, "He is stuck.");
        }

        Assert.True(rooms.Count >= 4);
        Assert.Equal((true, false), Breath(world));
        Assert.Matches(@"Zorvik\w+Step", string.Join(' ', world.Sounds));
        Assert.DoesNotContain(
            world.Messages, message => message.Contains("clip event") || message.Contains("has no state"));
    }

    [Fact]
    public void An_alarm_brings_him_running_across_the_maze_to_a_kill()
    {
        using var world = new HuntWorld(seed: 3, level: 10);
        var killer = world.Zorvik.Owner.Require<IEnemyPlayerKiller>();
        var (begun, done, felled) = (0, 0, false);
        killer.OnKillPlayerBegin += () => begun++;
        killer.OnPlayerIsDead += () => done++;
        world.Player.OnGetHitEvent += () => felled = true;

        world.Get<INoiseManager>().AddNoise(world.Feet, NoiseIntensity.Alarm);
        // No step lies between the noise and this check, so he must respond within the AddNoise
        // call itself.
        Assert.Equal(State.AggressiveGoToCheckLocation, world.State);
        world.RunUntil(() => world.State == State.FollowPlayer);
        Assert.Equal((false, true), Breath(world));
        world.RunUntil(() => begun == 1);

        // His roar cuts his cry short; he pants on, in one breath.
        var roared = world.RunUntil(() => world.World.Mixer.IsPlaying(SoundNames.ZorvikSeize));
        Assert.False(world.World.Mixer.IsPlaying(SoundNames.ZorvikChase));
        // Exactly one voice: a second would mean that the pant was started again over the first.
        Assert.Single(world.World.Mixer.Voices, voice => voice.IsPlaying && voice.Group.Name == SoundNames.ZorvikPant);
        // The two waits together measure the time from the start of the kill to its end, 2.7 s,
        // wherever the roar falls within it.
        Near.Equal(2.7f, roared + world.RunUntil(() => done == 1), 0.02f);
        Assert.True(felled);
        Assert.Contains("Slap", world.Sounds);
        // Runs on well past the kill to show that neither event is raised a second time.
        world.Run(5);
        Assert.Equal((1, 1), (begun, done));
    }

    [Fact]
    public void He_walks_to_a_noise_within_his_levels_hearing_and_then_searches()
    {
        using var world = new HuntWorld(seed: 4, level: 5);
        world.Player.TargetBehaviour.IsVisible = false;
        var ears = world.Zorvik.Owner.Require<IEnemyListenNoiseAbility>();
        Near.Equal(world.Curves.EnemyHearDistanceByLevel.Evaluate(0), ears.MaxDistanceToHear);
        // Splits the waypoints by whether they lie within hearing of a point 1.6 m above his feet:
        // spots[true] can be heard and spots[false] cannot. The test needs at least one of each,
        // as First and Last throw on an empty group.
        var spots = world.Level.Rooms.SelectMany(room => room.zone!.Waypoints).Select(waypoint => waypoint.Position)
            .ToLookup(
                spot => Vector3.Distance(spot, world.Zorvik.Position + Vector3.Up * 1.6f) < ears.MaxDistanceToHear);

        // The distant noise goes first, while he is still on patrol, so that an unchanged state
        // proves he did not hear it.
        world.Get<INoiseManager>().AddNoise(spots[false].First(), NoiseIntensity.Strong);
        Assert.Equal(State.Patrol, world.State);
        world.Get<INoiseManager>().AddNoise(spots[true].Last(), NoiseIntensity.Strong);
        Assert.Equal(State.GoToCheckLocation, world.State);

        world.RunUntil(() => world.State == State.LookForPlayer);
        // He must have gone to the noise itself before searching, to within 0.6 m.
        Near.Equal(spots[true].Last(), world.Zorvik.Position, 0.6f);
        world.RunUntil(() => world.State == State.Patrol);
    }

    // His breath fades out when he falls silent, so coming back at once must not cut off what is still fading.
    [Fact]
    public void His_breath_taken_up_again_lets_the_last_one_fade_out()
    {
        using var world = new HuntWorld(1, 1);
        world.Player.TargetBehaviour.IsVisible = false;
        // Found by the name of its type, so renaming that type breaks this line only at run time;
        // Single also throws if there are two.
        var presence = world.Zorvik.Owner.GetAllInChildren<Component>().Single(part => part.GetType().Name == "ZorvikPresence");
        world.RunUntil(() => Breaths(world) == 1);

        presence.IsEnabled = false;
        // Short enough that the old breath is still fading when the component comes back, so both
        // voices should be playing one step later.
        world.Run(0.2f);
        presence.IsEnabled = true;
        world.Step();

        Assert.Equal(2, Breaths(world));

        static int Breaths(HuntWorld world) =>
            world.World.Mixer.Voices.Count(voice => voice.IsPlaying && voice.Group.Name == SoundNames.ZorvikBreath);
    }

    // At a run his steps come faster than a jangle of his keys dies away: each rings out under the next.
    [Fact]
    public void Running_his_keys_jangle_at_every_step_over_the_last_one()
    {
        using var world = new MazeWorld();
        // Only the keys' group is added, as the test listens for nothing else.
        foreach (var group in SoundSheet.Groups.Where(group => group.Name == SoundNames.ZorvikKeys))
            world.World.Mixer.Add(group);
        world.BindPlayer();
        world.Bind<IZonesDataProvider>(() => new ZonesDataProvider());
        world.Bind<ILocationsManager>(() => new LocationsManager());
        var zorvik = world.Spawn(EnemyTemplate.Enemy.Build());
        var animator = zorvik.GetInChildren<Animator>()!;
        var (jangles, together) = (0, 0);
        // Counts requests, while the loop below counts voices playing at once; a voice cut short
        // would lower only the second.
        world.World.Mixer.Requested += name => jangles += name == SoundNames.ZorvikKeys ? 1 : 0;

        for (var frame = 0; frame < 180; frame++)
        {
            // His mind is not running, so the running speed is handed to the animator on every
            // frame.
            animator.SetFloat("walkSpeed", 3.5f);
            world.Step();
            together = Math.Max(together, world.World.Mixer.Voices.Count(
                voice => voice.IsPlaying && voice.Group.Name == SoundNames.ZorvikKeys));
        }

        // Over 180 frames this means a jangle every 20 to 30 frames.
        Assert.InRange(jangles, 6, 9);
        // Two at the peak: one would mean that each jangle cuts off the last, three that they pile
        // up.
        Assert.Equal(2, together);
    }

    /// <summary>Whether he breathes as he does on his rounds, and whether he pants as he does in a hunt.</summary>
    private static (bool Breathes, bool Pants) Breath(HuntWorld world) =>
        (world.World.Mixer.IsPlaying(SoundNames.ZorvikBreath), world.World.Mixer.IsPlaying(SoundNames.ZorvikPant));
}
