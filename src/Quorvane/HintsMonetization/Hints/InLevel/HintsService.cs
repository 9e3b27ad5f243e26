using Quorvane.Views;

namespace Quorvane.Game.Hints;

/// <summary>Opens the hints book and waits for the player to leave it.</summary>
public class HintsService : Component, IHintsService
{
    [Inject] private ICanvasRoot canvasRoot = null!;

    /// <summary>The token ends only the book's opening: once open, it waits for the player, not for the caller.</summary>
    public async Task OpenHintsView(CancellationToken cancellationToken)
    {
        if (canvasRoot.HintsView is not { } book)
            return;

        await book.Show(cancellationToken);
        await Events.Next(
            h => book.OnCloseHintsViewActionBegin += h, h => book.OnCloseHintsViewActionBegin -= h, Lifetime);
    }
}
