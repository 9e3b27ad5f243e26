/*
 * Offers a single button and answers 0 once it is clicked. Neither fade is awaited, so the answer
 * doesn't wait for the view to disappear.
 */
using Quorvane.UI;

namespace Quorvane.Views;

public sealed class GameSelectorView : View, IGameSelectorView
{
    /// <summary>Picks game 0.</summary>
    [Required] public Button gameButton = null!;

    public async Task<int> ShowSelector(CancellationToken cancellationToken)
    {
        Show(cancellationToken).Forget();
        var game = await Clicks.Choose([(gameButton, 0)], cancellationToken);
        gameButton.RemoveListeners();
        Hide(cancellationToken).Forget();
        return game;
    }
}
