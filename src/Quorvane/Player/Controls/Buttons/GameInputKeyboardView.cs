/*
 * Raises the action in the frame in which the key goes down, provided interaction is allowed and
 * the control is offered.
 */
namespace Quorvane.Views.Input;

/// <summary>A key.</summary>
public sealed class GameInputKeyboardView : ActionControl, IGameView
{
    public Key key;

    private bool canInteract = true;

    public override void CanInteract(bool interactionAvailable) => canInteract = interactionAvailable;

    protected override void OnFrame()
    {
        if (canInteract && Answers(key))
            ForceAction();
    }
}
