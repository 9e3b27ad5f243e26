using Quorvane.Game.Input;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Tutorial;

/// <summary>Marks the button of the hints book while a text about it shows, and goes on at once.</summary>
public sealed class HintsButtonTutorial : ShowTextTutorial
{
    private IGameInputControllerManager gameInputControllerManager = null!;
    private IGameInputView? marked;

    public HintsButtonTutorial() => duration = 4;

    [Inject]
    public void InjectControls(ICanvasRoot canvasRoot) =>
        gameInputControllerManager = canvasRoot.GameInputControllerManager;

    public override Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        StopHighlight();
        if ((marked = gameInputControllerManager.GameInputController.OpenDiaryInputView) is { } button)
        {
            button.HighLight = true;
            // Only while the button is marked: the mark goes with the message.
            gameMessageView.OnHide += StopHighlight;
        }

        return base.PlayGameSequence(cancellationToken);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopHighlight();
    }

    /// <summary>The mark lasts until the message next goes.</summary>
    private void StopHighlight()
    {
        gameMessageView.OnHide -= StopHighlight;
        marked?.HighLight = false;
        marked = null;
    }
}
