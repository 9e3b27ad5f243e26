using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>
/// One of the context buttons of the controls, as one component puts it up. The schemes share their buttons, so
/// the last show or hide wins: each show reads the button afresh from the current scheme, its presses are heard once
/// however often it is shown, and a hide takes down only what this one showed. The presses stop reaching the
/// component when it is destroyed.
/// </summary>
public sealed class ContextButton
{
    private readonly IGameInputControllerManager gameInput;
    private readonly Func<IGameInputController, IGameInputView?> pick;
    private readonly Action onPress;

    public ContextButton(
        Component owner,
        IGameInputControllerManager gameInput,
        Func<IGameInputController, IGameInputView?> pick,
        Action onPress)
    {
        (this.gameInput, this.pick, this.onPress) = (gameInput, pick, onPress);
        owner.WhenDestroyed(StopHearing);
    }

    /// <summary>What this showed last and has not hidden since.</summary>
    public IGameInputView? Shown { get; private set; }

    /// <summary>The current scheme's button, whether this showed it or not.</summary>
    public IGameInputView? Current => pick(gameInput.GameInputController);

    /// <summary>Shows the current scheme's button, and answers it; null when that scheme has none.</summary>
    public IGameInputView? Show()
    {
        if (Current is not { } control)
            return null;

        if (control != Shown)
        {
            // The button follows the scheme in use, so the handler is moved by hand.
            StopHearing();
            control.OnActionBegin += onPress;
            Shown = control;
        }

        control.Show().Forget();
        return control;
    }

    /// <summary>Hides what this showed, if anything, and stops hearing its presses.</summary>
    public void Hide()
    {
        Shown?.Hide().Forget();
        StopHearing();
    }

    /// <summary>Hides the current scheme's button, whoever put it up, and stops hearing its presses.</summary>
    public void HideAny()
    {
        if (Shown is null)
            Current?.Hide().Forget();

        Hide();
    }

    private void StopHearing()
    {
        Shown?.OnActionBegin -= onPress;
        Shown = null;
    }
}
