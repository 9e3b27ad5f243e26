using Quorvane.Game.Input;

namespace Quorvane.Game.Interaction;

/// <summary>Puts up the trap button; the player's trap maker gives it its meaning.</summary>
public sealed class ShowTrapInteractableButtonOnInteract : OnInteract
{
    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        gameInputControllerManager.GameInputController.TrapInputView.ShowIfPresent(cancellationToken);
}
