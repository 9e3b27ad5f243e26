namespace Maze.Game;

/// <summary>The highest level reached in each mode. Every mode but the normal one counts as training.</summary>
public interface IMazeSettings
{
    /// <summary>Setting it saves nothing; see <see cref="SaveNewScore"/>.</summary>
    int NormalHighscore { get; set; }

    int TrainingHighscore { get; set; }

    int NextLevel { get; }

    int CurrentHighscore { get; }

    int PriceAmountPerLevel { get; }

    /// <summary>Sets and stores the highscore of the current mode.</summary>
    void SaveNewScore(int score);
}
