using Quorvane.Game.Input;
using Quorvane.Views;

namespace Quorvane.Game.Tutorial;

/// <summary>Offers and marks the movement control alone, and waits until the player walks.</summary>
public sealed class PlayerMovementControlTutorial : ControlsTutorial
{
    private IGameInputControllerManager gameInputControllerManager = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot) => gameInputControllerManager = canvasRoot.GameInputControllerManager;

    public override async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        var done = BeginWait();
        await gameInputControllerManager.ShowMovePlayerInput(cancellationToken);
        var movement = gameInputControllerManager.GameInputController.MovementInput;
        movement.HighLight = true;
        // Heard only while this lesson waits, so held by hand and let go in its finally.
        movement.OnActionBegin += Done;
        try
        {
            return await done;
        }
        finally
        {
            movement.OnActionBegin -= Done;
            movement.HighLight = false;
        }
    }
}
