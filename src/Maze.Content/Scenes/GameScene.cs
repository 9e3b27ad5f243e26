using Maze.Content.Enemy;
using Maze.Content.Sounds;
using Maze.Game;
using Maze.Game.IA;
using Quorvane.Game;

namespace Maze.Content.Scenes;

/// <summary>What stays through all the levels of a game. The mazes are built into it.</summary>
public static class GameScene
{
    public static SceneDefinition Definition { get; } = new("Game", () =>
    {
        var zorvik = EnemyTemplate.Enemy.Build();
        var staff = new SceneObject("Game scene")
        {
            new SceneAtmosphere(new Atmosphere { FogEnabled = true }),
            new EnemiesStarter { enemiesAIsObjects = [zorvik] },
            new EnemiesLevelService { enemies = [zorvik] },
            new MazeMusicBehaviour { ambientMusicNames = [.. MusicNames.Ambient], chaseMusicName = MusicNames.Chase },
        };
        return [staff, zorvik];
    });
}
