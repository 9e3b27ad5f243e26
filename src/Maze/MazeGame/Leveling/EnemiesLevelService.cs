using Quorvane.Game.IA;

namespace Maze.Game.IA;

/// <summary>Lists the enemies of a scene that grow stronger as a run goes on.</summary>
public sealed class EnemiesLevelService : Component
{
    public List<SceneObject> enemies = [];

    public List<IEnemyLevelProvider> EnemiesLevelProviders =>
        [.. enemies.Select(enemy => enemy.Get<IEnemyLevelProvider>()).OfType<IEnemyLevelProvider>()];
}
