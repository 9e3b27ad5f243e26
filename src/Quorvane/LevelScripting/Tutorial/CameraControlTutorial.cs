using Quorvane.Game.Input;
using Quorvane.Views;

namespace Quorvane.Game.Tutorial;

/// <summary>Offers the look control alone, and waits until the player looks around.</summary>
public sealed class CameraControlTutorial : ControlsTutorial
{
    [Inject] private ICanvasRoot canvasRoot = null!;

    private IGameInputControllerManager Controls => canvasRoot.GameInputControllerManager;

    public override async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        var done = BeginWait();
        if (canvasRoot.TouchScreenView is { } touch)
            await touch.Show(cancellationToken);

        await Controls.ShowMoveCameraInput(cancellationToken);
        var look = Controls.GameInputController.LookInput;
        // Heard only while this lesson waits, so held by hand and let go in its finally.
        look.OnActionBegin += Done;
        bool answer;
        try
        {
            answer = await done;
        }
        finally
        {
            look.OnActionBegin -= Done;
        }

        if (canvasRoot.TouchScreenView is { } shown)
            await shown.Hide(cancellationToken);

        return answer;
    }
}
