namespace Quorvane.Game;

/// <summary>
/// Tells whoever keeps per-game or per-level state when to reset it. Only the game controller raises it.
/// </summary>
public interface IGameRestarter
{
    /// <summary>After a game over or an exit, before the menu is loaded.</summary>
    event Action? OnEndGame;

    /// <summary>The game scene is loaded; the first level is not yet built.</summary>
    event Action? OnStartGame;

    /// <summary>The level's introduction is over and the player gets control.</summary>
    event Action? OnStartLevel;

    /// <summary>The level is won or lost, and not yet cleared away.</summary>
    event Action? OnEndLevel;

    void EndGame();

    void StartGame();

    void StartLevel();

    void EndLevel();
}
