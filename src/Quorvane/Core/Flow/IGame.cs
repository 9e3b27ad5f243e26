namespace Quorvane.Game;

/// <summary>A self-contained run of play: the whole game, a level, a tutorial or a mini-game.</summary>
public interface IGame
{
    /// <summary>Plays to the end, and tells whether it went well.</summary>
    Task<bool> PlayGameSequence(CancellationToken cancellationToken);
}
