/*
 * Checks EnemyPatrolBehaviour: how it begins after a rest, how it answers noises and how it moves
 * between locations. A plain patrol stays in its location, while AddRoamingPatrol supplies one
 * that may leave, together with the changer that holds its current location. Handlers are attached
 * before the events they count, and the tests then run time until a waypoint count or a new
 * location is reached, some with a timeout of 200 because a full round takes long.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Enemies;

public class PatrolTests
{
    [Fact]
    public void A_patrol_that_follows_a_sleep_is_announced_and_watches_again()
    {
        using var world = new EnemyWorld();
        world.Add();
        var begun = 0;
        // Counting starts before the world does, so a total of 1 also shows that the rest did not
        // announce a patrol.
        world.Part<EnemyPatrolBehaviour>().OnBeginPatrol += () => begun++;
        world.Start(State.Rest);
        world.Run(1);

        world.Enemy.ChangeBehaviour(State.Patrol);
        world.PutPlayerAt(0, 6);
        world.Run(0.5f);

        Assert.Equal((State.FollowPlayer, 1), (world.State, begun));
    }

    /// <summary>A patrol that may not leave its location walks straight to any noise, and tells of it once.</summary>
    [Theory]
    [InlineData(Location.Initial)]
    [InlineData((Location)3)]
    public void A_patrol_kept_to_its_location_walks_straight_to_a_noise_and_tells_of_it_once(Location location)
    {
        using var world = new EnemyWorld();
        // Escape zones stand in both locations, so a detour through them would be possible. The
        // noise's own position as destination shows that the patrol does not take it.
        world.AddZone(new EscapeZoneTrigger(), 0, 9);
        world.AddZone(new EscapeZoneTrigger { location = (Location)3 }, 9, 9);
        world.Get<IZonesDataProvider>().OnStartGame();
        var patrol = new EnemyPatrolBehaviour();
        world.Add(patrol, new EnemyLocationChanger());
        world.Start();
        var heard = new List<float>();
        patrol.OnPatrolHearNoise += heard.Add;

        world.Finish(patrol.DoOnHearNoise(new(3, 0, -3), location, default));

        Assert.Single(heard);
        Near.Equal(new Vector3(3, 0, -3), world.Part<IEnemyWalker>().Destination, 0.01f);
    }

    [Fact]
    public void A_patrol_that_changes_location_sets_out_at_once_from_a_start_zone_of_the_new_one()
    {
        using var world = new EnemyWorld();
        var (patrol, changer) = world.AddRoamingPatrol(idleSeconds: 0);
        (Location? Zone, float Speed)? arrival = null;
        // Only the first arrival is kept, with the zone and speed at that very moment. If the
        // enemy is not in a zone of the new location, null is recorded and the comparison below
        // fails.
        changer.OnStartInNewLocation += location => arrival ??=
            (world.Part<IZoneDetector>().CurrentZone?.location == location ? location : null, world.Speed);
        world.Start();

        world.RunUntil(() => arrival is not null, timeout: 200);

        Assert.Equal((changer.Location, 1), arrival);
    }

    [Fact]
    public void A_patrol_new_to_a_location_or_sent_into_an_escape_zone_stays_until_its_rounds_are_done()
    {
        using var world = new EnemyWorld();
        var (patrol, changer) = world.AddRoamingPatrol(idleSeconds: 0);
        var waypoints = 0;
        patrol.OnReachPatrolWaypoint += () => waypoints++;
        world.Start();
        world.Send(0, 9);
        world.RunUntil(() => waypoints == 1);
        Assert.Equal(Location.Initial, changer.Location);

        world.RunUntil(() => changer.Location != Location.Initial, timeout: 200);
        var (arrived, reached) = (changer.Location, waypoints);
        // Four more waypoints are half of the eight after which a patrol leaves, so the enemy
        // still has to be where it arrived.
        world.RunUntil(() => waypoints == reached + 4, timeout: 200);

        Assert.Equal(arrived, changer.Location);
    }

    /// <summary>
    /// Three different locations are tried because a random choice could match one of them by luck,
    /// but hardly all three.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_noise_from_another_location_takes_a_roaming_patrol_to_that_very_location(int noiseLocation)
    {
        using var world = new EnemyWorld();
        var (patrol, changer) = world.AddRoamingPatrol();
        world.Start();

        world.Finish(patrol.DoOnHearNoise(new(12, 0, -6), (Location)noiseLocation, default));
        world.RunUntil(() => changer.Location != Location.Initial);

        Assert.Equal((Location)noiseLocation, changer.Location);
    }
}
