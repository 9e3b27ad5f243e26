namespace Quorvane.Views;

/// <summary>Asks the player to pick a game.</summary>
public interface IGameSelectorView
{
    /// <summary>Answers the chosen game's number.</summary>
    Task<int> ShowSelector(CancellationToken cancellationToken);
}
