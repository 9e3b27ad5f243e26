/*
 * Checks how playing on changes the game: the prize for a level, the highscore kept for each mode,
 * and the level of the enemies. The first tests set a difficulty mode and read the prizes and
 * scores that follow from it. The others spawn a GameDifficultyManager, mostly with an
 * EnemiesLevelService that lists the enemies, and send it harder, easier and reset calls. The
 * result is read from the enemy's numericalLevel and CurrentStats.
 */
using Maze.Data;
using Maze.Game;
using Maze.Game.IA;
using Quorvane.Data;

namespace Maze.Tests.MazeGame;

public class LevelingTests
{
    /// <summary>
    /// The curve's value goes to the nearest five: 37 / 5 = 7.4 gives 7 and so 35, while 37.5 / 5 =
    /// 7.5 gives 8 and so 40. A replay pays nothing, and Hard pays 5 although this curve would give
    /// 35.
    /// </summary>
    [Theory]
    [InlineData(DifficultyMode.Medium, 37, false, 35)]
    [InlineData(DifficultyMode.Medium, 37.5f, false, 40)]
    [InlineData(DifficultyMode.Medium, 37, true, 0)]
    [InlineData(DifficultyMode.Hard, 37, false, 5)]
    public void Prizes_come_in_fives_from_the_curve_of_the_mode(
        DifficultyMode mode, float curve, bool replay, int prize)
    {
        using var world = new MazeWorld();
        world.Get<ISettings>().DifficultyMode = mode;
        world.Curves.normalModePrizes = Curve.Constant(curve);

        Assert.Equal(prize, world.Get<IGameLevelingData>().GetPrizeForLevel(1, replay));
    }

    [Theory]
    [InlineData(DifficultyMode.Ghost, "TrainingHighscore", 5)]
    [InlineData(DifficultyMode.Medium, "NormalHighscore", 25)]
    public void A_score_is_kept_and_stored_for_its_own_mode_alone(DifficultyMode mode, string key, int prize)
    {
        using var world = new MazeWorld();
        world.Get<ISettings>().DifficultyMode = mode;
        var scores = world.Get<IMazeSettings>();

        scores.SaveNewScore(7);

        var other = key == "NormalHighscore" ? scores.TrainingHighscore : scores.NormalHighscore;
        Assert.Equal((7, 8, prize, 0), (scores.CurrentHighscore, scores.NextLevel, scores.PriceAmountPerLevel, other));
        // The mode's own key must be the only one in the preferences, so saving a score writes
        // nothing else.
        Assert.Equal([key], world.World.Preferences.Keys);
    }

    [Fact]
    public void Enemies_level_up_every_second_level_as_far_as_their_records_go()
    {
        using var world = new MazeWorld();
        var enemy = world.Spawn(new EnemyLevelProvider { enemyStatsDataByLevels = [new(), new(), new(), new()] });
        // The bystander carries no level provider, and the service must pass over it.
        world.Spawn(new EnemiesLevelService { enemies = [enemy.Owner, new SceneObject("Bystander")] });
        var difficulty = world.Spawn(new GameDifficultyManager());
        difficulty.GameResetDifficulty();

        // Steps add up over the calls: 3 gives level 1, 4 gives level 2, and int.MaxValue more
        // stops at 3, the index of the last of four records, without overflowing.
        Assert.Equal([1, 2, 3], new[] { 3, 1, int.MaxValue }.Select(LevelAfter));
        var (curves, stats) = (world.Curves, enemy.CurrentStats!);
        Curve[] byLevel =
        [
            curves.enemyWalkSpeedByLevel, curves.enemyRunSpeedByLevel,
            curves.enemyHearDistanceByLevel, curves.enemySeeAngleByLevel,
        ];
        Assert.Equal(
            byLevel.Select(curve => curve.Evaluate(3)),
            [stats.Speed, stats.RunSpeed, stats.HearNoiseDistance, stats.SeeAngle]);
        difficulty.GameEasier();
        Assert.Equal(2, enemy.numericalLevel);
        difficulty.GameResetDifficulty();
        // After a reset one step is not enough for a level, so no steps from before may remain.
        Assert.Equal(0, LevelAfter(1));

        int LevelAfter(int steps)
        {
            difficulty.GameHarder(steps);
            return enemy.numericalLevel;
        }
    }

    [Fact]
    public void A_level_made_easier_is_earned_back_by_the_next_one()
    {
        using var world = new MazeWorld();
        var enemy = world.Spawn(new EnemyLevelProvider { enemyStatsDataByLevels = [new(), new(), new()] });
        world.Spawn(new EnemiesLevelService { enemies = [enemy.Owner] });
        var difficulty = world.Spawn(new GameDifficultyManager { levelUpEnemiesEveryNumberOfLevels = 3 });
        world.Step();

        Assert.Equal(1, LevelAfter(() => difficulty.GameHarder(3)));
        Assert.Equal(0, LevelAfter(difficulty.GameEasier));
        // From a reset three steps would be needed, but after one easing a single step brings the
        // level back.
        Assert.Equal(1, LevelAfter(() => difficulty.GameHarder(1)));

        int LevelAfter(Action change)
        {
            change();
            return enemy.numericalLevel;
        }
    }

    [Fact]
    public void Difficulty_in_a_scene_without_enemies_and_an_enemy_without_records_do_nothing()
    {
        using var world = new MazeWorld();
        // No EnemiesLevelService is spawned here, so the calls below have no enemies to reach and
        // must simply return.
        var difficulty = world.Spawn(new GameDifficultyManager());
        var bare = world.Spawn(new EnemyLevelProvider());
        world.Step();

        difficulty.GameHarder(2);
        difficulty.GameEasier();
        difficulty.GameResetDifficulty();
        bare.LevelUp();

        Assert.Null(bare.CurrentStats);
    }
}
