namespace Quorvane.Game.Hints;

/// <summary>Opens the hints book.</summary>
public interface IHintsService
{
    /// <summary>Completes when the player closes the book or asks for a cheat.</summary>
    Task OpenHintsView(CancellationToken cancellationToken);
}
