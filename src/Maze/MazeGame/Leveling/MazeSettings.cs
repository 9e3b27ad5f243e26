/*
 * Keeps one highscore for each mode in memory, and picks by the current difficulty which score and
 * which prize apply. Both scores start at 0, and nothing here reads the store, so the setters have
 * to bring in saved ones.
 */
using Quorvane.Data;

namespace Maze.Game;

public sealed class MazeSettings : IMazeSettings
{
    public const string NormalHighscoreKey = "NormalHighscore";
    public const string TrainingHighscoreKey = "TrainingHighscore";

    private const int normalModeLevelCoinsPrize = 25;
    private const int trainingModeLevelCoinsPrize = 5;

    [Inject] private ISettings settings = null!;
    [Inject] private ISaveLoadService saveLoadService = null!;

    private int normalHighscore;
    private int trainingHighscore;

    public int NormalHighscore
    {
        get => normalHighscore;
        set => normalHighscore = value;
    }

    public int TrainingHighscore
    {
        get => trainingHighscore;
        set => trainingHighscore = value;
    }

    public int NextLevel => CurrentHighscore + 1;

    public int CurrentHighscore => IsNormalMode ? NormalHighscore : TrainingHighscore;

    public int PriceAmountPerLevel => IsNormalMode ? normalModeLevelCoinsPrize : trainingModeLevelCoinsPrize;

    private bool IsNormalMode => settings.IsNormalMode;

    /// <summary>
    /// Stores the score as given, without comparing it to the last one. The store is written first,
    /// so if that throws, memory keeps the old score.
    /// </summary>
    public void SaveNewScore(int score)
    {
        saveLoadService.SaveService.SaveIntProperty(IsNormalMode ? NormalHighscoreKey : TrainingHighscoreKey, score);
        if (IsNormalMode)
            NormalHighscore = score;
        else
            TrainingHighscore = score;
    }
}
