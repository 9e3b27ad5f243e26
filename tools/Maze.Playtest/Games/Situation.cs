namespace Maze.Playtest.Games;

/// <summary>What a player has before them: the topmost screen, or else the phase of the level.</summary>
public enum Situation
{
    Splash,

    /// <summary>A curtain, a cinematic or a lift ride: there is nothing to do but watch.</summary>
    Interlude,

    MainMenu,
    Settings,
    Credits,
    Languages,
    PowerUps,
    LevelChoice,

    /// <summary>The player is in control, in a maze.</summary>
    Playing,

    Paused,

    /// <summary>From the enemy's grip until the continue offer or the game over.</summary>
    Dying,

    ContinueOffer,
    Video,
    LevelComplete,
    GameOver,
}
