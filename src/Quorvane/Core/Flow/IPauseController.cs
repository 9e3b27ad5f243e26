namespace Quorvane.Game;

/// <summary>Stops and restarts game time. Pauses don't nest: one unpause ends them all.</summary>
public interface IPauseController
{
    event Action? OnPauseGame;

    event Action? OnContinueGame;

    bool IsPaused { get; }

    /// <summary>
    /// Without the menu, answers true at once and leaves the unpausing to the caller. With it, answers once the game
    /// runs again: true to play on, false to leave for the main menu.
    /// </summary>
    Task<bool> PauseGame(bool showMenu, CancellationToken cancellationToken);

    /// <summary>Restarts time; <paramref name="continueGame"/> also brings the music back.</summary>
    void UnpauseGame(bool continueGame);
}
