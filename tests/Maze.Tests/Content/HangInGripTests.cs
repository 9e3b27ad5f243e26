/*
 * Checks that a player who was held in the enemy's grip and got away, by being freed or by coming
 * back to life elsewhere, later falls where they stand. The ragdoll's trunk is measured in the
 * space of the body, so the place in the maze does not matter.
 */
using Maze.Tests.MazeGame;
using Quorvane.Game.Player;

namespace Maze.Tests.Content;

public class HangInGripTests
{
    // The enemy lets go, or the level is left while he holds the player, who comes back to life on the next.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_let_go_by_the_enemy_falls_later_from_where_they_stand(bool returns)
    {
        using var world = new PlayedMaze();
        world.Begin();
        var player = (Player)world.Get<IPlayer>();
        var (trunk, body) = (player.ragDoll.ragdoll.Transform, player.ragDoll.Transform.Parent!);
        var grip = world.Spawn(new SceneObject("Grip", player.PlayerCamera.Transform.Position + new Vector3(1.5f, 0.4f, 0)));

        player.Catch(grip.Transform, Vector3.Zero);
        world.Run(1);
        // Proves that the grip really carried the trunk away, without which the last check would
        // pass for nothing.
        Assert.True(body.InverseTransformPoint(trunk.Position).Length() > 1, "held up in the grip");

        if (returns)
        {
            player.Reset();
            // Stands the player away from the grip, so a trunk left behind there would be noticed.
            world.StandAt(grip.Transform.Position + new Vector3(-3, -1, 0), 0, 0.5f);
        }
        else
        {
            player.Free();
        }

        world.Run(0.5f);
        player.GetHit();
        Near.Equal(Vector3.Zero, body.InverseTransformPoint(trunk.Position), 0.05f);
    }
}
