/*
 * Checks where noises send the porter in a hunt whose player is made invisible, so that sight does
 * not interfere. One test swaps his patrol for MazeEnemyPatrolBehaviour and wants him to stay put
 * until a noise is reported; the other sends him a second noise while he is walking to a first.
 */
using Maze.Game.IA;
using Maze.Tests.Content.Enemy;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Maze.Tests.MazeGame;

public class MazePatrolTests
{
    [Fact]
    public void The_lurking_patrol_walks_to_a_noise_from_anywhere_and_nowhere_else()
    {
        using var world = new HuntWorld(seed: 1, level: 1);
        world.Player.TargetBehaviour.IsVisible = false;
        world.Zorvik.StopAI();
        // The porter is stopped before his patrol is exchanged, and started again afterwards in
        // the patrol state at his own place.
        world.Zorvik.Owner.Require<EnemyPatrolBehaviour>().DestroyComponent();
        var patrol = world.Zorvik.Owner.Add(new MazeEnemyPatrolBehaviour());
        var (lair, reports) = (world.Zorvik.Position, 0);
        patrol.OnPatrolHearNoise += _ => reports++;

        world.Finish(world.Zorvik.StartAI(new EnemyStatePosition(State.Patrol, world.Zorvik.Transform), default));
        world.Run(15, 0.1f);
        Near.Equal(lair, world.Zorvik.Position);

        var noise = world.Level.Rooms[2].zone!.Waypoints[0].Position;
        // The same noise is reported from two different locations, and neither report may be
        // ignored: hence the count of 2.
        patrol.DoOnHearNoise(noise, Location.SilentLocation, default).Forget();
        patrol.DoOnHearNoise(noise, Location.Initial, default).Forget();
        world.Run(60, 0.1f);

        Near.Equal(noise, world.Zorvik.Position, 0.6f);
        Assert.Equal(2, reports);
    }

    [Fact]
    public void A_porter_on_his_way_to_a_noise_turns_to_a_newer_one_from_any_location()
    {
        using var world = new HuntWorld(seed: 1, level: 1);
        world.Player.TargetBehaviour.IsVisible = false;
        var lair = world.Zorvik.Position;
        var rooms = world.Level.Rooms.OrderBy(room => Vector3.Distance(room.Transform.Position, lair)).ToList();
        // Rooms are ordered by distance from the lair. The first noise is in the second nearest
        // and the newer in the farthest.
        var (first, newer) = (rooms[1].zone!.Waypoints[0].Position, rooms[^1].zone!.Waypoints[0].Position);
        world.Run(2, 0.1f);

        world.Get<INoiseManager>().AddNoise(first, NoiseIntensity.Strong);
        world.RunUntil(() => world.State == State.GoToCheckLocation, timeout: 5);
        // Goes straight to the behaviour, so that the location can be chosen, and only once he is
        // already on his way.
        world.Zorvik.Owner.Require<MazeEnemyGoToCheckLocationBehaviour>()
            .DoOnHearNoise(newer, Location.SilentLocation, default).Forget();

        world.RunUntil(() => Vector3.Distance(world.Zorvik.Position.Flat, newer.Flat) < 0.6f, timeout: 60);
    }
}
