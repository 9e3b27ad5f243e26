/*
 * Starts the interaction on a click without waiting for it, and with a token that cannot cancel
 * it.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Views;

/// <summary>Interacts with a given object.</summary>
public sealed class ActionButtonInteractResponse : ActionButtonResponse
{
    [Required] public Interactable interactable = null!;

    public override void OnClickButton() => interactable.Interact(CancellationToken.None).Forget();
}
