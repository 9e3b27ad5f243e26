using Quorvane.Game.Hints;
using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Offers the hint of the selected object while it has one to give, with the video icon until that hint has been
/// seen. It asks its hint, not its conditions.
/// </summary>
public sealed class ShowHintButtonOnSelect : ShowUIButtonOnSelect
{
    [Inject(Optional = true)] private IHintsManager? hintsManager = null;

    private IInteractableHint? hint;

    public override Task DoOnSelect(CancellationToken cancellationToken)
    {
        if (hint is null || !hint.UpdateHint() || Button.Show() is not { } control)
            return Task.CompletedTask;

        Dress(control);
        OnShowButton();
        return Task.CompletedTask;
    }

    public override Task DoOnUnselect(CancellationToken cancellationToken)
    {
        Log.Info($"UnSelect Hint Interactable {Owner.Name}");
        return base.DoOnUnselect(cancellationToken);
    }

    protected override void OnStart() => hint = Owner.Get<IInteractableHint>();

    protected override IGameInputView? ControlOf(IGameInputController scheme) => scheme.HintInputView;

    protected override void Dress(IGameInputView control)
    {
        if (hint?.LastHint is { } chosen)
            control.ChangeIcon(chosen.hasBeenShown ? hintsManager?.HintIcon : hintsManager?.VideoIcon);
    }

    // The button stays up until the selection ends, showing the icon of whichever hint is chosen next.
    protected override void ClickView()
    {
        base.ClickView();
        OnHideButton();
        if (hint is null)
            return;

        hint.ShowHint(CancellationToken.None);
        if (Button.Current is { } control)
            Dress(control);
    }
}
