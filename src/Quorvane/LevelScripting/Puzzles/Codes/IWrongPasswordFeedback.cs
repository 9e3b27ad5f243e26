namespace Quorvane.Game.Puzzles;

/// <summary>Shows that an order puzzle was pressed in the wrong order.</summary>
public interface IWrongPasswordFeedback
{
    Task ShowWrongPasswordFeedback(CancellationToken cancellationToken);
}
