using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The screen between levels, which pays the coins and the prize.</summary>
public interface ICompleteLevelView : IWindow
{
    /// <summary>Yields true if a rewarded video doubled the pay. The caller shows the window.</summary>
    Task<bool> WaitTakeReward(int level, int collectedCoins, CancellationToken cancellationToken);

    void OnStartGame(int startLevel);
}
