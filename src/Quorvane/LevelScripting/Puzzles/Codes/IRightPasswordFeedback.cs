namespace Quorvane.Game.Puzzles;

/// <summary>Shows that an order puzzle has been solved.</summary>
public interface IRightPasswordFeedback
{
    Task ShowRightPasswordFeedback(CancellationToken cancellationToken);
}
