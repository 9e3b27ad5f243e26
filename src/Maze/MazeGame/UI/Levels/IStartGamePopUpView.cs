namespace Maze.UI.Views;

/// <summary>Lets the player choose the level to start at.</summary>
public interface IStartGamePopUpView
{
    /// <summary>
    /// Offers levels up to the highscore <paramref name="level"/>. Yields -1 if the player closes it.
    /// </summary>
    Task<int> ShowStartLevelPopUp(int level, CancellationToken cancellationToken);
}
