namespace Maze.Game;

/// <summary>One level of a game.</summary>
public interface ILevel
{
    /// <summary>Raised when the level has been won.</summary>
    event Action? OnEndLevel;

    int LevelID { get; }
}
