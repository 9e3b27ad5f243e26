using Maze.Content.Enemy;
using Maze.Content.Sounds;
using Maze.Game;
using Maze.Game.IA;
using Quorvane.Game;

namespace Maze.Content.Scenes;

/// <summary>What stays through all the levels of a game. The mazes are built into it.</summary>
public static class GameScene
{
    /// <summary>
    /// Little light reaches where no lamp shines, and the fog closes in early, so that between the pools of the lamps
    /// the floors are dark and whoever stands there is a shape.
    /// </summary>
    private static Atmosphere Air() => new() { FogEnabled = true, FogDistance = 9, Ambient = Color.Hex(0x1A2430) };

    public static SceneDefinition Definition { get; } = new("Game", () =>
    {
        var zorvik = EnemyTemplate.Enemy.Build();
        var staff = new SceneObject("Game scene")
        {
            new SceneAtmosphere(Air()),
            new EnemiesStarter { enemiesAIsObjects = [zorvik] },
            new EnemiesLevelService { enemies = [zorvik] },
            new MazeMusicBehaviour { ambientMusicNames = [.. MusicNames.Ambient], chaseMusicName = MusicNames.Chase },
        };
        return [staff, zorvik];
    });
}
