using Quorvane.Game.Input;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Tutorial;

/// <summary>Shows and marks one stance button, and waits until the player presses it.</summary>
public abstract class StanceButtonTutorial : ControlsTutorial
{
    private IGameInputControllerManager gameInputControllerManager = null!;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot) => gameInputControllerManager = canvasRoot.GameInputControllerManager;

    public override async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        var done = BeginWait();
        var button = ButtonOf(gameInputControllerManager.GameInputController)
            ?? throw new InvalidOperationException($"{this} needs controls that have the button.");
        await button.Show(cancellationToken);
        button.HighLight = true;
        // Heard only while this lesson waits, so held by hand and let go in its finally.
        button.OnActionBegin += Done;
        try
        {
            return await done;
        }
        finally
        {
            button.OnActionBegin -= Done;
            button.HighLight = false;
        }
    }

    protected abstract IGameInputView? ButtonOf(IGameInputController scheme);
}
