using Maze.Game.IA;
using Maze.Tests.Content.Enemy;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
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
        world.Zorvik.Owner.Require<EnemyPatrolBehaviour>().DestroyComponent();
        var patrol = world.Zorvik.Owner.Add(new MazeEnemyPatrolBehaviour());
        var (lair, reports) = (world.Zorvik.Position, 0);
        patrol.OnPatrolHearNoise += _ => reports++;

        world.Finish(world.Zorvik.StartAI(new EnemyStatePosition(State.Patrol, world.Zorvik.Transform), default));
        world.Run(15, 0.1f);
        Near.Equal(lair, world.Zorvik.Position);

        var noise = world.Level.Rooms[2].zone!.Waypoints[0].Position;
        patrol.DoOnHearNoise(noise, Location.SilentLocation, default).Forget();
        patrol.DoOnHearNoise(noise, Location.Initial, default).Forget();
        world.Run(60, 0.1f);

        Near.Equal(noise, world.Zorvik.Position, 0.6f);
        Assert.Equal(2, reports);
    }
}
