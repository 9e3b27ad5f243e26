/*
 * Puts the registered code on the game message view; with none registered, reading Password throws
 * before anything is shown.
 */
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>A clue that shows a whole code.</summary>
public sealed class ShowPasswordOnInteract : PasswordOnInteract
{
    [Inject] private ICanvasRoot canvasRoot = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        canvasRoot.GameMessageView.ShowMessage(Password, cancellationToken, Color.Clear);
}
