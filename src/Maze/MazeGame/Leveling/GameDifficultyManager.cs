using Maze.Game.IA;
using Quorvane.Game.IA;

namespace Maze.Game;

/// <summary>Counts the levels of a run, and makes the enemies stronger every few of them.</summary>
public sealed class GameDifficultyManager : Component
{
    /// <summary>At least 1.</summary>
    public int levelUpEnemiesEveryNumberOfLevels = 2;

    private EnemiesLevelService? enemiesLevelService;
    private int currentDifficultyLevel;

    private List<IEnemyLevelProvider> Enemies => enemiesLevelService?.EnemiesLevelProviders ?? [];

    public void GameHarder(int levelAmount)
    {
        var earned = currentDifficultyLevel / levelUpEnemiesEveryNumberOfLevels;
        currentDifficultyLevel = int.CreateSaturating((long)currentDifficultyLevel + levelAmount);
        var levelUps = currentDifficultyLevel / levelUpEnemiesEveryNumberOfLevels - earned;
        Enemies.ForEach(enemy => LevelUp(enemy, levelUps));
    }

    public void GameEasier()
    {
        currentDifficultyLevel = Math.Max(currentDifficultyLevel - 1, 0);
        Enemies.ForEach(enemy => enemy.LevelDown());
    }

    public void GameResetDifficulty()
    {
        // The game scene, and the service with it, is loaded anew for every game.
        enemiesLevelService = World.Scene.Find<EnemiesLevelService>();
        currentDifficultyLevel = 0;
        Enemies.ForEach(enemy => enemy.LevelReset());
    }

    protected override void OnStart()
    {
        Log.Info("Get Enemies Level Service");
        enemiesLevelService = World.Scene.Find<EnemiesLevelService>();
    }

    // A game may start at any stored highscore, so this stops at the enemy's last level rather than count that far.
    private static void LevelUp(IEnemyLevelProvider enemy, int times)
    {
        for (; times > 0; times--)
        {
            var before = enemy.CurrentStats;
            enemy.LevelUp();
            if (enemy.CurrentStats == before)
                return;
        }
    }
}
